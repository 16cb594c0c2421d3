namespace Quorrel.Tests.Screens;

/// <summary>Every button that asks for a rewarded video, and how a player comes to it.</summary>
public static class RewardedButtons
{
    private static readonly Dictionary<string, (Action<Driver> Reach, string Button)> Table = new()
    {
        ["shop"] = (driver => driver.LaunchOwning(level: 5, gold: 0).OpenShop(), "ShopPopup.rewardVideoBtn"),
        ["collection"] = (driver => driver.LaunchOwning(level: 4, gold: 0).OpenInventory(),
            "InventoryPopup.rewardVideoBtn"),
        ["wheel"] = (OpenWheel, "LuckySpin.videoSpin"),
        ["mini-game"] = (OpenMinigame, "Minigame.smashHitBtn"),

        // A cat that a level has granted, and that is not taken yet.
        ["granted skin"] = (driver => driver.LaunchAtLevel(4).OpenInventory(tab: 1), "CatSkin.CatSkinItems[1]"),
        ["gift"] = (OpenGift, "RewardedPopup.claimBtn"),
        ["revive"] = (driver => driver.LaunchAtLevel(2).GetCaught(), "ContinuePopup.okBtn"),
        ["bonus"] = (driver => driver.LaunchAtLevel(2).WinLevel(), "CompletePopup.claimRewardBtn"),
    };

    public static TheoryData<string> All => [.. Table.Keys];

    /// <summary>The mini-game is switched off, and its hit pays once the box is smashed, after the video.</summary>
    public static TheoryData<string> WithSavedRewards => [.. Table.Keys.Where(name => name != "mini-game")];

    /// <summary>What a video may pay, as the profile holds it.</summary>
    public static string Holdings
    {
        get
        {
            GameManager profile = GameManager.Instance;
            IEnumerable<string> skins = new[] { SkinType.Cat, SkinType.Glass, SkinType.Hat }
                .Select(type => string.Concat(profile.StatesOf(type).Select(state => (int)state)));
            return string.Join(' ', [profile.Gold, profile.RewardedAdsCount, profile.LuckySpinTimes, .. skins]);
        }
    }

    /// <summary>Comes to the button and returns its path.</summary>
    public static string Reach(Driver driver, string name)
    {
        (Action<Driver> reach, string button) = Table[name];
        reach(driver);
        return button;
    }

    private static void OpenWheel(Driver driver)
    {
        driver.LaunchAtLevel(4).Tap("HomePanel.luckySpinBtn");
        driver.UntilWindow(ScreenIds.LuckySpin);
    }

    private static void OpenMinigame(Driver driver)
    {
        driver.LaunchAtLevel(4);
        driver.OpenMinigame();
        driver.Tap("Minigame.freeHitBtn");
        driver.Until(() => driver.IsEnabled("Minigame.smashHitBtn"));
    }

    private static void OpenGift(Driver driver)
    {
        driver.LaunchAtLevel(2).WinLevel();
        driver.Tap("CompletePopup.claimBtn");
        driver.UntilWindow(ScreenIds.RewardedPopup);
    }
}
