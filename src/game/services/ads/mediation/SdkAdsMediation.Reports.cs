namespace TamsketFoundation.Ads;

// What the service reports, on a thread of its own choosing.
public sealed partial class SdkAdsMediation
{
    // The rectangle looks after itself, and what it earns is not reported.
    public void OnMRecLoaded(AdInfo ad) { }

    public void OnMRecLoadFailed() { }

    public void OnMRecClicked(AdInfo ad) { }

    public void OnMRecRevenuePaid(AdInfo ad) { }

    public void OnMRecExpanded(AdInfo ad) { }

    public void OnMRecCollapsed(AdInfo ad) { }

    /// <summary>The game itself has no use for what an ad earned; only analytics hear of it.</summary>
    public void OnRevenuePaid(AdInfo ad) { }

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

    private void ListenToFullScreenAds()
    {
        sdk.Interstitial.Hidden += () => Relay(InvokeOnInterstitialClosed);
        sdk.Interstitial.LoadFailed += () => Relay(InvokeOnInterstitialLoadFailed);
        sdk.Interstitial.DisplayFailed += () => Relay(InvokeOnInterstitialDisplayFailed);
        sdk.Interstitial.Loaded += ad => Relay(() => InvokeOnInterstitialLoaded(ad.Network));
        ListenToRevenue(sdk.Interstitial);

        sdk.Rewarded.Hidden += () => Relay(InvokeOnRewardedClosed);
        sdk.Rewarded.DisplayFailed += () => Relay(InvokeOnRewardedDisplayFailed);
        sdk.Rewarded.Loaded += ad => Relay(() => InvokeOnRewardedLoaded(ad.Network));
        sdk.Rewarded.LoadFailed += () => Relay(InvokeOnRewardedLoadFailed);
        sdk.Rewarded.RewardReceived += () => Relay(InvokeOnRewardedSuccess);
        ListenToRevenue(sdk.Rewarded);
    }

    private void ListenToViews()
    {
        sdk.Banner.Loaded += _ => Relay(InvokeOnBannerLoaded);
        ListenToRevenue(sdk.Banner);

        sdk.MRec.Loaded += OnMRecLoaded;
        sdk.MRec.LoadFailed += OnMRecLoadFailed;
        sdk.MRec.Clicked += OnMRecClicked;
        sdk.MRec.RevenuePaid += OnMRecRevenuePaid;
    }

    private void ListenToRevenue(IAdFormat format)
    {
        format.RevenuePaid += OnRevenuePaid;
        format.RevenuePaid += ad => Relay(() => runOnMainThread(() => ReportRevenue(ad)));
    }

    /// <summary>The service's thread belongs to no launch, so this one is made current for the listeners.</summary>
    private void Relay(Action raise)
    {
        using AppScope scope = app.Enter();
        Log.Guard(raise);
    }
}
