/*
 * Gives the keys under which values are attached to an event through Parameter. BrimParamNames
 * derives from this class and adds the game's own keys, some of which repeat a text found here.
 * Two names with the same text are one key in what is sent, so compare the strings and not the
 * identifiers before adding a parameter.
 */
namespace Quorrel.Services;

/// <summary>The parameter names that any game could use.</summary>
public abstract class BaseParamNames
{
    public const string ID = "id";
    public const string CATEGORY = "category";
    /// <summary>
    /// AnalyticsTrackingBase.ButtonClick sends the button's name under this key when it also
    /// reports a stage.
    /// </summary>
    public const string NAME = "name";
    public const string SOURCE_ID = "source_id";
    /// <summary>
    /// BrimParamNames hides this with a constant of the same text, so a change here must be made
    /// there too.
    /// </summary>
    public const string RESULT = "result";

    // The names that the analytics service reserves for its own reports.
    public static string ParameterCampaign => "campaign";
    public static string ParameterItemName => "item_name";
    /// <summary>
    /// A different key from ID and from BrimParamNames.PURCHASE_ITEM_ID: the three texts are
    /// item_id, id and purchase_item_id.
    /// </summary>
    public static string ParameterItemId => "item_id";
    public static string ParameterItemCategory => "item_category";
    public static string ParameterItemBrand => "item_brand";
    public static string ParameterIndex => "index";
    public static string ParameterGroupId => "group_id";
    public static string ParameterFlightNumber => "flight_number";
    public static string ParameterEndDate => "end_date";
    public static string ParameterDestination => "destination";
    public static string ParameterCurrency => "currency";
    public static string ParameterCreativeSlot => "creative_slot";
    public static string ParameterCreativeName => "creative_name";
    public static string ParameterCP1 => "cp1";
    public static string ParameterCoupon => "coupon";
    public static string ParameterContentType => "content_type";
    public static string ParameterContent => "content";
    public static string ParameterItemVariant => "item_variant";
    /// <summary>
    /// The text is also that of BasePropertyNames.LEVEL, but that one names a user property and
    /// this one a value on a single event.
    /// </summary>
    public static string ParameterLevel => "level";
    /// <summary>
    /// Same text as BrimParamNames.LOCATION.
    /// </summary>
    public static string ParameterLocation => "location";
    public static string ParameterLevelName => "level_name";
    public static string ParameterVirtualCurrencyName => "virtual_currency_name";
    /// <summary>
    /// Shares its text with both VALUE and AD_VALUE in BrimParamNames, so an event should carry
    /// just one of the three.
    /// </summary>
    public static string ParameterValue => "value";
    public static string ParameterTravelClass => "travel_class";
    public static string ParameterTransactionId => "transaction_id";
    public static string ParameterTerm => "term";
    public static string ParameterTax => "tax";
    public static string ParameterStartDate => "start_date";
    public static string ParameterSource => "source";
    public static string ParameterCharacter => "character";
    public static string ParameterSearchTerm => "search_term";
    public static string ParameterScore => "score";
    public static string ParameterQuantity => "quantity";
    /// <summary>
    /// Same text as BrimParamNames.PRICE, which EventPurchaseItem sends as a double.
    /// </summary>
    public static string ParameterPrice => "price";
    public static string ParameterOrigin => "origin";
    public static string ParameterNumberOfRooms => "number_of_rooms";
    public static string ParameterNumberOfPassengers => "number_of_passengers";
    public static string ParameterNumberOfNights => "number_of_nights";
    public static string ParameterMedium => "medium";
    public static string ParameterShipping => "shipping";
    public static string ParameterSuccess => "success";
    public static string ParameterAchievementId => "achievement_id";
}
