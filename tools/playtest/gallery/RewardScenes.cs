/*
 * Drives the prize screens through wins, spins and gifts, and moves the driver's clock where a
 * prize depends on time. Most scenes reach their windows by tapping as a player would; the last
 * opens its windows directly through the gallery and the game's own objects. Each starts from its
 * own launched profile, so prizes claimed in one don't carry into another.
 */
namespace Quorrel.Playtest;

/// <summary>The screens that hand out prizes.</summary>
internal static class RewardScenes
{
    [GalleryScene("rewards-skins")]
    private static void Skins(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(5);
        ClaimWin(driver, ScreenIds.DailyPopup);
        gallery.Shot("daily");
        driver.UntilWindow(ScreenIds.RewardedPopup);
        gallery.Shot("reward-cat", 3.2);

        // The game is quit before the clock moves, so the next launch starts a day later with the
        // same profile and brings the next reward by itself.
        driver.Quit();
        driver.MoveClock(TimeSpan.FromDays(1));
        driver.Launch().UntilWindow(ScreenIds.RewardedPopup);
        gallery.Shot("reward-dog", 3.2);
    }

    [GalleryScene("rewards-wheel")]
    private static void Wheel(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(4);
        driver.Tap("HomePanel.luckySpinBtn");
        gallery.Shot("wheel");
        driver.Tap("LuckySpin.spinBtn");
        gallery.Shot("wheel-turning", 3.5);
        driver.Until(() => driver.IsShown("LuckySpin.rewardGr"));
        gallery.Shot("wheel-prize", 0.6);

        // The button's spin above was number 1, so the loop makes spins 2 and 3. UntilSpinIsOver
        // compares the profile's count for equality, so the numbers must follow on from that first
        // spin.
        for (int spins = 2; spins <= 3; spins++)
        {
            driver.Until(() => driver.CanTap("LuckySpin.videoSpin"));
            driver.Tap("LuckySpin.videoSpin");
            driver.UntilSpinIsOver(spins);
        }

        gallery.Shot("wheel-bonus");
        gallery.Shot("wheel-waiting", 2.5);
    }

    [GalleryScene("rewards-gift-box")]
    private static void GiftBox(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(4);
        driver.Tap("GiftBoxReward.giftBoxButton");
        gallery.Shot("gift-box");
        driver.Tap("RewardGiftBoxPopup.getGiftButton");
        gallery.Shot("gift-box-prize");
        gallery.Shot("gift-box-waiting", 2);
        for (int gift = 2; gift <= GiftBoxReward.GiftsPerDay; gift++)
        {
            // Gift 2 needs one hour on the clock and each later one eight, so the last pass leaves
            // the day's gifts used up.
            driver.MoveClock(TimeSpan.FromHours(gift == 2 ? 1 : 8));
            driver.Tap("RewardGiftBoxPopup.getGiftButton");
        }

        gallery.Shot("gift-box-empty", 2.5);
        driver.Tap("RewardGiftBoxPopup.closeButton");
        gallery.Shot("gift-box-door-empty");
    }

    [GalleryScene("rewards-unopened")]
    private static void Unopened(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(4);
        gallery.Open(ScreenIds.DecoPopup);
        gallery.Shot("decorations-counter");
        gallery.Open(Rewarded.Path);
        // The window must be open already, since the lookup has to find its component in the scene
        // before it can be given 150 coins.
        Scenes.Find<Rewarded>()!.SetUpData(new RewardData(TypeReward.Coin, 150), 0);
        gallery.Shot("reward-plain", 2.2);

        UIFrame.Instance.CloseAllWindows();
        driver.OpenMinigame();
        gallery.Shot("mini-game");
        driver.Tap("Minigame.freeHitBtn");
        gallery.Shot("mini-game-hit", 0.42);
        gallery.Shot("mini-game-prize", 1.8);
        gallery.Shot("mini-game-again", 3);
    }

    /// <summary>
    /// Needs a loaded level on the home screen. The caller names the window that should follow the
    /// claim, as that depends on the profile.
    /// </summary>
    private static void ClaimWin(Driver driver, string nextWindow)
    {
        driver.WinLevel();
        driver.Tap("CompletePopup.claimBtn");
        driver.UntilWindow(nextWindow);
    }
}
