/*
 * Adds the game's own parameter keys to those of BaseParamNames. AnalyticsTrackingBase takes them
 * in through using static, which brings in just the members declared in this class; the inherited
 * ones need their class name in front.
 */
namespace Quorrel.Services;

/// <summary>The names of this game's own event parameters.</summary>
public abstract class BrimParamNames : BaseParamNames
{
    public const string AD_TYPE = "ad_type";
    public const string AD_LOCATION = "ad_location";
    public const string STAGE = "stage";
    public const string WIN = "win";
    public const string STAR = "star";
    public const string LOADING_TIME = "loading_time";
    public const string LEVEL_ID = "level_id";
    public const string LEVEL_RETRY = "level_retry";
    /// <summary>
    /// Hides the inherited constant of the same text. Being declared here, it can be used
    /// unqualified after a using static of this class.
    /// </summary>
    public new const string RESULT = "result";
    public const string IN_GAME_ACTION_COUNT = "ingame_action_count";
    public const string IN_GAME_DURATION = "ingame_duration";
    public const string ACTION_INDEX = "action_index";
    public const string LOCATION = "location";
    public const string BUTTON_NAME = "button_name";
    /// <summary>
    /// EventPurchaseItem sends the id as text, not as a number.
    /// </summary>
    public const string PURCHASE_ITEM_ID = "purchase_item_id";
    public const string PRICE = "price";
    public const string AD_UNIT_CODE = "ad_unit_code";
    /// <summary>
    /// The same key as VALUE, so one event cannot tell the two apart.
    /// </summary>
    public const string AD_VALUE = "value";
    public const string CURRENT_SCORE = "current_score";
    public const string HIGH_SCORE = "high_score";
    public const string PLAY_COUNT = "play_count";
    public const string VALUE = "value";
    public const string PLAY_UNIQUE_ID = "play_uniqe_id";
    public const string RANDOM_SEED = "random_seed";
    public const string OBJECT_LIST = "object_list";
    public const string LAST_OBJECT = "last_object";
}
