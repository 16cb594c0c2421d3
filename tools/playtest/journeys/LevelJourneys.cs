namespace Quorrel.Playtest;

/// <summary>A player's way to a classic level, and through it.</summary>
public static class LevelJourneys
{
    extension(Driver driver)
    {
        /// <summary>Leaves a saved profile at this level. Only a launch can make a profile.</summary>
        public Driver SaveAtLevel(int level)
        {
            driver.Launch().Quit();
            return driver.SetPref(GameManager.Fixed.LEVEL, level);
        }

        /// <summary>Launches with a profile from an earlier launch that has come as far as this level.</summary>
        /// <param name="segment">The player's test segment; by default the plain classic game.</param>
        public Driver LaunchAtLevel(int level, int segment = 2000) =>
            driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, segment).SaveAtLevel(level).Launch();

        public void StartLevel()
        {
            driver.Tap(driver.IsShown("HomePanel.tapToPlayBtn") ? "HomePanel.tapToPlayBtn" : "HomePanel.goBtn");
            driver.Until(() => GameStates.Instance.GameState == GameState.Playing);
        }

        /// <inheritdoc cref="Autoplayer.Play"/>
        public GameState Autoplay(int scans = int.MaxValue) => new Autoplayer(driver).Play(scans);

        /// <summary>Starts the loaded level from the home screen and plays it until its window has come.</summary>
        public void WinLevel()
        {
            driver.StartLevel();
            driver.Autoplay();
            driver.UntilWindow(ScreenIds.CompletePopup);
        }

        /// <summary>Starts the loaded level and runs into the dog's sight, until the revive window has come.</summary>
        public void GetCaught()
        {
            driver.StartLevel();
            driver.UntilWindow(ScreenIds.ContinuePopup);
        }
    }
}
