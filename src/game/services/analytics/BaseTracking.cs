namespace Quorrel.Services;

/// <summary>Owns the analytics facade, and knows whether the service behind it is ready.</summary>
public class BaseTracking : SingletonMonoDontDestroy<BaseTracking>
{
    public BrimgaleAnalyticsTracking analytics { get; private set; } = null!;

    public bool IsReady { get; private set; }

    public bool IsValidTracking => true;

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
        });
    }
}
