namespace Quorrel.Services;

/// <summary>Owns the analytics facade, and knows whether the service behind it is ready.</summary>
public class BaseTracking : SingletonMonoDontDestroy<BaseTracking>
{
    public BrimgaleAnalyticsTracking analytics { get; private set; } = null!;

    public bool IsReady { get; private set; }

    public bool IsValidTracking => true;

    private readonly List<Action> whenReady = [];

    public virtual void Init()
    {
        analytics = new BrimgaleAnalyticsTracking();
        App.Current.Service<IAnalyticsService>().CheckDependencies(status =>
        {
            if (status != DependencyStatus.Available)
                return;

            Log.Info("Tracking Ready!!");
            IsReady = true;
            analytics.PushEventCachedToServer();
            foreach (Action action in whenReady)
                action();
            whenReady.Clear();
        });
    }

    /// <summary>Runs the action once the service is ready, at once if it is. After a failed check, never.</summary>
    public void WhenReady(Action action)
    {
        if (IsReady)
            action();
        else
            whenReady.Add(action);
    }
}
