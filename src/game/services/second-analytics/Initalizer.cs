/*
 * Starts the ad network first and then the analytics service, whose push notifications are started
 * only after its Initialize call has returned.
 */
namespace SecondAnalytics;

/// <summary>Starts the ad network and the second analytics service.</summary>
public sealed class Initalizer : Component
{
    protected override void Start()
    {
        IAdNetwork network = App.Current.Service<IAdNetwork>();
        network.Initialize();
        network.SetDataProcessingOptions([], country: 0, state: 0);

        ISecondAnalyticsService analytics = App.Current.Service<ISecondAnalyticsService>();
        analytics.Initialize();
        analytics.StartPushNotifications();
    }
}
