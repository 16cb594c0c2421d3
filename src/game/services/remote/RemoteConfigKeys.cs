/*
 * Pairs the keys of the remote values with the defaults that RemoteConfigHandler.InitializeService
 * hands to the service before it fetches. A getter gives the activated value, then the default,
 * then the empty value of its type, so a new key needs an entry in Defaults if empty is not a
 * fitting start. The key texts must match those at the service, or a fetched value is not found.
 */
namespace Quorrel.Services;

/// <summary>The keys of the remote values, spelled as the service has them.</summary>
public static class RemoteConfigKeys
{
    public const string ID_LEVEL_KEY = "id_levels";
    public const string TIME_SHOW_ADS = "time_show_ads";
    public const string PERCENT_REWARD = "percent_reward";
    /// <summary>
    /// Text, unlike most of the others: "banner_top" until a fetch brings another value.
    /// </summary>
    public const string BANNER_POSITION = "banner_position";
    public const string INTER_FIRST_OPEN_DELAY = "interstitial_first_open_delay";
    public const string INTER_DELAY = "interstitial_delay";
    public const string INTER_RV_DELAY = "interstitial_rv_delay";
    public const string INTER_RESUME_GAME = "interstitial_resume_game";
    public const string INTER_SESSION_START = "intersitial_session_start";
    public const string FORCE_UPDATE = "force_update";
    /// <summary>
    /// DisplayData reads this as text, though its default is the number 1999.
    /// </summary>
    public const string TEST_SEGMENT = "test_segment";
    public const string IS_SHOW_BANNER = "is_show_banner";
    public const string IS_REQUIRE_WIFI = "is_require_wifi";
    /// <summary>
    /// Off by default, while IS_INTER_ENABLE below is on, so before a fetch the two read false and
    /// true.
    /// </summary>
    public const string IS_OAA_ENABLE = "is_oaa_enable";
    public const string IS_INTER_ENABLE = "is_inter_enable";
    /// <summary>
    /// A whole number with default 0, which suits GetLongData.
    /// </summary>
    public const string PLAY_MODE = "play_mode";

    /// <summary>What holds until a fetch says otherwise.</summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>
    {
        [ID_LEVEL_KEY] = 0,
        [TIME_SHOW_ADS] = 0,
        [BANNER_POSITION] = "banner_top",
        [INTER_FIRST_OPEN_DELAY] = 0,
        [INTER_DELAY] = 0,
        [INTER_RV_DELAY] = 0,
        [INTER_RESUME_GAME] = true,
        [INTER_SESSION_START] = true,
        [FORCE_UPDATE] = false,
        [TEST_SEGMENT] = 1999,
        [IS_SHOW_BANNER] = true,
        [IS_REQUIRE_WIFI] = true,
        [IS_OAA_ENABLE] = false,
        [IS_INTER_ENABLE] = true,
        [PLAY_MODE] = 0,
    };
}
