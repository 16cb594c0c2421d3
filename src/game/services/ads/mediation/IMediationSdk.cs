namespace TamsketFoundation.Ads;

/// <summary>The outside service that fills and shows ads. Its events may come on any thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    /// <summary>Screen pixels to one of the density-independent units that ad views are measured in.</summary>
    float ScreenDensity { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IAdView Banner { get; }

    IAdView MRec { get; }

    void SetSdkKey(string key);

    void Initialize();

    void ShowDebugger();
}

/// <summary>One ad, as the service describes it. Revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string Network, double Revenue);

/// <summary>What every format of ad reports.</summary>
public interface IAdFormat
{
    event Action<AdInfo>? Loaded;

    event Action? LoadFailed;

    event Action<AdInfo>? RevenuePaid;

    void Load(string adUnitId);
}

/// <summary>A format whose ads cover the game until they are closed.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? DisplayFailed;

    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement = null);
}

/// <summary>A format whose ad lies on a part of the running game. Lengths are in density-independent units.</summary>
public interface IAdView : IAdFormat
{
    event Action<AdInfo>? Clicked;

    /// <summary>Creates the view at the middle of the top or bottom edge.</summary>
    void Create(string adUnitId, BannerPosition position);

    void Create(string adUnitId, Vector2 topLeft);

    void SetWidth(string adUnitId, float width);

    void SetBackground(string adUnitId, Color color);

    void StopAutoRefresh(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
