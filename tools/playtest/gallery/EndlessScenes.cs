/*
 * Plays endless runs with an Autoplayer until something worth a picture is in view, then lets the
 * run fail to show the windows that follow. PlayUntil polls a condition on the live scene between
 * steps, and the shots after it settle for 0 seconds, so that what was found has not moved on.
 */
namespace Quorrel.Playtest;

/// <summary>Endless runs, alone and for a team, with the windows that end them.</summary>
internal static class EndlessScenes
{
    private static EndlessMode Course => GameController.Instance.EndlessMode;

    [GalleryScene("endless-rivals")]
    private static void Rivals(Gallery gallery)
    {
        Driver driver = gallery.Driver.SetPref(EndlessKeys.HIGH_SCORE, 1).LaunchEndless(1503).StartEndlessRun();
        PlayUntil(driver, () => Course.GetFakePlayersList().Exists(rival => rival.Node.X < 1.9f));
        gallery.Shot("endless-rival", 0);
        driver.RunIntoRevive();
        gallery.Shot("endless-revive", 3.5);
    }

    [GalleryScene("endless-team")]
    private static void Team(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchInTeam(ThemeData.WildCatId).StartEndlessRun();
        PlayUntil(driver, () => Scenes.FindAll<FishCoin>().Exists(fish => fish.Node.X is > 1 and < 1.7f));
        gallery.Shot("team-run", 0);
        PlayUntil(driver, () => Course.GetFishBagList().Exists(bag => bag.Node.X < 1.9f));
        gallery.Shot("team-fish-bag", 0);
        driver.RunIntoRevive();
        gallery.Shot("team-revive", 3);
        // Turning the revive down is what leads to the result window.
        driver.Tap("ContinueEndlessPopup.closeBtn");
        driver.UntilWindow(ScreenIds.EndlessLosePopup);
        gallery.Shot("team-result", 0.3);
        gallery.Shot("team-result-counted", 2.5);
    }

    private static void PlayUntil(Driver driver, Func<bool> isThere)
    {
        var player = new Autoplayer(driver);
        while (!isThere())
        {
            // Without a run under way the awaited thing might never come, and the loop would not
            // end.
            if (!GameStates.Instance.IsRunUnderWay)
                throw new PlaytestException("the run ended early");
            player.Step();
        }

        // One last step with hiding off, taken after the condition holds and before the picture.
        player.Step(hide: false);
    }
}
