/*
 * Names the events that the tracking methods log, on top of those inherited from BaseEventNames.
 * Most constants are whole event names; the prefixes get a suffix from the caller, so one prefix
 * yields as many events as there are suffixes. The service tells events apart by this text, so
 * changing a value starts a new event and leaves the earlier figures under the old one.
 */
namespace Quorrel.Services;

/// <summary>The names of this game's own events. Those that end in an underscore are prefixes.</summary>
public abstract class BrimEventName : BaseEventNames
{
    public const string TAB_TO_PLAY = "tab_to_play";
    /// <summary>
    /// ButtonClick appends the button's name, except in the overload that takes a stage, which logs
    /// this text as it stands.
    /// </summary>
    public const string BUTTON_CLICK = "button_click_";
    public const string STAGE_START = "stage_start";
    public const string STAGE_END = "stage_end";
    public const string AdLocSceneLoadData = "scene_load_data";
    public const string ADS_IMPRESSION = "ads_impression";
    public const string ADS_INTERSTITIAL = "ads_interstitial";
    public const string BANNER_CLICK = "banner_click";
    /// <summary>
    /// The text sent differs from the identifier, so look for splash_to_home in the reports.
    /// </summary>
    public const string SPLASH_LOADING = "splash_to_home";
    /// <summary>
    /// PopupShow appends the popup's name: "shop" gives popup_show_shop. PopupClose does the same
    /// with its own prefix, so the two events pair up by their suffix.
    /// </summary>
    public const string POPUP_SHOW = "popup_show_";
    public const string POPUP_CLOSE = "popup_close_";
    /// <summary>
    /// Equal to the inherited LevelStart, whose name differs just in case; C# treats them as two
    /// members, so nothing is hidden.
    /// </summary>
    public const string LEVEL_START = "level_start";
    public const string LEVEL_END = "level_end";
    public const string LEVEL_WIN = "level_win";
    public const string LEVEL_LOSE = "level_lose";
    public const string IN_GAME_ACTION = "ingame_action";
    public const string IN_GAME_DIE = "ingame_die";
    public const string AD_RV_CLICK = "ad_rv_click";
    public const string AD_RV_SUCCESS = "ad_rv_success";
    public const string AD_RV_FAIL = "ad_rv_fail";
    public const string AD_RV_SKIP = "ad_rv_skip";
    public const string AD_INTERSTITIAL_SHOW = "ad_interstitial_show";
    public const string AD_INTERSTITIAL_SUCCESS = "ad_interstitial_success";
    public const string AD_INTERSTITIAL_FAIL = "ad_interstitial_fail";
    public const string AD_INTERSTITIAL_ELIGIBLE = "ad_interstitial_eligible";
    public const string AD_INTERSTITIAL_REQUEST = "ad_interstitial_request";
    public const string AD_INTERSTITIAL_FILL = "ad_interstitial_fill";
    public const string AD_INTERSTITIAL_IMPRESS = "ad_interstitial_impress";
    public const string AD_INTERSTITIAL_CLOSED = "ad_interstitial_closed";
    public const string AD_RV_ELIGIBLE = "ad_rv_eligible";
    public const string AD_RV_REQUEST = "ad_rv_request";
    public const string AD_RV_FILL = "ad_rv_fill";
    public const string AD_RV_IMPRESS = "ad_rv_impress";
    public const string AD_RV_CLOSED = "ad_rv_closed";
    public const string AD_RETRY = "ad_retry";
    public const string PURCHASE_ITEM = "purchase_item";
    /// <summary>
    /// A prefix like the button and popup ones; logged bare, it would end in an underscore.
    /// </summary>
    public const string COMPLETE_LV = "complete_lv_";
    public const string AD_OAA_IMPRESSION = "ad_oaa_impress";
    public const string ENDLESS_START = "endless_start";
    public const string ENDLESS_END = "endless_end";
    public const string ENDLESS_TUT_START = "endless_tut_start";
    public const string ENDLESS_TUT_END = "endless_tut_end";
}
