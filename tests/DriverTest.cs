namespace Quorrel.Tests;

/// <summary>Gives each test a device of its own, whose files are kept in memory.</summary>
public abstract class DriverTest : IDisposable
{
    protected Driver Driver { get; } = new() { Files = new MemoryFileSystem() };

    protected static GameManager Profile => GameManager.Instance;

    protected string? Window => Driver.CurrentWindow;

    public virtual void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static DataSkin Skin(int id) => Profile.Configs.DataSkins.FindById(id);

    /// <summary>Adds a node to the running scene.</summary>
    protected static Node NewNode(params Component[] components)
    {
        Node node = new Node("Thing").With(components);
        node.SetParent(null);
        return node;
    }

    /// <summary>Puts a component into the running scene, on a node of its own.</summary>
    protected static T Place<T>(T component) where T : Component => NewNode(component).Require<T>();
}
