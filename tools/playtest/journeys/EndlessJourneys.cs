namespace Quorrel.Playtest;

/// <summary>A player's way into the endless mode, and through a run.</summary>
public static class EndlessJourneys
{
    internal const int FirstTeamSegment = 1601;

    private const int LevelWithEndless = 10;

    extension(Driver driver)
    {
        /// <summary>Launches a profile that is past the onboarding, and switches to the endless mode.</summary>
        public Driver LaunchEndless(int segment = 1501, int theme = ThemeData.HomeCatId, bool hasRunBefore = true)
        {
            driver.SetPref(EndlessKeys.PASS_TUTORIAL, true).SetPref(EndlessKeys.INGAME_TUT, hasRunBefore);
            if (segment >= FirstTeamSegment)
                driver.SetPref(EndlessKeys.THEME_CHOSEN, theme);
            return driver.LaunchAtLevel(LevelWithEndless, segment).SwitchToEndless();
        }

        public Driver SwitchToEndless()
        {
            driver.Tap(World.HasOnlineLeaderBoard ? "HomePanel.vezidivUreMode" : "HomePanel.endlessMode");
            return driver;
        }

        public Driver StartEndlessRun()
        {
            driver.Tap(World.HasOnlineLeaderBoard ? "HomePanel.endlessGoBtn" : "HomePanel.goBtn");
            driver.Until(() => GameStates.Instance.IsRunUnderWay, 1);
            return driver;
        }

        /// <summary>Runs on without hiding until the dog has seen the cat and the revive window has come.</summary>
        public void RunIntoRevive() => driver.UntilWindow(
            World.HasOnlineLeaderBoard ? ScreenIds.LeaderBoardContinuePopup : ScreenIds.ContinueEndlessPopup);

        /// <summary>Watches the video of the revive window, and taps on.</summary>
        public void ReviveEndlessRun()
        {
            driver.Tap("ContinueEndlessPopup.okBtn");
            driver.UntilWindow(ScreenIds.PausePanel);
            driver.Tap("PausePanel.continueButton");
        }

        /// <summary>Gets caught, declines whatever is offered, and runs until the home screen is back.</summary>
        public void EndEndlessRun()
        {
            driver.Until(() => GameStates.Instance.GameState == GameState.Lose);
            driver.Until(() =>
            {
                foreach (string way in (string[])["ContinueEndlessPopup.closeBtn", "EndlessLosePopup.nextBtn"])
                {
                    if (driver.CanTap(way))
                        driver.Tap(way);
                }

                return GameStates.Instance.GameState == GameState.Pause;
            }, what: "the run's end");
            driver.Frames(2);
        }
    }
}
