/*
 * Checks which analytics events an ad reports and in what order, and when the next interstitial
 * may follow. Services decides how a placeholder ad ends (reward, skip, fail or none at all) and
 * has to be set before the ad is asked for. The event lists build on each other, from the steps of
 * asking to the steps of an available ad and its outcome. Ads.IsShowAds tells whether an
 * interstitial may be shown now; it turns false when an ad has been watched and true again when
 * the spacing is over.
 */
using Quorrel.Offline;

namespace Quorrel.Tests.Services;

public sealed class AdFunnelTests : ServiceTest
{
    /// <summary>
    /// Starts with a space because it is appended straight to an event's name.
    /// </summary>
    private const string Where = " location=shop button_name=coins";

    private static readonly string[] VideoAskedFor =
        ["ad_rv_click" + Where, "ad_rv_eligible" + Where, "ad_rv_request" + Where];

    private static readonly string[] InterstitialAskedFor =
        ["ad_interstitial_show" + Where, "ad_interstitial_eligible" + Where];

    /// <summary>
    /// The impression is reported before the outcome is known, so a failed interstitial has these
    /// lines too. The spelling of the ad type has to match what the game sends.
    /// </summary>
    private static readonly string[] InterstitialAvailable =
    [
        .. InterstitialAskedFor,
        "ads_impression ad_type=Intersititial ad_location=shop",
        "ads_interstitial ad_type=Intersititial stage=1 ad_location=shop",
    ];

    /// <summary>
    /// The order holds the rule: "paid" comes before ad_rv_success, while "closed early" comes
    /// after ad_rv_skip. A failed or missing video calls neither callback.
    /// </summary>
    public static TheoryData<AdOutcome, string[]> VideoFunnels => new()
    {
        {
            AdOutcome.Reward,
            [
                .. VideoAskedFor, Revenue("rewarded"), "paid",
                "ads_impression ad_type=Rewarded ad_location=shop", "ad_rv_success" + Where,
            ]
        },
        { AdOutcome.Skip, [.. VideoAskedFor, Revenue("rewarded"), "ad_rv_skip" + Where, "closed early"] },
        { AdOutcome.Fail, [.. VideoAskedFor, "ad_rv_fail" + Where] },
        { AdOutcome.None, ["ad_rv_click" + Where] },
    };

    public static TheoryData<AdOutcome, string[]> InterstitialFunnels => new()
    {
        { AdOutcome.Reward, [.. InterstitialAvailable, Revenue("interstitial"), "ad_interstitial_success" + Where] },
        { AdOutcome.Fail, [.. InterstitialAvailable, "ad_interstitial_fail" + Where] },
        { AdOutcome.None, InterstitialAskedFor },
    };

    [Theory]
    [MemberData(nameof(VideoFunnels))]
    public void AVideoReportsItsStepsInOrder(AdOutcome outcome, string[] funnel)
    {
        Services.Ads = outcome;
        Launch();

        // The callbacks log events of their own, so their place among the ad's events can be
        // compared as well.
        ShowVideo(() => Analytics.LogEvent("paid"), () => Analytics.LogEvent("closed early"));
        Driver.Wait(1);

        Assert.Equal(funnel, FunnelEvents());
        Assert.Equal(outcome != AdOutcome.Reward, Ads.IsShowAds);
    }

    [Theory]
    [MemberData(nameof(InterstitialFunnels))]
    public void AnInterstitialReportsItsStepsInOrder(AdOutcome outcome, string[] funnel)
    {
        Services.Ads = outcome;
        Launch();

        Assert.Equal(outcome != AdOutcome.None, Ads.ShowInterstitialAds("shop", "coins"));
        Driver.Wait(1);

        Assert.Equal(funnel, FunnelEvents());
        Assert.Equal(outcome != AdOutcome.Reward, Ads.IsShowAds);
    }

    [Theory]
    [InlineData(1999, 20)]
    [InlineData(1402, 5)]
    [InlineData(1403, 5)]
    [InlineData(1404, 10)]
    public void InterstitialsKeepTheSpacingOfThePacingTest(int pacing, double seconds)
    {
        Launch();
        GameManager.Instance.PostEvent(EventID.TestSegment, pacing);
        Ads.ShowInterstitialAds("shop");
        Driver.Until(() => !Ads.IsShowAds);
        // Drops the events so far, so that the empty list below speaks for the refused
        // interstitial alone.
        NewEvents();

        Assert.False(Ads.ShowInterstitialAds("shop"));
        Assert.Empty(NewEvents());
        Assert.Equal(seconds, SecondsUntil(() => Ads.IsShowAds), 0.02);
    }

    [Fact]
    public void ARewardReplacesTheRunningSpacingByItsOwn()
    {
        Launch();
        Ads.ShowInterstitialAds("shop");
        // Five seconds of the interstitial's spacing have passed. After the video the full 30
        // seconds count from its success, whatever was left of the old spacing.
        Driver.Wait(5);
        ShowVideo();
        Driver.Until(() => Driver.EventCount("ad_rv_success") == 1);

        Assert.Equal(30, SecondsUntil(() => Ads.IsShowAds), 0.02);
    }

    [Theory]
    [InlineData("FALSE", false)]
    [InlineData("perhaps", true)]
    public void TheRemoteSwitchStopsInterstitialsOnlyWhenItSaysFalse(string value, bool isShown)
    {
        // Set before the launch. FALSE in capitals still switches the ads off, while a word that
        // is neither true nor false leaves them on.
        Services.RemoteValues["is_inter_enable"] = value;
        Launch();

        Assert.Equal(isShown, Ads.ShowInterstitialAds("shop"));
    }

    [Theory]
    [InlineData(ReportThread.Main, false)]
    [InlineData(ReportThread.Main, true)]
    [InlineData(ReportThread.Awaited, false)]
    [InlineData(ReportThread.Awaited, true)]
    public void AWatchedVideoPaysOnceWhateverIsAskedForBeforeItsResult(ReportThread thread, bool rewardsLate)
    {
        (Services.Reports, Services.RewardsLate) = (thread, rewardsLate);
        Launch();
        // Three ways to disturb a video whose result is still due. The callback of the second
        // video is the one for its reward, so it fails the test if a skipped video pays.
        Action[] intrusions =
        [
            () => ShowVideo(() => Assert.Fail("The second video was skipped.")),
            () => Ads.ShowInterstitialAds("shop"),
            Ads.RvDelayInter,
        ];

        // Pairs each intrusion with a delay of 0, 1 or 2 frames, nine rounds in one launch.
        // IsShowAds is set to true in each round, since the spacing left by the round before would
        // refuse the interstitial.
        foreach ((Action intrude, int frames) in intrusions.SelectMany(_ => Enumerable.Range(0, 3), ValueTuple.Create))
        {
            int paid = 0;
            (Services.Ads, Ads.IsShowAds) = (AdOutcome.Reward, true);
            ShowVideo(() => paid++);
            Driver.Until(() => Driver.IsAdUp);
            Driver.Until(() => !Driver.IsAdUp);
            Driver.Frames(frames);

            // From here on ads are skipped, so the single payment can come only from the first
            // video, which has already been watched.
            Services.Ads = AdOutcome.Skip;
            intrude();
            Driver.Wait(0.5);
            Assert.Equal(1, paid);
        }
    }

    [Fact]
    public void ADoubleTapShowsOneVideoAndPaysOnce()
    {
        Launch();
        int paid = 0;

        ShowVideo(() => paid++);
        ShowVideo(() => paid++);
        Driver.Wait(1);

        Assert.Equal((1, 1), (paid, Driver.EventCount("ad_impression")));
    }

    [Fact]
    public void AVideoAskedForInTheLastMomentOfTheEndlessRingStillRevives()
    {
        Driver.LaunchEndless().StartEndlessRun().RunIntoRevive();
        Image ring = Driver.Get<Image>("ContinueEndlessPopup._timeValid.time");
        // Less than a hundredth of the ring is left, so the time runs out while the video plays;
        // the revive must still go through.
        Driver.Until(() => ring.FillAmount < 0.008f);

        Driver.Tap("ContinueEndlessPopup.okBtn");
        Driver.Until(() => Driver.EventCount("ad_rv_success") == 1, 1);
        Driver.Wait(1);

        Assert.Equal(ScreenIds.PausePanel, Window);
    }

    private static string Revenue(string format) =>
        $"ad_impression ad_platform=Mediation ad_source=Placeholder ad_unit_name={format} ad_format={format}"
        + " value=0 currency=USD";

    /// <summary>An ad suspends the game, which reports that as the end of a level.</summary>
    private IEnumerable<string> FunnelEvents() =>
        NewEvents().Where(line => !line.StartsWith("level_end", StringComparison.Ordinal));
}
