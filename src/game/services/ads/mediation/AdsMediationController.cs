namespace TamsketFoundation.Ads;

/// <summary>Owns the mediation adapter, keeps ads loaded, and brings every result to the main thread.</summary>
public sealed partial class AdsMediationController : Component
{
    private BaseAdsMediation adsMediation = null!;
    private int bannerShowingBalance;

    public static AdsMediationController Instance => Shared._instance!;

    /// <summary>An interstitial or a video has been asked for and has not ended yet. Safe from any thread.</summary>
    public static bool IsFullscreenAdsShowing
    {
        get => Shared.isFullScreenAdsShowing;
        private set => Shared.isFullScreenAdsShowing = value;
    }

    /// <summary>When the last of them ended, in Unix milliseconds. Safe from any thread.</summary>
    public static long LastFullscreenAdsShown => Interlocked.Read(ref Shared.lastFullscreenAdsShown);

    public bool IsInterstitialAvailable => adsMediation.IsInterstitialAvailable;

    public bool IsRewardedAvailable => adsMediation.IsRewardedAdsAvailable;

    public bool IsRewardedInterstitialAvailable => adsMediation.IsRewardedInterstitialAvailable;

    /// <summary>The adapter cannot tell for the rectangle, so a loaded video is taken as the sign.</summary>
    public bool IsMRecAvailable => adsMediation.IsRewardedAdsAvailable;

    private static SharedState Shared => App.Current.State<SharedState>();

    /// <summary>Runs before the first scene, so that an app-open ad can be there when the game opens.</summary>
    public static void Initialize() => AppOpenAdManager.Instance.LoadAd(ScreenOrientation.Portrait);

    public static void MarkLastFullscreenAdsShown() =>
        Interlocked.Exchange(ref Shared.lastFullscreenAdsShown, Device.Clock.GetUtcNow().ToUnixTimeMilliseconds());

    public void ShowMRec(Vector2 position) => adsMediation.ShowMRecAds(position);

    public void HideMRec() => adsMediation.HideMRec();

    public void ShowBanner(BannerPosition position)
    {
        if (++bannerShowingBalance > 0)
            adsMediation.ShowBanner(position);
    }

    public void HideBanner()
    {
        bannerShowingBalance--;
        adsMediation.HideBanner();
    }

    public void ShowMediationDebugger() => App.Current.Service<IMediationSdk>().ShowDebugger();

    protected override void Awake()
    {
        Shared._instance = this;
        adsMediation = new SdkAdsMediation(RunOnMainThread);
        adsMediation.Init();
        ListenToLoads();
        ListenToShows();
        Node.KeepAcrossLoads();
    }

    private sealed class SharedState
    {
        public AdsMediationController? _instance;
        public volatile bool isFullScreenAdsShowing;
        public long lastFullscreenAdsShown;
    }
}
