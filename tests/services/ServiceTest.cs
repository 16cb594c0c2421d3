using Quorrel.Offline;

namespace Quorrel.Tests.Services;

/// <summary>The real game at its home screen, with the outside services in the test's hands.</summary>
public abstract class ServiceTest : DriverTest
{
    private int eventsSeen;

    protected static AdsManager Ads => AdsManager.Instance;

    protected StandInOptions Services => Driver.Services;

    /// <summary>Launches in the segment without extra ads, and lets the start-up settle.</summary>
    protected void Launch()
    {
        Driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, 2000).Start();
        Driver.Until(() => Driver.EventCount("splash_to_home") == 1);
        Driver.Wait(0.5);
        NewEvents();
    }

    /// <summary>The main service's events since the last call, each with its parameters.</summary>
    protected string[] NewEvents()
    {
        string[] events = [.. Driver.Events.Select(record => record.ToString())];
        (int seen, eventsSeen) = (eventsSeen, events.Length);
        return events[Math.Min(seen, events.Length)..];
    }

    protected void ShowVideo(Action? onReward = null, Action? onClosedEarly = null) =>
        Ads.ShowAds(AdsPlacement.ADS_MAIN, "shop", "coins", onReward, onClosedEarly);

    /// <summary>The seconds that pass until the condition holds.</summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        long start = Driver.FrameCount;
        Driver.Until(condition);
        return (double)(Driver.FrameCount - start) / Time.FramesPerSecond;
    }
}
