namespace Quorrel.Playtest;

public sealed partial class Driver
{
    private const int LevelWithEndless = 10;
    private const int FirstTeamSegment = 1601;

    /// <summary>Launches a profile that is past the endless mode's onboarding, and switches to that mode.</summary>
    public Driver LaunchEndless(int segment = 1501, int theme = ThemeData.HomeCatId, bool hasRunBefore = true)
    {
        SetPref(EndlessKeys.PASS_TUTORIAL, true).SetPref(EndlessKeys.INGAME_TUT, hasRunBefore);
        if (segment >= FirstTeamSegment)
            SetPref(EndlessKeys.THEME_CHOSEN, theme);
        return LaunchAtLevel(LevelWithEndless, segment).SwitchToEndless();
    }

    public Driver SwitchToEndless()
    {
        Tap(World.HasOnlineLeaderBoard ? "HomePanel.vezidivUreMode" : "HomePanel.endlessMode");
        return this;
    }

    public Driver StartEndlessRun()
    {
        Tap(World.HasOnlineLeaderBoard ? "HomePanel.endlessGoBtn" : "HomePanel.goBtn");
        Until(() => GameStates.Instance.IsRunUnderWay, 1);
        return this;
    }

    /// <summary>Runs on without hiding until the dog has seen the cat and the revive window has come.</summary>
    public void RunIntoRevive() =>
        UntilWindow(World.HasOnlineLeaderBoard ? ScreenIds.LeaderBoardContinuePopup : ScreenIds.ContinueEndlessPopup);

    /// <summary>Watches the video of the revive window, and taps on.</summary>
    public void ReviveEndlessRun()
    {
        Tap("ContinueEndlessPopup.okBtn");
        UntilWindow(ScreenIds.PausePanel);
        Tap("PausePanel.continueButton");
    }

    /// <summary>Gets caught, declines whatever is offered, and runs until the home screen is back.</summary>
    public void EndEndlessRun()
    {
        Until(() => GameStates.Instance.GameState == GameState.Lose);
        Until(() =>
        {
            foreach (string way in (string[])["ContinueEndlessPopup.closeBtn", "EndlessLosePopup.nextBtn"])
            {
                if (CanTap(FindNode(way)))
                    Tap(way);
            }

            return GameStates.Instance.GameState == GameState.Pause;
        }, what: "the run's end");
        Frames(2);
    }
}
