/*
 * Turns calls on the adapter into calls on the mediation service, adding the ad unit of the format
 * from the app settings. Init starts the service and subscribes to its reports, which Relay then
 * raises as events of the base class. Nothing is loaded here unasked: AdsMediationController
 * requests the next full-screen ad when one ends.
 */
namespace TamsketFoundation.Ads;

/// <summary>Adapts the mediation service: it supplies the ad units, and passes the service's reports on.</summary>
/// <param name="runOnMainThread">Where revenue reports are handed, since analytics belong to the main thread.</param>
public sealed partial class SdkAdsMediation(Action<Action> runOnMainThread) : BaseAdsMediation
{
    /// <summary>
    /// Taken at construction, while this launch is current, so that Relay can enter it later from
    /// the service's thread.
    /// </summary>
    private readonly App app = App.Current;
    private readonly IMediationSdk sdk = App.Current.Service<IMediationSdk>();

    public string MediationSdkKey => Settings.MediationSdkKey;

    public string MediationBannerAdUnit => Settings.AndroidMediationBannerAdUnit;

    public string MediationInterstitialAdUnit => Settings.AndroidMediationInterstitialAdUnit;

    public string MediationRewardedAdUnit => Settings.AndroidMediationRewardedAdUnit;

    public string MediationMRecAdUnit => Settings.AndroidMediationMRecAdUnit;

    public override bool IsInterstitialAvailable => sdk.Interstitial.IsReady(MediationInterstitialAdUnit);

    public override bool IsRewardedAdsAvailable => sdk.Rewarded.IsReady(MediationRewardedAdUnit);

    /// <summary>
    /// Being false, it keeps AdsMediationController.ShowRewardedInterstitial from setting
    /// IsFullscreenAdsShowing, which no close or failure would follow to clear.
    /// </summary>
    public override bool IsRewardedInterstitialAvailable => false;

    /// <summary>
    /// The loader keeps the object once loaded, so looking up a unit for each call does not load
    /// the resource again.
    /// </summary>
    private static TamsketAppSettings Settings => TamsketAppSettingsLoader.AppSettings;

    public override void Init()
    {
        // The handler and the key are in place before Initialize, so the service starts with its
        // key and an early Initialized is not missed.
        sdk.Initialized += InitRewardedAds;
        sdk.SetSdkKey(MediationSdkKey);
        sdk.Initialize();
        ListenToFullScreenAds();
        ListenToViews();
    }

    public override void LoadInterstitial() => sdk.Interstitial.Load(MediationInterstitialAdUnit);

    public override void ShowInterstitial(string placement) =>
        sdk.Interstitial.Show(MediationInterstitialAdUnit, placement);

    public override void LoadRewardedAds() => sdk.Rewarded.Load(MediationRewardedAdUnit);

    public override void ShowRewardedAds(string placement) => sdk.Rewarded.Show(MediationRewardedAdUnit);

    // This service needs no set-up for a format, and has no rewarded interstitials.
    public override void InitInterstitial() { }

    public override void InitRewardedAds() { }

    public override void InitRewardedInterstitialAds() { }

    public override void LoadRewardedInterstitial() { }

    public override void ShowRewardedInterstitial(string placement) { }
}
