namespace Quorrel.Services;

/// <summary>One event that waits for the analytics service to be ready.</summary>
public sealed class AnalyticsTrackingData(string eventName, Parameter[]? args)
{
    public void LogEvent() => App.Current.Service<IAnalyticsService>().LogEvent(eventName, args ?? []);
}
