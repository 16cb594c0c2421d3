/*
 * Names the values that describe the player and not a single event.
 * AnalyticsTrackingBase.SetUserProperty puts a name in lower case before it sends it, so the
 * constants here, being lower case already, go out unchanged. Unlike events, properties set before
 * the service is ready are not kept for later.
 */
namespace Quorrel.Services;

/// <summary>The names of the user properties.</summary>
public static class BasePropertyNames
{
    public const string LEVEL = "level";
    public const string SESSION_PLAY = "session_play";
    public const string VIRTURAL_MONEY_ACHIEVE = "money_achieve_gem";
    public const string VIRTURAL_MONEY_SPEND = "money_spend_gem";
    /// <summary>
    /// A prefix that needs a currency name after it. With "gem" it gives money_achieve_gem, the
    /// text of VIRTURAL_MONEY_ACHIEVE, so both would write to one property. CUSTOM_MONEY_SPEND
    /// meets VIRTURAL_MONEY_SPEND in the same way.
    /// </summary>
    public const string CUSTOM_MONEY_ACHIEVE = "money_achieve_";
    public const string CUSTOM_MONEY_SPEND = "money_spend_";
    public const string VIP = "vip";
    public const string IAP_COUNT = "iap_count";
    public const string REVENUE = "revenue";
    public const string STAGE_MAX = "stage_max";
    public const string STAGE_MAX_NORMAL = "stage_max_normal";
    public const string STAGE_LAST = "stage_last";
    public const string ATTRIBUTION_ID = "attribution_id";
    public const string HERO_ID = "hero_id";
    public const string ONLINE_TIME = "online_time";
    public const string CREATED_TIMESTAMP = "created_timestamp";
    public const string NUMBER_ADS = "number_ads";
    public const string INTERSTITIAL_ADS = "interstitial_ads";
    public const string COIN = "coin";
    public const string COIN_CONSUMED = "coin_consumed";
    public const string RV_WATCHED = "rv_watched";
    public const string INTER_WATCHED = "inter_watched";
    public const string BEST_LEVEL = "best_level";
    public const string CURRENT_LEVEL_TIME = "current_level_time";
    public const string GAME_COUNT = "game_count";
    public const string LOGIN_DAY_COUNT = "login_day_count";
    /// <summary>
    /// RemoteConfigKeys.TEST_SEGMENT has the same text, but it is a key for reading a remote value,
    /// while this names a property.
    /// </summary>
    public const string TEST_SEGMENT = "test_segment";
    public const string PLAY_TIME = "play_time";
    public const string NETWORK = "network";
    public const string CAMPAIGN = "campaign";
    public const string ADGROUP = "adgroup";
    public const string CREATIVE = "creative";
}
