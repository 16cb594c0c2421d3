namespace Quorrel.Offline;

/// <summary>Stands in for ad mediation and the networks behind it.</summary>
public sealed class PlaceholderAds : IMediationSdk, IAdNetwork
{
    /// <summary>Canvas pixels to a unit of an ad view, which gives ads their real size in a 540 x 960 window.</summary>
    public const float Density = 2;

    private readonly AdStage stage;
    private readonly IListedAdUnit[] units;

    internal PlaceholderAds(AdStage stage)
    {
        this.stage = stage;
        PlaceholderFullScreenAds interstitial = new(stage, "interstitial"), rewarded = new(stage, "rewarded", true);
        PlaceholderAdView banner = new(stage, "banner", new Vector2(320, 50), AdViewTemplates.Banner);
        PlaceholderAdView rectangle = new(stage, "rectangle", new Vector2(300, 250), AdViewTemplates.Rectangle);
        var appOpen = new PlaceholderAppOpenAds(stage);
        (Interstitial, Rewarded, Banner, MRec, AppOpen) = (interstitial, rewarded, banner, rectangle, appOpen);
        units = [interstitial, rewarded, appOpen, rectangle, banner];
    }

    public event Action? Initialized;

    public float ScreenDensity => Density;

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IAdView Banner { get; }

    public IAdView MRec { get; }

    public IAppOpenSdk AppOpen { get; }

    public void ShowDebugger() => stage.Present(
        new Showing(() => AdDebuggerTemplate.Build(units), IsAd: false));

    void IMediationSdk.Initialize() => stage.Courier.Send(() => Initialized?.Invoke());

    // Placeholders need no account, and process no data.
    void IMediationSdk.SetSdkKey(string key) { }

    void IAdNetwork.Initialize() { }

    void IAdNetwork.SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) { }
}
