namespace Quorrel.Services;

/// <summary>The names that an attribution service would know the ad events by.</summary>
public static class AttributionEventNames
{
    public const string ADS_IM_COMPLETE = "adend1";
    public const string IN_APP_AD_CLICK = "adtap1";
}
