/*
 * Fills the table that maps a resource path to a function giving the object. A data entry produces
 * its value when the function is called. A screen or manager entry goes through AddTemplate and
 * gives the Template delegate itself, so its nodes are built only when someone invokes that. Some
 * data, levels and services add their own entries to the same dictionary. Dictionary.Add throws on
 * a path that is already present, so a path may be registered only once.
 */
namespace Quorrel.Templates;

/// <summary>Everything that the game loads by resource path.</summary>
public static class GameResources
{
    /// <summary>
    /// Registering the sound data does not read it: the lambda captures the assets and reads them
    /// on every call, so they must stay usable after this method returns.
    /// </summary>
    public static Dictionary<string, Func<object>> Create(Assets assets)
    {
        var resources = new Dictionary<string, Func<object>>();

        // Data
        resources.Add("Configuration/SoundData", () => SoundData.Read(assets));
        LanguageData.AddResources(resources, assets);
        LevelTemplate.AddResources(resources, assets);
        // The names come as one text with a line break between them, so a reader has to split it
        // again.
        resources.Add("Configuration/fakeNames", () => string.Join('\n', RivalTemplate.Names));

        // Managers
        resources.AddTemplate("Managers/GameManager", ProfileTemplate.Build);
        resources.AddTemplate("Managers/ResourcesUtil", ProfileTemplate.BuildResourcesUtil);
        ServicesTemplate.AddResources(resources);

        // Screens
        resources.AddTemplate(ScreenIds.HomePanel, HomePanelTemplate.Build);
        resources.AddTemplate(ScreenIds.CompletePopup, CompletePopupTemplate.Build);
        resources.AddTemplate(ScreenIds.ContinuePopup, ContinuePopupTemplate.Build);
        resources.AddTemplate(ScreenIds.LosePopup, LosePopupTemplate.Build);
        resources.AddTemplate(ScreenIds.PausePanel, PausePanelTemplate.Build);
        resources.AddTemplate(ScreenIds.InventoryPopup, InventoryTemplate.Build);
        resources.AddTemplate(ScreenIds.ShopPopup, ShopTemplate.Build);
        resources.AddTemplate(ScreenIds.PlayGround, PlayGroundTemplate.Build);
        resources.AddTemplate(ScreenIds.ContinueEndlessPopup, EndlessWindowTemplates.Revive);
        resources.AddTemplate(ScreenIds.LeaderBoardContinuePopup, EndlessWindowTemplates.TeamRevive);
        resources.AddTemplate(ScreenIds.EndlessLosePopup, EndlessWindowTemplates.Result);
        resources.AddTemplate(ScreenIds.SeasonEndPopup, SeasonEndTemplate.Build);
        resources.AddTemplate(ScreenIds.RewardedPopup, RewardTemplates.Skin);
        resources.AddTemplate(ScreenIds.DailyPopup, RewardTemplates.Daily);
        resources.AddTemplate(ScreenIds.DecoPopup, RewardTemplates.Decorations);
        // The path is taken from Rewarded itself rather than from ScreenIds, so that the entry
        // follows if the constant changes.
        resources.AddTemplate(Rewarded.Path, RewardTemplates.Plain);
        resources.AddTemplate(ScreenIds.LuckySpin, LuckySpinTemplate.Build);
        resources.AddTemplate(ScreenIds.GiftBoxPopup, GiftBoxTemplates.Popup);
        resources.AddTemplate(ScreenIds.Minigame, MinigameTemplate.Build);
        resources.AddTemplate(ScreenIds.SettingPopup, SettingPopupTemplate.Build);
        resources.AddTemplate(ScreenIds.CheatPopup, CheatPopupTemplate.Build);
        resources.AddTemplate(ScreenIds.NoInternet, PromptTemplates.NoInternet);
        resources.AddTemplate(ScreenIds.ForceUpdatePopup, PromptTemplates.ForceUpdate);
        resources.AddTemplate(ScreenIds.NotifiPopup, PromptTemplates.UpdateNotice);
        resources.AddTemplate(ScreenIds.RatePopup, PromptTemplates.Rate);

        return resources;
    }

    /// <summary>
    /// The lambda returns the template without running it. Whoever looks up the path therefore gets
    /// a Template to call, not a finished node.
    /// </summary>
    public static void AddTemplate(this Dictionary<string, Func<object>> resources, string path, Template template) =>
        resources.Add(path, () => template);
}
