namespace Quorrel.Services;

/// <summary>One method for each analytics event and user property. Events wait until the service is ready.</summary>
public abstract partial class AnalyticsTrackingBase
{
    private readonly List<AnalyticsTrackingData> listEventCache = [];

    protected AnalyticsTrackingBase() => SetAnalyticsCollectionEnabled(true);

    private static IAnalyticsService Service => App.Current.Service<IAnalyticsService>();

    private static bool IsReady => BaseTracking.Instance.IsReady;

    public void LogEvent(string eventName, params Parameter[]? args)
    {
        if (IsReady)
            Service.LogEvent(eventName, args ?? []);
        else
            listEventCache.Add(new AnalyticsTrackingData(eventName, args));
    }

    public void PushEventCachedToServer()
    {
        foreach (AnalyticsTrackingData waiting in listEventCache)
            waiting.LogEvent();
        listEventCache.Clear();
    }

    /// <summary>Sets the property a frame later, in lower case. Before the service is ready it is dropped.</summary>
    public void SetUserProperty(string name, string property)
    {
        if (IsReady)
        {
            BaseTracking.Instance.StartDelayMethod(0,
                () => Service.SetUserProperty(name.ToLowerInvariant(), property.ToLowerInvariant()));
        }
    }

    public void SetUserId(string userId)
    {
        if (IsReady)
            Service.SetUserId(userId);
    }

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => Service.SetCollectionEnabled(isEnabled);

    /// <summary>Screens are reported as popup events instead.</summary>
    public void SetCurrentScreen(string screenName, string screenClass) { }

    private static string TwoDigits(int value) => value.ToText("00");

    private static string TwoDigits(float value) => MathF.Round(value, MidpointRounding.AwayFromZero).ToText("00");

    private static IEnumerable<Parameter> AsParameters(IReadOnlyDictionary<string, string>? custom) =>
        custom?.Select(entry => new Parameter(entry.Key, entry.Value)) ?? [];

    /// <summary>Logs an event that shows the player to be active, so the play time is brought up to date.</summary>
    private void LogActivity(string eventName, params Parameter[] args)
    {
        TrackingHelper.GetPlayTime();
        LogEvent(eventName, args);
    }
}
