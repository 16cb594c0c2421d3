namespace Quorrel.Tests.Engine;

/// <summary>An empty scene to put things in, and a list to write down what they do.</summary>
public abstract class EngineTest : DriverTest
{
    protected EngineTest() => Driver.Start(() => new Node("Empty"));

    protected List<string> Calls { get; } = [];

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Checks what was written down since the last check.</summary>
    protected void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }
}
