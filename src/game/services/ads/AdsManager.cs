namespace Quorrel.Services;

/// <summary>The game's one entry for ads: it decides when they may be shown, and reports how they went.</summary>
public sealed partial class AdsManager : SingletonMonoDontDestroy<AdsManager>
{
    public const string URL_RATE = StorePage.PathAndQuery;

    private AdRequest? latestRequest;

    private static AdvertisementService Facade => AdvertisementService.Instance;

    public void Init(string location) => Facade.LoadAds();

    /// <summary>Shows the rectangle ad around a point, in screen pixels from the top left.</summary>
    public bool ShowMRecAds(Vector2 position)
    {
        Facade.ShowMRec(position);
        return true;
    }

    public void HideMRecAds() => Facade.HideMRec();

    public void DisplayBanner(string location)
    {
        if (RemoteConfigHandler.GetBoolData(RemoteConfigKeys.IS_SHOW_BANNER))
            Facade.DisplayBanner();
    }

    public void RateApp() => StorePage.Open();

    public void NormalRate() => StorePage.Open();

    public void ClearAction() => latestRequest?.Clear();

    // Loading and counting are the mediation layer's business, and remote switches are read when they are needed.
    public void UpdateRemoteConfig() { }

    public void RequestInterstitial(string location, string buttonName) { }

    public void RequestVideo(string location) { }

    public void TrackingTotalAds() { }

    public void RewardAdsClick() { }

    protected override void Awake() => className = nameof(AdsManager);

    protected override void Start()
    {
        this.RegisterListener(EventID.UpdateRemoteConfig, UpdateRemoteConfig);
        this.RegisterListener<int>(EventID.TestSegment, CheckTestSegment);
        isShowAds = true;
    }

    /// <summary>Attribution is told nothing about ads, but is there from the first one on.</summary>
    private static void WakeAttribution() => _ = AttributionTrackingBase.Instance;

    /// <summary>
    /// Runs a result once a frame's worth of game time has passed on the host. One that comes while the game is
    /// suspended, a reward earned under the video, cannot wait for game time: it runs at once, and is handed to the
    /// disk in the same round of the main loop, since a suspended game saves whatever comes in.
    /// </summary>
    private static void Defer(Component host, Action result)
    {
        if (App.Current.IsSuspended)
            result();
        else
            host.StartDelayMethod(Time.Delta > 0 ? Time.Delta : Time.Step, result);
    }
}
