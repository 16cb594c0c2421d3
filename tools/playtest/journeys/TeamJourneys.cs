namespace Quorrel.Playtest;

/// <summary>A player's way into a team, and into the next season.</summary>
public static class TeamJourneys
{
    extension(Driver driver)
    {
        /// <summary>Launches a member of this team, and switches to the team mode.</summary>
        public Driver LaunchInTeam(int team) => driver.LaunchEndless(EndlessJourneys.FirstTeamSegment, team);

        /// <summary>Runs frames until the onboarding's picker is up.</summary>
        public void UntilPicker() =>
            driver.Until(() => driver.IsShown("LeaderBoardTutorial.teamSelector"), what: "the team picker");

        /// <summary>Waits for the picker, taps a team's cat and joins that team.</summary>
        public void JoinTeam(int team)
        {
            driver.UntilPicker();
            driver.Tap($"TeamSelector.team{team}Select");
            driver.Tap($"TeamSelector.pickTeam{team}");
        }

        /// <summary>Taps away the picture that follows the choice of a team, as soon as it allows that.</summary>
        /// <remarks>The choice may wait for a server, which answers in its own time, however fast frames run.</remarks>
        public void DismissExplanation()
        {
            driver.UntilInRealTime(() => driver.IsShown("LeaderBoardTutorial._tap"), what: "the explanation's hint");
            driver.Until(() =>
            {
                driver.Tap("LeaderBoardTutorial.fullScreenButton");
                return !driver.IsShown("LeaderBoardTutorial.fullScreenButton");
            });
        }

        /// <summary>Comes back to the team mode a week later, when the season's end is waiting.</summary>
        public void ReturnNextSeason()
        {
            driver.Quit();
            driver.MoveClock(TimeSpan.FromDays(7));
            driver.Launch().SwitchToEndless();
            driver.UntilWindow(ScreenIds.SeasonEndPopup);
        }

        /// <summary>Taps through the season's end as soon as it shows, and joins a team for the next season.</summary>
        public void TapThroughSeasonEnd(int team)
        {
            // The end comes from the server's answers, which a busy machine may be slow to carry.
            driver.UntilHeard(() => driver.CurrentWindow == ScreenIds.SeasonEndPopup
                && UIFrame.Instance.CurrentWindow!.IsVisible, what: $"window = {ScreenIds.SeasonEndPopup}");
            while (driver.CurrentWindow == ScreenIds.SeasonEndPopup)
            {
                driver.Tap(540, 960);
                driver.Wait(0.5);
            }

            driver.JoinTeam(team);
            driver.DismissExplanation();
        }
    }
}
