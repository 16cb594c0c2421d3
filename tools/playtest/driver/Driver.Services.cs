using Quorrel.Offline;

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    private readonly List<AnalyticsRecord> analytics = [];

    /// <summary>How the outside services behave. Ads are watched to the end, and report on the main thread.</summary>
    public StandInOptions Services { get; } = new() { Ads = AdOutcome.Reward, Reports = ReportThread.Main };

    /// <summary>All that the two analytics services have received in this launch, or in the last one.</summary>
    public IReadOnlyList<AnalyticsRecord> Analytics => analytics;

    /// <summary>The events of the main analytics service.</summary>
    public IEnumerable<AnalyticsRecord> Events => analytics.Where(record => record.Kind == RecordKind.Event);

    /// <summary>Whether a full-screen ad, or the ad debugger, covers the game.</summary>
    public bool IsAdUp => Playing.Ads.Card is not null;

    public int EventCount(string name) => Events.Count(record => record.Name == name);

    /// <summary>Drops the log and the analytics records so far, which would pass for a leak of the game's.</summary>
    public void ForgetRecords()
    {
        analytics.Clear();
        Log.Clear();
    }
}
