/*
 * Holds the fixed strings for preferences, localised texts and analytics in one place, so that
 * code which writes a name and code which looks it up agree. The values matter more than the
 * identifiers: a constant can be renamed freely, but a changed value no longer matches what was
 * stored or recorded under the old one.
 */
namespace Quorrel.Foundation;

public static partial class UtilityGame
{
    // Preference keys and the category of the texts
    public const string DataCreatePlayerObscured = "dataCreatePlayerObscured";
    /// <summary>
    /// Changing a key's value makes the preference saved under the old key unreachable, so the
    /// setting would seem to be lost.
    /// </summary>
    public const string VolumeMusic = "VolumeMusic";
    public const string VolumeSoundFx = "VolumeSoundFx";
    /// <summary>
    /// The value has a space and its own casing, unlike its neighbours; copy it exactly.
    /// </summary>
    public const string GLOBAL_VOLUME = "Global volume";
    public const string LanguageSetting = "LanguageSetting";
    public const string Category = "localize";

    // Names of screens and buttons, as analytics know them
    public const string Settings = "settings";
    public const string ButtonCloseSettings = "close_settings";
    public const string ButtonChangeVibrate = "change_vibrate";
    public const string LuckySpin = "lucky_spin";
    /// <summary>
    /// The value says close, although the identifier says home.
    /// </summary>
    public const string ButtonHomeLuckySpin = "close_lucky_spin";
    public const string ButtonSpin = "spin";
    public const string ButtonWatchAdsSpin = "watch_ads_spin";
    public const string Inventory = "inventory";
    public const string ButtonCloseInventory = "close_inventory";
    public const string ButtonWatchAdsInventory = "watch_ads_inventory";
    public const string ButtonRandomSkin = "random_skin_inventory";
    /// <summary>
    /// Ends in an underscore, as ButtonSkinItem does, so it reads as a prefix for a tab's own
    /// suffix.
    /// </summary>
    public const string ButtonTab = "tab_";
    public const string ButtonSkinItem = "item_skin_";
    public const string Shop = "shop";
    public const string ButtonCloseShop = "close_shop";
    public const string ButtonShopLuckySpin = "lucky_spin_shop";
    public const string ButtonDecoShop = "deco_shop";
    public const string Continue = "continue";
    public const string ButtonCloseContinue = "close_continue";
    public const string ButtonRewardContinue = "reward_continue";
    public const string Daily = "daily";
    public const string Reward = "reward";
    public const string ButtonClaimReward = "claim_reward";
    public const string ButtonCloseReward = "close_reward";
    public const string Rating = "rating";
    public const string ButtonCloseRating = "close_rating";
    /// <summary>
    /// The value ends in "rate", not "rating" as in the constants above.
    /// </summary>
    public const string ButtonConfirmRating = "confirm_rate";
    public const string Complete = "complete";
    public const string ButtonNextLevelComplete = "next_level_complete";
    public const string ButtonClaimComplete = "claim_complete";
    public const string ButtonClaimAdsComplete = "claim_ads_complete";
    public const string Lose = "lose";
    public const string ButtonPlayGame = "play_game";
    public const string ButtonPlayEndless = "play_endless";
    public const string MiniGame = "minigame";
    /// <summary>
    /// The mini-game's buttons begin with the screen's own value, which keeps them apart from other
    /// screens' buttons.
    /// </summary>
    public const string ButtonFreeHit = "minigame_free_hit";
    public const string ButtonSmashHit = "minigame_smash_hit";
    public const string ButtonMiniGameClose = "minigame_close";
    public const string GiftBox = "gift_box";
    public const string WatchAdsGift = "watch_ads_gift";
    public const string ContinueEndless = "continue_endless";
    public const string SwitchModeEndless = "switch_mode_endless";
    public const string SwitchModeClassic = "switch_mode_classic";
}
