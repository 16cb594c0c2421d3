namespace TamsketFoundation.Ads;

/// <summary>Adapts the mediation service: it supplies the ad units, and passes the service's reports on.</summary>
/// <param name="runOnMainThread">Where revenue reports are handed, since analytics belong to the main thread.</param>
public sealed partial class SdkAdsMediation(Action<Action> runOnMainThread) : BaseAdsMediation
{
    private readonly App app = App.Current;
    private readonly IMediationSdk sdk = App.Current.Service<IMediationSdk>();

    public string MediationSdkKey => Settings.MediationSdkKey;

    public string MediationBannerAdUnit => Settings.AndroidMediationBannerAdUnit;

    public string MediationInterstitialAdUnit => Settings.AndroidMediationInterstitialAdUnit;

    public string MediationRewardedAdUnit => Settings.AndroidMediationRewardedAdUnit;

    public string MediationMRecAdUnit => Settings.AndroidMediationMRecAdUnit;

    public override bool IsInterstitialAvailable => sdk.Interstitial.IsReady(MediationInterstitialAdUnit);

    public override bool IsRewardedAdsAvailable => sdk.Rewarded.IsReady(MediationRewardedAdUnit);

    public override bool IsRewardedInterstitialAvailable => false;

    private static TamsketAppSettings Settings => TamsketAppSettingsLoader.AppSettings;

    public override void Init()
    {
        sdk.Initialized += InitRewardedAds;
        sdk.SetSdkKey(MediationSdkKey);
        sdk.Initialize();

        sdk.Interstitial.Hidden += () => Relay(InvokeOnInterstitialClosed);
        sdk.Interstitial.LoadFailed += () => Relay(InvokeOnInterstitialLoadFailed);
        sdk.Interstitial.DisplayFailed += () => Relay(InvokeOnInterstitialDisplayFailed);
        sdk.Interstitial.Loaded += ad => Relay(() => InvokeOnInterstitialLoaded(ad.Network));
        sdk.Interstitial.RevenuePaid += OnRevenuePaid;

        sdk.Rewarded.Hidden += () => Relay(InvokeOnRewardedClosed);
        sdk.Rewarded.DisplayFailed += () => Relay(InvokeOnRewardedDisplayFailed);
        sdk.Rewarded.Loaded += ad => Relay(() => InvokeOnRewardedLoaded(ad.Network));
        sdk.Rewarded.LoadFailed += () => Relay(InvokeOnRewardedLoadFailed);
        sdk.Rewarded.RewardReceived += () => Relay(InvokeOnRewardedSuccess);
        sdk.Rewarded.RevenuePaid += OnRevenuePaid;

        sdk.Banner.Loaded += _ => Relay(InvokeOnBannerLoaded);
        sdk.Banner.RevenuePaid += OnRevenuePaid;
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

    private static void ReportRevenue(AdInfo ad)
    {
        App.Current.Service<IAnalyticsService>().LogEvent("ad_impression",
        [
            new("ad_platform", "Mediation"),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.AdUnitId),
            new("ad_format", ad.Format),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ]);
        TrackingManager.TrackAdImpression(ad.Format, ad.Revenue.ToText(), ad.Network, ad.AdUnitId);
    }

    private void OnRevenuePaid(AdInfo ad) => Relay(() => runOnMainThread(() => ReportRevenue(ad)));

    /// <summary>The service's thread belongs to no launch, so this one is made current for the listeners.</summary>
    private void Relay(Action raise)
    {
        using AppScope scope = app.Enter();
        Log.Guard(raise);
    }
}
