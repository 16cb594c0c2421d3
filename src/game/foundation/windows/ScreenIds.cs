/*
 * Gives each screen one string that does two jobs: UIFrame loads the template from it as a
 * resource path, and the layers know the screen by it, so a value has to match the path of its
 * resource.
 */
namespace Pallow.UIFramework.Examples;

/// <summary>The resource path of each screen, which is also its id.</summary>
public static class ScreenIds
{
    public const string HomePanel = "UI/HomePanel";
    public const string SettingPopup = "UI/SettingPopup";
    public const string CompletePopup = "UI/CompletePopup";
    public const string ContinuePopup = "UI/ContinuePopup";
    public const string ContinueEndlessPopup = "UI/ContinueEndlessPopup";
    public const string LeaderBoardContinuePopup = "UI/LeaderBoardContinuePopup";
    public const string LosePopup = "UI/LosePopup";
    public const string CheatPopup = "UI/CheatPopup";
    public const string RewardedPopup = "UI/RewardedPopup";
    public const string InventoryPopup = "UI/InventoryPopup";
    public const string ShopPopup = "UI/ShopPopup";
    public const string DailyPopup = "UI/DailyPopup";
    public const string RatePopup = "UI/RatePopup";
    public const string LuckySpin = "UI/LuckySpin";
    public const string PlayGround = "UI/PlayGround";
    /// <summary>
    /// The constant's name and the path differ here, as they also do for Minigame and NotifiPopup;
    /// only the value counts when the template is loaded.
    /// </summary>
    public const string NoInternet = "UI/NoInternetPopup";
    public const string DecoPopup = "UI/DecoPopup";
    public const string Minigame = "UI/MiniGame1";
    public const string ForceUpdatePopup = "UI/ForceUpdatePopup";
    public const string GiftBoxPopup = "UI/GiftBoxPopup";
    public const string PausePanel = "UI/PausePanel";
    public const string NotifiPopup = "UI/UpdateNotifyPopup";
    public const string EndlessLosePopup = "UI/EndlessLosePopup";
    public const string SeasonEndPopup = "UI/SeasonEndPopup";
}
