/*
 * Builds the analytics events about ads. App-open revenue and banner clicks go out through
 * LogEvent, the others through LogActivity.
 */
using static Quorrel.Services.BrimEventName;
using static Quorrel.Services.BrimParamNames;

namespace Quorrel.Services;

public abstract partial class AnalyticsTrackingBase
{
    public void EventAdsCheck(string eventName, string location, string buttonName) =>
        LogActivity(eventName, new(LOCATION, location), new(BUTTON_NAME, buttonName));

    /// <summary>
    /// The type and location come first, then whatever AsParameters makes of the custom entries.
    /// </summary>
    public void EventAdsImpression(string adsType, string source, IReadOnlyDictionary<string, string>? custom = null) =>
        LogActivity(ADS_IMPRESSION, [new(AD_TYPE, adsType), new(AD_LOCATION, source), .. AsParameters(custom)]);

    /// <summary>
    /// The level is read at the moment of the call, so GameManager.Instance must exist by then. The
    /// type is the enum member's own name, so renaming that member changes what is reported.
    /// </summary>
    public void EventAdsInterstitial(string source) =>
        LogActivity(ADS_INTERSTITIAL,
            new(AD_TYPE, nameof(AdsType.Intersititial)),
            new(STAGE, GameManager.Instance.Level),
            new(AD_LOCATION, source));

    /// <summary>Reports what an app-open ad earned, in millionths of the currency.</summary>
    public void EventOAAImpression(string currencyCode, long adValue) =>
        LogEvent(AD_OAA_IMPRESSION, new(AD_VALUE, adValue), new(AD_UNIT_CODE, currencyCode));

    public void BannerClick() => LogEvent(BANNER_CLICK);
}
