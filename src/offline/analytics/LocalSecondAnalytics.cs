/*
 * Records progression, custom and ad events in a file of its own, and answers remote config calls
 * from what the caller passes in. Events are written whether or not Initialize has been called, as
 * it only sets a flag.
 */
namespace Quorrel.Offline;

/// <summary>Stands in for the second analytics service. It has no remote configs, and sends no notifications.</summary>
public sealed class LocalSecondAnalytics(StandInOptions options) : ISecondAnalyticsService
{
    public const string FileName = "analytics-second.jsonl";

    private readonly AnalyticsFile file = new(FileName, options);

    public event Action? RemoteConfigsUpdated;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void StartPushNotifications() { }

    public void ProgressionEvent(Progression progression, string environment, string stage) =>
        file.Add(RecordKind.Progression, progression.ToString(), new("environment", environment), new("stage", stage));

    public void CustomEvent(string name, string pairs) =>
        file.Add(RecordKind.Custom, name, new Parameter("pairs", pairs));

    /// <summary>
    /// Without a level the parameter is left out of the record, rather than written as null.
    /// </summary>
    public void AdEvent(string adType, string location, string? levelId = null) => file.Add(
        RecordKind.Ad,
        adType,
        levelId is null ? [new("location", location)] : [new("location", location), new("level", levelId)]);

    /// <summary>
    /// Nothing is fetched, so the event is raised before this returns. A handler must already be
    /// subscribed to hear it.
    /// </summary>
    public void RetrieveRemoteConfigs() => RemoteConfigsUpdated?.Invoke();

    public string GetRemoteConfig(string key, string defaultValue) => defaultValue;
}
