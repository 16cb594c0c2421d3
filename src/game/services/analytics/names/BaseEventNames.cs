/*
 * Gives event names as constants and static properties, which BrimEventName inherits. The class is
 * abstract, so it holds names and cannot be created. The constants are fixed at compile time and
 * can stand in case labels or other constants; the properties are read at run time and cannot.
 */
namespace Quorrel.Services;

/// <summary>The event names that any game could use.</summary>
public abstract class BaseEventNames
{
    /// <summary>
    /// BaseParamNames declares ID, CATEGORY and NAME with the same text, so code that sees both
    /// classes must say which one it means.
    /// </summary>
    public const string ID = "id";
    public const string CATEGORY = "category";
    public const string NAME = "name";

    // The names that the analytics service reserves for its own reports.
    public static string PostScore => "post_score";
    public static string Login => "login";
    public static string LevelUp => "level_up";
    public static string GenerateLead => "generate_lead";
    public static string EarnVirtualCurrency => "earn_virtual_currency";
    public static string CampaignDetails => "campaign_details";
    public static string BeginCheckout => "begin_checkout";
    public static string AppOpen => "app_open";
    public static string AddToWishlist => "add_to_wishlist";
    public static string AddToCart => "add_to_cart";
    public static string AddPaymentInfo => "add_payment_info";
    public static string JoinGroup => "join_group";
    public static string Search => "search";
    public static string RemoveFromCart => "remove_from_cart";
    /// <summary>
    /// Same text as BrimEventName.LEVEL_START, so events logged through either name are one event
    /// to the service. LevelEnd and LEVEL_END pair up in the same way.
    /// </summary>
    public static string LevelStart => "level_start";
    public static string ViewSearchResults => "view_search_results";
    public static string ViewItemList => "view_item_list";
    public static string ViewItem => "view_item";
    public static string UnlockAchievement => "unlock_achievement";
    public static string LevelEnd => "level_end";
    public static string TutorialBegin => "tutorial_begin";
    public static string SpendVirtualCurrency => "spend_virtual_currency";
    public static string SignUp => "sign_up";
    public static string Share => "share";
    public static string SelectContent => "select_content";
    public static string TutorialComplete => "tutorial_complete";
}
