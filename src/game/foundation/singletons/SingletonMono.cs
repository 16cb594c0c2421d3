/*
 * Gives one shared component per type T, held in the current App's state. Instance returns the
 * live one, else searches the scene, else creates a node for it. Awake registers a component that
 * the scene brings along, or destroys its node when another is already registered.
 */
namespace Quorrel.Foundation;

/// <summary>The base of a service made on demand, which dies with its scene. A second copy destroys itself.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            State state = Shared;
            lock (state.syncRoot)
            {
                // The IsAlive test also catches a destroyed component that the state still refers
                // to, so a new one replaces it.
                if (state.instance is not { IsAlive: true })
                    state.instance = Scenes.Find<T>() ?? CreateEmpty();
                return state.instance;
            }
        }
    }

    /// <summary>
    /// Looks without creating, unlike Instance.
    /// </summary>
    public static bool IsNull => Shared.instance is not { IsAlive: true };

    private static State Shared => App.Current.State<State>();

    protected override void Awake()
    {
        if (IsNull || Shared.instance == this)
            Shared.instance = (T)this;
        else
            Node.Destroy();
    }

    private static T CreateEmpty()
    {
        var node = new Node(typeof(T).Name);
        T instance = node.Add(new T());
        node.SetParent(null);
        return instance;
    }

    private sealed class State
    {
        public readonly Lock syncRoot = new();
        public T? instance;
    }
}
