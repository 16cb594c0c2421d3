using Quorrel.Playtest;

namespace Quorrel.Tests.Engine;

/// <summary>An empty scene to put things in, and a list to write down what they do.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Driver.Start(() => new Node("Empty"));

    protected Driver Driver { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Place(params Component[] components)
    {
        Node node = new Node("Thing").With(components);
        node.SetParent(null);
        return node;
    }

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Checks what was written down since the last check.</summary>
    protected void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }
}
