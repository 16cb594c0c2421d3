/*
 * Each scene takes a driver from its gallery, launches a profile made for one situation, and walks
 * it through the home screen or a level, naming a shot at each stop. The scenes share no state of
 * their own: level, segment and preferences are set before the launch that reads them. Waits on a
 * game state or a window come before most shots of something that takes time to appear, and a
 * shot's optional number sets its timing.
 */
namespace Quorrel.Playtest;

/// <summary>The home screen, the display of a level, and the windows that end one.</summary>
internal static class HomeScenes
{
    /// <summary>A cat that never hides is caught inside this level's tip zone.</summary>
    private const int LevelWithEarlyTip = 8;

    [GalleryScene("home-first-level")]
    private static void FirstLevel(Gallery gallery)
    {
        // A plain launch rather than LaunchAtLevel, which would launch once to make a profile and
        // then write a level into it.
        Driver driver = gallery.Driver.Launch();
        gallery.Shot("home-level-1");
        driver.StartLevel();
        driver.Until(() => driver.IsShown("Tutorial.tutTxt"));
        gallery.Shot("tutorial");
        driver.Autoplay();
        driver.UntilWindow(ScreenIds.CompletePopup);
        gallery.Shot("complete", 2);
        driver.Tap("CompletePopup.claimBtn");
        gallery.Shot("complete-coins", 0.4);
    }

    [GalleryScene("home-level")]
    private static void Level(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(7);
        gallery.Shot("home");
        driver.StartLevel();
        // Nothing steers the cat after the start, so the level is lost by itself. The shot is
        // taken on the state change, before the wait for the revive window.
        driver.Until(() => GameStates.Instance.GameState == GameState.Lose);
        gallery.Shot("caught", 0);
        driver.UntilWindow(ScreenIds.ContinuePopup);
        gallery.Shot("revive", 3.5);
        driver.Tap("ContinuePopup.closeBtn");
        driver.UntilWindow(ScreenIds.LosePopup);
        gallery.Shot("lose", 0.2);
    }

    /// <summary>A file stands where the data folder was, so that no save can be made.</summary>
    [GalleryScene("home-cannot-save")]
    private static void CannotSave(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(3);
        // Set before the folder goes, because the failures that follow are the point of the scene.
        driver.ExpectsErrors = true;
        Directory.Delete(driver.DataPath, recursive: true);
        // An empty file now holds the folder's path, so nothing can be created beneath it. The
        // folder must be deleted first, or the write would fail.
        File.WriteAllBytes(driver.DataPath, []);
        driver.Tap("HomePanel.settingBtn");
        driver.Tap("SettingPopup._toggle");
        gallery.Shot("cannot-save-settings");
        driver.Back();
        driver.StartLevel();
        gallery.Shot("cannot-save");
        File.Delete(driver.DataPath);
        // The obstacle is gone, so the scene ends only once saving is accepted again. The limit is
        // one more than the retry interval, which leaves room for a retry that has just missed the
        // deletion.
        driver.Until(() => !DataFiles.IsRefusing, DataFolder.RetrySeconds + 1);
    }

    [GalleryScene("home-tip")]
    private static void Tip(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(LevelWithEarlyTip);
        driver.GetCaught();
        gallery.Shot("revive-with-tip", 3.5);
    }

    [GalleryScene("home-modes")]
    private static void Modes(Gallery gallery)
    {
        // Segment 1501 lies below FirstTeamSegment, 1601, so no team theme is set here, unlike in
        // the next scene.
        Driver driver = gallery.Driver.SetPref(EndlessKeys.PASS_TUTORIAL, true).LaunchAtLevel(10, segment: 1501);
        driver.Back();
        gallery.Shot("home-with-endless");
        driver.SwitchToEndless();
        gallery.Shot("home-endless", 2);
        driver.StartEndlessRun().Wait(0.5);
        driver.Tap("EndlessModeScore.pauseBtn");
        gallery.Shot("pause", 1);
    }

    [GalleryScene("home-teams")]
    private static void Teams(Gallery gallery)
    {
        Driver driver = gallery.Driver.SetPref(EndlessKeys.PASS_TUTORIAL, true);
        driver.SetPref(EndlessKeys.THEME_CHOSEN, ThemeData.WildCatId).LaunchAtLevel(10, segment: 1601);
        gallery.Shot("home-with-teams");
        driver.SwitchToEndless();
        gallery.Shot("home-teams");
    }

    /// <summary>The level that completes the way to a gift, which the caption says beside its percentage.</summary>
    [GalleryScene("home-complete-gift")]
    private static void CompleteWithGift(Gallery gallery)
    {
        gallery.Driver.LaunchAtLevel(11).WinLevel();
        gallery.Shot("complete-gift", 2);
    }

    [GalleryScene("home-complete-with-ads")]
    private static void CompleteWithAds(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(2, segment: 2001);
        // A number below 1500 sets the ad-pacing value and not the segment, so 1402 is added to
        // the launch's 2001. It is entered on the home screen, before WinLevel starts the level.
        driver.EnterDebugSegment(1402);
        driver.WinLevel();
        gallery.Shot("complete-multiplier-and-ad", 2);
    }
}
