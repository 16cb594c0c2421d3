using Quorrel.Playtest;

namespace Quorrel.Tests.Foundation;

/// <summary>The base of tests that need a launch, but none of the game's scenes.</summary>
public abstract class BareGame : IDisposable
{
    private readonly Dictionary<string, Func<object>> resources = GameResources.Create(Driver.Assets);

    protected BareGame() => Driver.Adjust = options => options with
    {
        Scenes = [new Scene("Fixture", BuildScene)],
        Initialisers = [],
        Resources = resources,
    };

    protected Driver Driver { get; } = new() { Files = new MemoryFileSystem() };

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual Node BuildScene() => new("Fixture");

    /// <summary>Adds a resource, or puts it in the place of the game's own.</summary>
    protected void Offer(string path, object resource) => resources[path] = () => resource;

    protected void Withdraw(string path) => resources.Remove(path);

    /// <summary>Puts a component into the running scene, on a node of its own.</summary>
    protected static T Place<T>(T component) where T : Component
    {
        new Node(typeof(T).Name).With(component).SetParent(null);
        return component;
    }

    /// <summary>The payloads of an event from now on.</summary>
    protected static List<object?> Record(EventID id)
    {
        List<object?> heard = [];
        EventDispatcher.Instance.RegisterListener(id, (_, payload) => heard.Add(payload));
        return heard;
    }
}
