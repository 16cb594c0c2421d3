namespace Quorrel.Services;

public sealed partial class AdsManager
{
    private const int NotRead = -1;

    /// <summary>Seconds without interstitials after one was shown.</summary>
    public float timeShowAds = 20;

    /// <summary>Seconds without interstitials after a rewarded video.</summary>
    public float interRvDelay;

    private bool isShowAds;
    private int interStatus = NotRead;

    /// <summary>Whether an interstitial may be shown now. Cleared, it sets itself after the spacing.</summary>
    public bool IsShowAds
    {
        get => isShowAds;
        set
        {
            isShowAds = value;
            if (!value)
                AllowInterstitialsAfter(timeShowAds);
        }
    }

    /// <summary>The remote switch, as it stood when it was first read.</summary>
    public bool IsInterEnable
    {
        get
        {
            if (interStatus == NotRead)
            {
                string text = RemoteConfigHandler.GetStringData(RemoteConfigKeys.IS_INTER_ENABLE);
                interStatus = bool.TryParse(text, out bool isEnabled) && !isEnabled ? 0 : 1;
            }

            return interStatus == 1;
        }
    }

    /// <summary>True when an interstitial is on its way to the screen.</summary>
    public bool ShowInterstitialAds(string location, string buttonName = "")
    {
        if (!IsInterEnable || !isShowAds)
            return false;

        void Report(string step) => Analytics.EventAdsCheck(step, location, buttonName);

        AdRequest request = latestRequest = new AdRequest
        {
            finishAds = () =>
            {
                Report(BrimEventName.AD_INTERSTITIAL_SUCCESS);
                IsShowAds = false;
                WakeAttribution();
            },
            failedAds = () => Report(BrimEventName.AD_INTERSTITIAL_FAIL),
        };

        Report(BrimEventName.AD_INTERSTITIAL_SHOW);
        Report(BrimEventName.AD_INTERSTITIAL_ELIGIBLE);
        (Facade.locationInterstitial, Facade.buttonNameInterstitial) = (location, buttonName);
        Facade.ShowInterstitial(() => Defer(this, request.Finish), () => Defer(this, request.Fail));
        TrackingManager.AdEvent(AdEventType.Interstitial, location);
        if (!Facade.IsLoadedInterstitial)
            return false;

        Analytics.EventAdsImpression(nameof(AdsType.Intersititial), location);
        Analytics.EventAdsInterstitial(location);
        return true;
    }

    /// <summary>Replaces whatever spacing is running by the one that follows a rewarded video.</summary>
    public void RvDelayInter()
    {
        StopAllRoutines();
        isShowAds = false;
        AllowInterstitialsAfter(interRvDelay);
    }

    /// <summary>The ad pacing tests space interstitials more closely.</summary>
    public void CheckTestSegment(int segment) => timeShowAds = segment switch
    {
        TestValues.Multiplier or TestValues.Lean => 5,
        TestValues.MoreAds => 10,
        _ => timeShowAds,
    };

    private void AllowInterstitialsAfter(float seconds) => this.StartDelayMethod(seconds, () => isShowAds = true);
}
