namespace SecondAnalytics;

/// <summary>Fetches the remote configs of the second analytics service, once.</summary>
public sealed class RemoteConfigHandler : Utilities.Singleton<RemoteConfigHandler>
{
    private bool _isInit;
    private bool _isUpdating;

    private static ISecondAnalyticsService Service => App.Current.Service<ISecondAnalyticsService>();

    public void Initialize()
    {
        if (_isInit || _isUpdating)
            return;

        // Subscribed first, since a service that has the configs at hand answers at once.
        _isUpdating = true;
        Service.RemoteConfigsUpdated += () => (_isInit, _isUpdating) = (true, false);
        Service.RetrieveRemoteConfigs();
    }

    public string GetRemoteConfigValue(string key, string defaultValue)
    {
        Initialize();
        return Service.GetRemoteConfig(key, defaultValue);
    }

    protected override void CustomAwake() => Initialize();
}
