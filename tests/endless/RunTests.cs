/*
 * Plays endless runs from the home screen to the result and checks the score, the windows, the
 * rewards and the events logged on the way. OnboardIntoRun takes a new player into a first run,
 * while most other tests launch straight into the mode. A run that is to end goes through the
 * revive window first: RunIntoRevive brings it up, and the test then revives, refuses or lets it
 * pass to the result window. EndRunWith does this with a chosen score, and Figures reads what the
 * result window shows.
 */
namespace Quorrel.Tests.Endless;

/// <summary>Whole runs, with their display and their windows.</summary>
public sealed class RunTests : DriverTest
{
    private static int Score => GameController.Instance.CurrentScore;

    /// <summary>The endless mode's counts from a save that cannot hold them start afresh.</summary>
    [Theory]
    [InlineData(EndlessKeys.THEME_CHOSEN)]
    [InlineData(EndlessKeys.HIGH_SCORE)]
    [InlineData(EndlessKeys.CURRENT_SCORE_TARGET)]
    [InlineData(EndlessKeys.PASS_TARGET_SCORE_TIMES)]
    public void ACountThatIsNoWholeNumberStartsAfresh(string key)
    {
        // Stores a fraction under a key that should hold a whole number. The launch must have
        // replaced it, whatever the fresh value is.
        Driver.SetPref(key, 2.5f).LaunchEndless();
        Assert.NotEqual(2.5f, Prefs.GetFloat(key));
    }

    [Theory]
    [InlineData(1501, "")]
    [InlineData(1502, "hint rooms")]
    [InlineData(1503, "hint rivals")]
    [InlineData(1504, "hint")]
    [InlineData(1601, "hint fish bag")]
    [InlineData(1602, "hint fish bag")]
    [InlineData(1603, "hint fish bag")]
    [InlineData(1605, "hint fish")]
    public void ASegmentPlaysThroughItsOnboardingARunAReviveAndTheEnd(int segment, string features)
    {
        OnboardIntoRun(segment);
        // Noted before the run, because the comparison below expects the gold to stay unchanged
        // exactly where there is an online leaderboard. Elsewhere the run must change it.
        int gold = GameManager.Instance.Gold;
        Assert.Equal(GameState.Playing, Driver.Autoplay(11));
        Assert.Equal(4.5f, CharacterController.Instance.CurrentSpeed, 0.01f);
        Assert.Equal(World.HasOnlineLeaderBoard, GameManager.Instance.Gold == gold);
        Assert.Equal(Score.ToText(), Driver.Text("EndlessModeScore.currentScoreText"));

        (string Name, bool IsOn)[] seen =
        [
            ("hint", Driver.EventCount("endless_tut_end") == 1),
            ("rooms", HasBuilt<ChangeBgTrigger>()), ("rivals", HasBuilt<FakePlayer>()),
            ("fish", HasBuilt<FishCoin>()), ("bag", HasBuilt<FishBag>()),
        ];
        Assert.Equal(features, string.Join(' ', seen.Where(feature => feature.IsOn).Select(feature => feature.Name)));
        Assert.Equal(segment is 1504 or 1605, HasBuilt<SpeedAccelerator>());

        Driver.RunIntoRevive();
        Driver.ReviveEndlessRun();
        Assert.Equal(GameState.Playing, Driver.Autoplay(1));
        Driver.EndEndlessRun();
        Assert.Equal((Score, 1), (Prefs.GetInt(EndlessKeys.HIGH_SCORE), Driver.EventCount("endless_end")));
        // With an online board the team holds just this run's score, so an upload that was lost or
        // sent twice would show. Without one the total stays 0.
        ulong teamTotal = GameManager.Instance.RestAPI.GetUserTeamTotalPoint();
        Assert.Equal(World.HasOnlineLeaderBoard ? (ulong)Score : 0, teamTotal);

        // This tap comes before the hand can point there, which must end the onboarding too.
        if (World.HasOnlineLeaderBoard)
            Driver.Tap("HomePanel.adventureMode");
        Driver.Until(() => !LeaderBoardTutorial.IsTutRunning, 1);

        // Inactive objects count too, since a piece may be waiting in a pool at this moment.
        static bool HasBuilt<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true) is not [];
    }

    [Fact]
    public void TheHintIsGivenOnceAlsoToAPlayerWhoQuitRightAfterTheOnboarding()
    {
        OnboardIntoRun(1502);
        Driver.Quit();
        Driver.Launch().SwitchToEndless();
        for (int run = 0; run < 2; run++)
        {
            Driver.StartEndlessRun().Autoplay(1);
            Driver.EndEndlessRun();
        }

        // Two runs follow the restart, so a count of 1 rules out both a hint that never came and
        // one that came again.
        Assert.Equal(1, Driver.EventCount("endless_tut_start"));
    }

    [Fact]
    public void TheScoreTargetRisesOnTheSecondRunThatReachesIt()
    {
        Driver.LaunchEndless(1503);
        // Both runs pass three scans. The first leaves the target at 3 and the second raises it to
        // 6, so reaching the target once is not enough.
        foreach (int target in new[] { 3, 6 })
        {
            Driver.StartEndlessRun().Autoplay(3);
            Driver.EndEndlessRun();
            Assert.Equal(target, EndlessModeScore.StoredScoreTarget);
        }
    }

    [Fact]
    public void TheBagOnTheStripArrivesWithTheRealOneRunAfterRun()
    {
        Driver.LaunchEndless(1601);
        for (int run = 0; run < 2; run++)
        {
            var player = new Autoplayer(Driver.StartEndlessRun());
            player.Play(8);
            Assert.True(Driver.IsShown("EndlessModeScore.onFieldObject"));
            FishBag bag = Assert.Single(GameController.Instance.EndlessMode.GetFishBagList());
            // Steps on until the bag leaves the strip. The real bag must then be within 0.5 of x =
            // 0, so the two arrive together. The run check ends the loop if the cat is caught
            // first.
            while (Driver.IsShown("EndlessModeScore.onFieldObject") && GameStates.Instance.IsRunUnderWay)
                player.Step();
            Assert.InRange(bag.Node.X, -0.5f, 0.5f);
            player.Step(hide: false);
            Driver.EndEndlessRun();
        }
    }

    [Theory]
    [InlineData(1601, true)]
    [InlineData(1605, false)]
    public void TheStripShowsABagOnlyWhereOneCanCome(int segment, bool hasBags)
    {
        Driver.LaunchEndless(segment).StartEndlessRun().Autoplay(8);
        Assert.Equal(hasBags, Driver.IsShown("EndlessModeScore.onFieldObject"));
    }

    [Fact]
    public void LeavingThePauseWindowDoesNotLiftTheTutorialsPause()
    {
        // With no run before, the tutorial is still to come. The first pause is an ordinary one,
        // and shows that continuing does set the time going again.
        Driver.LaunchEndless(1502, hasRunBefore: false).StartEndlessRun().Tap("EndlessModeScore.pauseBtn");
        Assert.Equal(0, Time.Scale);
        Driver.Tap("PausePanel.continueButton");
        Assert.Equal(1, Time.Scale);

        Driver.Until(() => UtilityGame.IsGamePause);
        // Calls the handlers directly while the tutorial holds the game. Continuing may undo only
        // the window's own pause, so the scale must stay at 0.
        Scenes.Find<EndlessModeScore>()!.OnPauseClicked();
        Scenes.Find<PausePanel>()!.OnContinueClicked();
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoAndARefusalTogetherEndTheReviveWindowOnce(bool isVideoFirst)
    {
        Driver.LaunchEndless().StartEndlessRun().RunIntoRevive();
        ContinueEndlessPopup window = Scenes.Find<ContinueEndlessPopup>()!;
        // Continue asks for the video and Close refuses the revive. If the video is let finish
        // first, the refusal must change nothing and no run ends; if the refusal comes first, the
        // run ends once and the late video must not open the pause window.
        window.Continue();
        if (isVideoFirst)
            Driver.Until(() => Window == ScreenIds.PausePanel);
        window.Close();

        // Long enough for the answer that came second to do its harm, if it could.
        Driver.Wait(10);
        Assert.Equal(isVideoFirst ? ScreenIds.PausePanel : null, Window);
        Assert.Equal(isVideoFirst ? 0 : 1, Driver.EventCount("endless_end"));
    }

    [Fact]
    public void TheResultIsUploadedOnceAndOffersAWayOnWhenShownAgain()
    {
        Driver.LaunchEndless(1601);
        GameManager.Instance.RestAPI.UpdateScore(1000);
        EndRunWith(12);
        // The 12 points count down to 0 while the team's total rises from 1000 to 1012. A second
        // upload when the window is shown again would make it 1024.
        Assert.Equal(("12", "X 1000"), Figures());

        // Another window is opened on top and closed again, which brings the result window up a
        // second time.
        UIFrame.Instance.OpenWindow(ScreenIds.NotifiPopup);
        Scenes.Find<EndlessLosePopup>()?.Hide();
        UIFrame.Instance.CloseCurrentWindow();
        Driver.Until(() => Driver.IsShown("EndlessLosePopup.nextBtn"), 5);
        Assert.Equal(("0", "x 1012"), Figures());
        Driver.EndEndlessRun();
    }

    [Fact]
    public void ATotalThatLacksTheRunCountsUpFromNothing()
    {
        Driver.LaunchEndless(1601);
        // The total of 5 does not contain the run's 12 points, so the starting figure cannot be 5
        // - 12. It must begin at 0 and end at 5.
        GameManager.Instance.RestAPI.UpdateScore(5);
        Driver.ExpectsErrors = true;
        Driver.Run("network off");
        EndRunWith(12);
        Assert.Equal(("12", "X 0"), Figures());
        Driver.Wait(3);
        Assert.Equal(("0", "x 5"), Figures());
    }

    [Fact]
    public void AServerThatHangsCanBeSkippedAfterFourSeconds()
    {
        // The outage hooks into the driver's options, so it has to exist before the launch. The
        // stored user ID spares the game from needing an answer to get one.
        _ = new Outage(Driver) { IsOn = true, Hangs = true };
        Driver.SetPref(EndlessKeys.USER_ID, "u1").LaunchEndless(1601).ExpectsErrors = true;
        EndRunWith(12);
        Driver.Wait(3);
        Assert.False(Driver.IsShown("EndlessLosePopup.skipButton"));
        Driver.Tap("EndlessLosePopup.skipButton");
        Driver.Until(() => GameStates.Instance.GameState == GameState.Pause, 5);
    }

    [Fact]
    public void BothWindowsWearTheTeamThatIsChosenNow()
    {
        Driver.LaunchEndless(1601);
        foreach ((int theme, string skin) in new[] { (1, "HomeCat"), (2, "WildCat") })
        {
            Prefs.SetInt(EndlessKeys.THEME_CHOSEN, theme);
            // The preference is written behind the game's back, so the chosen theme must be reset
            // before the next run for both windows to pick it up.
            GameManager.Instance.ResetChosenTheme();
            Driver.StartEndlessRun().RunIntoRevive();
            ContinuePopUpThemeApplier revive = Scenes.Find<ContinuePopUpThemeApplier>()!;
            Assert.Equal(skin, revive.continueButton.Skin.Name);
            Assert.Same(GameManager.Instance.GetChosenThemeData().sadCatHead, revive.catHead.Sprite);

            Driver.UntilWindow(ScreenIds.EndlessLosePopup);
            Assert.Equal(skin, Driver.FindNode("EndlessLosePopup.nextBtn")!.GetInChildren<Skeleton>()!.Skin.Name);
            Driver.EndEndlessRun();
        }
    }

    [Fact]
    public void ThePauseButtonOpensOneWindowAndNoneForACaughtCat()
    {
        Driver.LaunchEndless(1501).StartEndlessRun();
        // The place is kept because the second tap must land there while the pause window is
        // already open. One tap on continue then has to leave no window, which it would not if two
        // had opened.
        Vector2 pause = Driver.PlaceOf(Driver.FindNode("EndlessModeScore.pauseBtn")!);
        Driver.Tap("EndlessModeScore.pauseBtn");
        Driver.Tap(pause.X, pause.Y);
        Driver.Tap("PausePanel.continueButton");
        Assert.Null(Window);

        Driver.Until(() => GameStates.Instance.GameState == GameState.Lose);
        // The cat is caught but the run's end is not yet shown; a tap on the same place must
        // neither open a window nor stop the time.
        Driver.Tap(pause.X, pause.Y);
        Assert.Equal((null, 1), (Window, Time.Scale));
    }

    /// <summary>
    /// Level 9 is enough for the onboarding to start in each segment used here. Joining a team
    /// comes before the run and only where there is an online board.
    /// </summary>
    private void OnboardIntoRun(int segment)
    {
        Driver.LaunchAtLevel(9, segment).Wait(0.5);
        Assert.True(LeaderBoardTutorial.IsTutRunning);
        Driver.SwitchToEndless();
        if (World.HasOnlineLeaderBoard)
        {
            Driver.JoinTeam(ThemeData.HomeCatId);
            Driver.DismissExplanation();
        }

        Driver.StartEndlessRun().Frames(2);
    }

    private void EndRunWith(int score)
    {
        Driver.StartEndlessRun().RunIntoRevive();
        // Adds only the difference, so the run ends at exactly this score: with 1 point already
        // earned, 12 - 1 = 11 are added. It must happen before the result window opens and reads
        // the score.
        GameController.Instance.AddScore(score - Score);
        Driver.UntilWindow(ScreenIds.EndlessLosePopup);
    }

    private (string?, string?) Figures() =>
        (Driver.Text("EndlessLosePopup.score"), Driver.Text("EndlessLosePopup.teamTotalScore"));
}
