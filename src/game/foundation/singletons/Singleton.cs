namespace Quorrel.Foundation;

/// <summary>The base of a scene controller. When the scene has none, an empty one is made and kept.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    /// <summary>Null after shutdown, which callers never live to see.</summary>
    public static T Instance
    {
        get
        {
            State state = Shared;
            if (state.m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed. Returning null.");
                return null!;
            }

            lock (state.m_Lock)
            {
                if (state.m_Instance is not { IsAlive: true })
                    state.m_Instance = Scenes.Find<T>() ?? CreateEmpty();
                return state.m_Instance;
            }
        }
    }

    private static State Shared => App.Current.State<State>();

    protected override void OnAppQuit() => Shared.m_ShuttingDown = true;

    protected override void OnDestroy() => Shared.m_ShuttingDown = true;

    private static T CreateEmpty()
    {
        var node = new Node($"{typeof(T)} (Singleton)");
        T instance = node.Add(Activator.CreateInstance<T>());
        node.KeepAcrossLoads();
        node.SetParent(null);
        return instance;
    }

    private sealed class State
    {
        public readonly Lock m_Lock = new();
        public T? m_Instance;
        public bool m_ShuttingDown;
    }
}
