namespace SecondAnalytics.Utilities;

/// <summary>A component of which the first in the scene counts. None is ever created on demand.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool dontDestroyOnLoad;

    public static T? Instance => App.Current.State<Holder>()._instance;

    protected override void Awake()
    {
        if (Instance is { IsAlive: true })
        {
            Node.Destroy();
        }
        else
        {
            App.Current.State<Holder>()._instance = (T)this;
            if (dontDestroyOnLoad)
            {
                Node.SetParent(null);
                Node.KeepAcrossLoads();
            }
        }

        CustomAwake();
    }

    protected virtual void CustomAwake() { }

    private sealed class Holder
    {
        public T? _instance;
    }
}
