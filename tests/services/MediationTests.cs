using Quorrel.Offline;

namespace Quorrel.Tests.Services;

public sealed class MediationTests : ServiceTest
{
    private static AdsMediationController Mediation => AdsMediationController.Instance;

    /// <summary>
    /// Online the wait doubles from 2 seconds and stops growing at 32; offline it is 10 each time.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 4, 8, 16, 32, 32 })]
    [InlineData(false, new[] { 10, 10, 10 })]
    public void FailedLoadsAreRetriedInRealTimeAndASuccessStartsTheWaitsAfresh(bool isOnline, int[] waits)
    {
        Launch();
        Driver.Device.IsReachable = isOnline;
        int loads = 0;
        Services.AdRequested = unit => loads += unit == "interstitial" ? 1 : 0;
        // Game time stands still from here, so a retry timed by it would never come. SecondsUntil
        // counts frames and is not affected.
        Time.Scale = 0;

        FailALoad();
        foreach (int wait in waits)
            Assert.Equal(wait, SecondsToNextLoad(), 0.05);

        // With ads on offer again, the pending retry succeeds. The next failure must then wait
        // waits[0] again, not the longest wait reached before.
        Services.EmptyAdUnits.Clear();
        Driver.Until(() => Mediation.LoadedInterstitialNetwork == "Placeholder");
        FailALoad();
        Assert.Equal(waits[0], SecondsToNextLoad(), 0.05);

        // Showing the loaded ad uses it up and brings on a new load, which finds the unit empty.
        // Waiting for that load here makes the next measurement start at the failure.
        void FailALoad()
        {
            Services.EmptyAdUnits.Add("interstitial");
            Mediation.ShowInterstitial("", null);
            SecondsToNextLoad();
        }

        double SecondsToNextLoad()
        {
            int before = loads;
            return SecondsUntil(() => loads > before);
        }
    }

    [Fact]
    public void ReportsFromAnotherThreadAllReachTheGameOnTheMainThread()
    {
        const int Videos = 25;
        Services.Reports = ReportThread.Background;
        Launch();
        HashSet<int> reportedOn = [], heardOn = [];
        IFullScreenAds videos = App.Current.Service<IMediationSdk>().Rewarded;
        // This handler hears the SDK directly, on the reporting thread, whereas Recorded below
        // hears what the game makes of the report.
        videos.Hidden += () => reportedOn.Add(Environment.CurrentManagedThreadId);
        Services.Recorded += _ => heardOn.Add(Environment.CurrentManagedThreadId);

        int paid = 0;
        for (int video = 1; video <= Videos; video++)
        {
            Driver.UntilInRealTime(Ads.HaveAds);
            // Single throws if events were heard on more than one thread, and a reward is counted
            // just when it arrives on that same thread.
            ShowVideo(() => paid += Environment.CurrentManagedThreadId == heardOn.Single() ? 1 : 0);
            // Waiting for this video's event keeps the next one from starting before its reward is
            // in.
            Driver.UntilInRealTime(() => Driver.EventCount("ad_rv_success") == video);
        }

        Assert.Equal([Environment.CurrentManagedThreadId], heardOn);
        Assert.Empty(reportedOn.Intersect(heardOn));
        Assert.Equal((Videos, Videos), (paid, Driver.EventCount("ad_impression")));
    }

    [Fact]
    public void ACallerWhoseVideoHasClosedIsNotReplacedByTheNext()
    {
        Launch();
        List<string> results = [];
        Mediation.ShowRewardedAds("", null, wasRewarded => results.Add($"first {wasRewarded}"));
        // The second video is requested at the moment the first is hidden. The first caller must
        // still get its own reward, and the second callback must not be called in its place.
        App.Current.Service<IMediationSdk>().Rewarded.Hidden += () =>
            Mediation.ShowRewardedAds("", null, wasRewarded => results.Add($"second {wasRewarded}"));
        Driver.Wait(1);

        Assert.Equal(["first True"], results);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VideosThatFollowEachOtherAtOnceAreEachRewarded(bool rewardsLate)
    {
        (Services.Reports, Services.RewardsLate) = (ReportThread.Awaited, rewardsLate);
        Driver.Settings = Driver.Settings with { PlaceholderAds = false };
        Launch();
        List<bool> results = [];

        for (int video = 0; video < 3; video++)
        {
            // The loop waits for the next ad but not for the previous callback, so a late reward
            // may arrive when another video has already been requested.
            Driver.Until(() => Mediation.IsRewardedAvailable);
            Mediation.ShowRewardedAds("", null, results.Add);
        }

        Driver.Wait(1);
        Assert.Equal([true, true, true], results);
    }

    [Fact]
    public void WorkQueuedByManyThreadsAtOnceIsAllDone()
    {
        Launch();
        // The instance is fetched here, on the main thread, and handed to the workers.
        AdsMediationController mediation = Mediation;
        int done = 0;

        // The increment is not atomic. The total reaches 4000 because the queued actions run one
        // after another on the main thread.
        Task senders = Task.Run(() => Parallel.For(0, 4000, _ => mediation.RunOnMainThread(() => done++)));
        Driver.UntilInRealTime(() => senders.IsCompleted);
        // One more frame runs whatever was queued after the last frame of the wait.
        Driver.Frame();

        Assert.Equal(4000, done);
    }

    [Fact]
    public void TheRectangleLiesAroundItsPointAndIsLoadedAgainOnlyWhenItMoves()
    {
        Launch();
        int loads = 0;
        Services.AdRequested = _ => loads++;

        Ads.ShowMRecAds(new Vector2(540, 1620));
        Ads.HideMRecAds();
        Assert.Empty(Driver.Playing.Ads.ViewAreas);
        Ads.ShowMRecAds(new Vector2(540, 1620));
        Assert.Equal(1, loads);

        Ads.ShowMRecAds(new Vector2(400, 300));
        Driver.Frame();
        Assert.Equal(2, loads);
        // The rectangle is 600 by 500 with the point at its centre: 400 ± 300 across and 300 ± 250
        // down.
        Assert.Equal([new Box(new Vector2(100, 50), new Vector2(700, 550))], Driver.Playing.Ads.ViewAreas);
        Assert.Equal(0, Driver.EventCount("ad_impression"));
    }

    [Fact]
    public void TheBannerMovesBetweenTheEdgesAndStaysAwayWhileHidesOutnumberShows()
    {
        Launch();
        Ads.DisplayBanner("home");
        // The banner is 640 by 100, centred on x = 540. At the bottom it covers 1820 to 1920.
        Assert.Equal([new Box(new Vector2(220, 0), new Vector2(860, 100))], Driver.Playing.Ads.ViewAreas);
        Mediation.ShowBanner(BannerPosition.Bottom);
        Assert.Equal([new Box(new Vector2(220, 1820), new Vector2(860, 1920))], Driver.Playing.Ads.ViewAreas);

        // Three hides in a row are not undone by a single show, so no banner area comes back.
        for (int i = 0; i < 3; i++)
            Mediation.HideBanner();
        Mediation.ShowBanner(BannerPosition.Top);
        Assert.Empty(Driver.Playing.Ads.ViewAreas);
    }
}
