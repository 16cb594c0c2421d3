/*
 * Restates the members of IAdsMediation as abstract, so that a concrete adapter must supply them,
 * and adds the rewarded interstitial, which the interface lacks. AdsMediationController holds its
 * adapter as this type, because it needs those extra members and the events too.
 */
namespace TamsketFoundation.Ads;

/// <summary>The base of an adapter for a mediation service. Its events may be raised on any thread.</summary>
public abstract partial class BaseAdsMediation : IAdsMediation
{
    public abstract bool IsInterstitialAvailable { get; }

    public abstract bool IsRewardedAdsAvailable { get; }

    public abstract bool IsRewardedInterstitialAvailable { get; }

    /// <summary>
    /// AdsMediationController subscribes only after this returns, so an event raised inside it does
    /// not reach the controller.
    /// </summary>
    public abstract void Init();

    public abstract void InitInterstitial();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial(string placement);

    public abstract void InitRewardedAds();

    public abstract void LoadRewardedAds();

    public abstract void ShowRewardedAds(string placement);

    public abstract void ShowMRecAds(Vector2 position);

    public abstract void HideMRec();

    public abstract void ShowBanner(BannerPosition position);

    public abstract void HideBanner();

    public abstract void InitRewardedInterstitialAds();

    public abstract void LoadRewardedInterstitial();

    public abstract void ShowRewardedInterstitial(string placement);
}
