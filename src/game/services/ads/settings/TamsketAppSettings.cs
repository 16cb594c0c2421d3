/*
 * Plain data, which TamsketAppSettingsLoader loads as a resource and keeps; if there is none, it
 * keeps a new instance with the defaults below. The fields are writable and readers are handed the
 * kept object, so a write to one shows in later reads.
 */
namespace TamsketFoundation.Config;

/// <summary>The keys and ad units of the game's ad accounts, for every store and network.</summary>
public sealed class TamsketAppSettings
{
    /// <summary>
    /// Gives the asset's path under the resources folder; it is readonly, not const, because
    /// Path.Join runs at run time. The loader does not use it, but asks for
    /// TAMSKET_APP_SETTINGS_NAME, which has no folder or extension, so renaming the asset means
    /// changing both.
    /// </summary>
    public static readonly string TAMSKET_CONFIGURATION_ASSET_PATH =
        Path.Join(TamsketConstants.TAMSKET_RESOURCES_PATH, "TamsketAppSettings.asset");

    public string AndroidDirectAppOpenId = "";
    public string AndroidDirectAppOpenHighId = "";
    public string AndroidDirectAppOpenMidId = "";

    public string AndroidDirectBannerId = "";
    public string AndroidDirectInterstitialId = "";
    public string AndroidDirectRewardedId = "";
    public string AndroidDirectRewardedInterstitialId = "";
    public string IOSDirectAppOpenId = "";
    public string IOSDirectBannerId = "";
    public string IOSDirectInterstitialId = "";
    public string IOSDirectRewardedId = "";
    public string IOSDirectRewardedInterstitialId = "";

    /// <summary>
    /// SdkAdsMediation reads this and the four Android mediation units that follow.
    /// </summary>
    public string MediationSdkKey = "";
    public string AndroidMediationBannerAdUnit = "";
    public string AndroidMediationInterstitialAdUnit = "";
    public string AndroidMediationRewardedAdUnit = "";
    public string AndroidMediationMRecAdUnit = "";

    public string IOSMediationBannerAdUnit = "";
    public string IOSMediationInterstitialAdUnit = "";
    public string IOSMediationRewardedAdUnit = "";
    public string IOSMediationMRecAdUnit = "";
    public string AndroidSecondNetworkDevKey = "";
    public string IOSSecondNetworkDevKey = "";
    public string AndroidOtherStoreBannerAdUnit = "";
    public string AndroidOtherStoreInterstitialAdUnit = "";
    public string AndroidOtherStoreRewardedAdUnit = "";
    public string AndroidOtherStoreRewardedInterstitialAdUnit = "";
}
