/*
 * Follows a player through both onboardings, a first choice of team, and a season that ends won or
 * lost. Segments 1501 and 1601 choose between the endless mode alone and the one with teams. The
 * season scenes launch a team member, move a week ahead through ReturnNextSeason, and step through
 * the results with Reveal.
 */
namespace Quorrel.Playtest;

/// <summary>The onboardings, the teams' board and a season's end.</summary>
internal static class TeamScenes
{
    [GalleryScene("teams-endless-onboarding")]
    private static void EndlessOnboarding(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(3, 1501);
        gallery.Shot("onboarding-endless-switch");
        driver.SwitchToEndless();
        gallery.Shot("onboarding-endless-go", 0.5);
    }

    [GalleryScene("teams-onboarding")]
    private static void Onboarding(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(3, 1601);
        gallery.Shot("onboarding-teams-switch");
        driver.SwitchToEndless();
        gallery.Shot("teams-introduction", 1.5);
        driver.UntilPicker();
        gallery.Shot("team-picker");
        driver.Drag(800, 900, 500, 900);
        gallery.Shot("team-picker-wild", 1);
        driver.Tap("TeamSelector.pickTeam2");
        gallery.Shot("teams-explanation", 2);
        driver.DismissExplanation();
        gallery.Shot("onboarding-teams-go", 0.5);
        // Two scans keep the run short; EndEndlessRun then lets the cat be caught and declines
        // every offer until the home screen is back.
        driver.StartEndlessRun().Autoplay(scans: 2);
        driver.EndEndlessRun();
        gallery.Shot("onboarding-teams-back", 0.6);
    }

    [GalleryScene("teams-season-won")]
    private static void SeasonWon(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchInTeam(ThemeData.HomeCatId);
        // The score has to reach the server before the week passes. The losing scene uploads none.
        driver.UploadScore(128_450);
        gallery.Shot("team-board");
        driver.ReturnNextSeason();
        gallery.Shot("season-won", 1);
        Reveal(gallery, "season-super-chest", "season-coins", "season-skin", "season-cup");

        driver.UntilPicker();
        driver.Tap("TeamSelector.team1Select");
        gallery.Shot("team-picker-home", 1.45);
        driver.Tap("TeamSelector.pickTeam1");
        driver.DismissExplanation();
        gallery.Shot("team-board-cup");
    }

    [GalleryScene("teams-season-lost")]
    private static void SeasonLost(Gallery gallery)
    {
        gallery.Driver.LaunchInTeam(ThemeData.WildCatId).ReturnNextSeason();
        gallery.Shot("season-lost", 1);
        Reveal(gallery, "season-normal-chest");
    }

    /// <summary>
    /// Expects the season's end on screen. Each name gets a tap and then its shot, and one last tap
    /// leaves the final picture, so four names make five taps.
    /// </summary>
    private static void Reveal(Gallery gallery, params string[] names)
    {
        foreach (string name in names)
        {
            gallery.Driver.Tap(Screen.Width / 2, Screen.Height / 2);
            gallery.Shot(name, 1.1);
        }

        gallery.Driver.Tap(Screen.Width / 2, Screen.Height / 2);
    }
}
