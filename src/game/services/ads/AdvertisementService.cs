/*
 * Passes the ad policy's requests on to the mediation controller and decides when a return to the
 * game brings up an app-open ad. LoadAds starts the loading of interstitials and rewarded videos,
 * and the show methods split mediation's yes-or-no result into separate callbacks. They also clear
 * the flag that OnAppPause reads, so that coming back from such an ad does not bring up another.
 */
namespace Quorrel.Services;

/// <summary>Stands between the ads policy and mediation, and shows the app-open ad when the player returns.</summary>
public sealed class AdvertisementService : SingletonMonoDontDestroy<AdvertisementService>
{
    private const int NotRead = -1;

    public string locationInterstitial = "";
    public string buttonNameInterstitial = "";
    public string locationReward = "";
    public string buttonNameReward = "";

    private bool isInit;
    private bool isReadyToShowOpenAppAds;
    /// <summary>
    /// NotRead until the first query, then 0 for off or 1 for on.
    /// </summary>
    private int oaaStatus = NotRead;

    public bool IsLoadedInterstitial => Mediation.IsInterstitialAvailable;

    public bool IsReadyVideo => Mediation.IsRewardedAvailable;

    /// <summary>The remote switch of app-open ads, as it stood when it was first read.</summary>
    public bool IsOAAEnable
    {
        get
        {
            if (oaaStatus == NotRead)
                oaaStatus = RemoteConfigHandler.GetBoolData(RemoteConfigKeys.IS_OAA_ENABLE) ? 1 : 0;
            return oaaStatus == 1;
        }
    }

    private static AdsMediationController Mediation => AdsMediationController.Instance;

    public void LoadAds()
    {
        if (isInit)
            return;

        // A repeated call has nothing to do, as the mediation controller retries failed loads
        // itself.
        isInit = true;
        Mediation.InitInterstitial();
        Mediation.InitRewardedAds();
    }

    public bool isReadyAppOpenAds() => false;

    public void ShowOpenAppAds()
    {
        if (IsOAAEnable)
            AppOpenAdManager.Instance.ShowAdIfAvailable(static () => Log.Info("OnAdFinished OAA "));
    }

    public void ShowVideo(AdsPlacement placement, Action? finished, Action? failed, Action? skipped)
    {
        // A result without a reward goes to skipped, while failed is handed over as a callback of
        // its own.
        Mediation.ShowRewardedAds("", failed, wasRewarded => (wasRewarded ? finished : skipped)?.Invoke());
        isReadyToShowOpenAppAds = false;
    }

    public void ShowInterstitial(Action? success, Action? failed) => Mediation.ShowInterstitial("", wasShown =>
    {
        (wasShown ? success : failed)?.Invoke();
        // An interstitial that was not shown leaves the flag alone, so an armed return still
        // counts.
        if (wasShown)
            isReadyToShowOpenAppAds = false;
    });

    public void ShowMRec(Vector2 position) => Mediation.ShowMRec(position);

    public void HideMRec() => Mediation.HideMRec();

    public void DisplayBanner() => Mediation.ShowBanner(BannerPosition.Top);

    public void HideBanner() => Mediation.HideBanner();

    protected override void Awake() => className = nameof(AdvertisementService);

    /// <summary>Coming back from an ad is a return too, which is why the first one only arms the next.</summary>
    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            return;

        // After launch the first return sets the flag and the second asks for an ad. The flag then
        // stays set until a video or an interstitial clears it.
        if (isReadyToShowOpenAppAds)
            ShowOpenAppAds();
        else
            isReadyToShowOpenAppAds = true;
    }
}
