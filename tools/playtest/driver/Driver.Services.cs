using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quorrel.Offline;

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(30);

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

    /// <summary>Waits for real threads or sockets. The device's clock stands still, so nothing times out.</summary>
    public void UntilInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > RealPatience)
                throw new PlaytestException($"{what} did not hold within {RealPatience.Seconds} real seconds");
            Playing.Step();
            FailOnErrors();
        }
    }

    partial void AddServices(ref LaunchOptions options)
    {
        analytics.Clear();
        Services.Recorded = analytics.Add;
        options = options with { StandIns = Services };
    }
}
