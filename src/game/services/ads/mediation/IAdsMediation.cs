namespace TamsketFoundation.Ads;

/// <summary>What the game asks of ad mediation, whichever service is behind it.</summary>
public interface IAdsMediation
{
    void Init();

    void InitInterstitial();

    bool IsInterstitialAvailable { get; }

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void InitRewardedAds();

    bool IsRewardedAdsAvailable { get; }

    void LoadRewardedAds();

    void ShowRewardedAds(string placement);

    /// <summary>Shows the rectangle around a point, in screen pixels from the top left.</summary>
    void ShowMRecAds(Vector2 position);

    void HideMRec();

    void ShowBanner(BannerPosition position);

    void HideBanner();
}
