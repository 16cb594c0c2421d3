namespace Quorrel.Services;

public sealed partial class AdsManager
{
    private AdRequest? videoRequest;

    /// <summary>A video has been asked for and its result has not come back: it may have earned a reward that is
    /// still on its way.</summary>
    private bool IsVideoOnItsWay => videoRequest is { IsOver: false };

    public bool HaveAds() => Facade.IsReadyVideo;

    /// <summary>Shows a rewarded video, if one is loaded and no other is on its way.</summary>
    /// <param name="finishVideo">Runs once when the video was watched to the end.</param>
    /// <param name="failedVideo">Runs when the video was closed early.</param>
    /// <param name="skippedVideo">Never runs.</param>
    public void ShowAds(AdsPlacement placement, string location, string buttonName, Action? finishVideo,
        Action? failedVideo = null, Action? skippedVideo = null)
    {
        void Report(string step) => Analytics.EventAdsCheck(step, location, buttonName);

        // Every tap is a click. On a phone the video covers its button at once; where nothing does, a tap in the
        // frames until it pays would be another video and another reward, so it goes no further, and leaves the
        // place of the video on its way as it was.
        Report(BrimEventName.AD_RV_CLICK);
        if (IsVideoOnItsWay)
            return;

        TrackingManager.rewardLocation = location;
        if (!HaveAds())
        {
            Log.Info("AdsManager: !HaveAds");
            return;
        }

        AdRequest request = latestRequest = videoRequest = new AdRequest
        {
            finishAds = () =>
            {
                finishVideo?.Invoke();
                RvDelayInter();
                Analytics.EventAdsImpression(nameof(AdsType.Rewarded), location);
                Report(BrimEventName.AD_RV_SUCCESS);
                GameManager.Instance.RewardedAdsCount = GameManager.Instance.RewardedAdsCount.Plus(1);
                WakeAttribution();
            },
            failedAds = () => Report(BrimEventName.AD_RV_FAIL),
            skipAds = () =>
            {
                Report(BrimEventName.AD_RV_SKIP);
                failedVideo?.Invoke();
            },
        };

        Report(BrimEventName.AD_RV_ELIGIBLE);
        Report(BrimEventName.AD_RV_REQUEST);
        (Facade.locationReward, Facade.buttonNameReward) = (location, buttonName);
        TrackingManager.AdEvent(AdEventType.Reward, location);

        // The reward waits on the facade, out of reach of RvDelayInter, which stops all that waits here.
        Facade.ShowVideo(AdsPlacement.ADS_MAIN,
            finished: () => Defer(Facade, request.Finish),
            failed: () => Defer(this, request.Fail),
            skipped: () => Defer(this, request.Skip));
    }
}
