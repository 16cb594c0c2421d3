namespace Quorrel.Tests.Foundation;

/// <summary>The base of tests that need a launch, but none of the game's scenes.</summary>
public abstract class FoundationTest : DriverTest
{
    private readonly Dictionary<string, Func<object>> resources = GameResources.Create(Driver.Assets);

    protected FoundationTest() => Driver.Adjust = options => options with
    {
        Scenes = [new Scene("Fixture", BuildScene)],
        Initialisers = [],
        Resources = resources,
    };

    protected virtual Node BuildScene() => new("Fixture");

    /// <summary>Adds a resource, or puts it in the place of the game's own.</summary>
    protected void Offer(string path, object resource) => resources[path] = () => resource;

    protected void Withdraw(string path) => resources.Remove(path);

    /// <summary>The payloads of an event from now on.</summary>
    protected static List<object?> Record(EventID id)
    {
        List<object?> heard = [];
        EventDispatcher.Instance.RegisterListener(id, (_, payload) => heard.Add(payload));
        return heard;
    }
}
