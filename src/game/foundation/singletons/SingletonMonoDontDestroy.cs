namespace Quorrel.Foundation;

/// <summary>The base of a manager that is made from its "Managers/" template when the scene has none.</summary>
public abstract class SingletonMonoDontDestroy<T> : Component where T : Component
{
    protected string className = "";

    /// <summary>Null once any <typeparamref name="T"/> has been destroyed, which callers never live to see.</summary>
    public static T Instance
    {
        get
        {
            State state = Shared;
            lock (state._lock)
            {
                if (state.applicationIsQuitting)
                    return null!;
                if (state._instance is not { IsAlive: true })
                    state._instance = Scenes.Find<T>() ?? CreateFromTemplate();
                return state._instance!;
            }
        }
    }

    private static State Shared => App.Current.State<State>();

    public string GetClassName() => className;

    protected override void OnDestroy() => Shared.applicationIsQuitting = true;

    private static T? CreateFromTemplate()
    {
        if (Resources.Load<Template>("Managers/" + typeof(T).Name) is not { } template)
            return null;

        Node node = template.Instantiate();
        node.Name = "(singleton) " + typeof(T).Name;
        node.KeepAcrossLoads();
        return node.Get<T>();
    }

    private sealed class State
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
