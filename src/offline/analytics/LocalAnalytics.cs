/*
 * Records events, user properties and the user ID in a local file while collection is on.
 * Collection starts off, and what is logged before it is enabled is dropped, not queued.
 */
namespace Quorrel.Offline;

/// <summary>Stands in for the main analytics service. Nothing leaves the data folder.</summary>
public sealed class LocalAnalytics(StandInOptions options) : StandInService(options), IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly AnalyticsFile file = new(FileName, options);
    private bool isCollecting;

    /// <summary>
    /// Null while collection is off, so the ?. in the logging methods skips the whole call.
    /// </summary>
    private AnalyticsFile? Collector => isCollecting ? file : null;

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
        Collector?.Add(RecordKind.Event, name, parameters);

    public void SetUserProperty(string name, string value) =>
        Collector?.Add(RecordKind.UserProperty, name, new Parameter("value", value));

    public void SetUserId(string userId) => Collector?.Add(RecordKind.UserId, userId);

#pragma warning disable RS0030 // A token of the installation, which is no part of a run.
    /// <summary>
    /// Makes a new token at each call, so a caller that needs a stable one must keep it.
    /// </summary>
    public Task<string> GetInstallationTokenAsync() => Task.FromResult(Guid.NewGuid().ToString("N"));
#pragma warning restore RS0030
}
