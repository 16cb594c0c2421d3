using Quorrel.Playtest;

namespace Quorrel.Tests.Endless;

/// <summary>Whole runs, with their display and their windows.</summary>
public sealed class RunTests : IDisposable
{
    private readonly Driver driver = new();

    private static int Score => GameController.Instance.CurrentScore;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(1501, "")]
    [InlineData(1502, "hint rooms")]
    [InlineData(1503, "hint rivals")]
    [InlineData(1504, "hint")]
    [InlineData(1601, "hint fish bag")]
    [InlineData(1602, "hint fish bag")]
    [InlineData(1603, "hint fish bag")]
    [InlineData(1605, "hint fish")]
    public void A_segment_plays_through_a_run_a_revive_and_the_end(int segment, string features)
    {
        driver.LaunchEndless(segment, hasRunBefore: false).StartEndlessRun();
        int gold = GameManager.Instance.Gold;
        Assert.Equal(GameState.Playing, driver.Autoplay(11));
        Assert.Equal(4.5f, CharacterController.Instance.CurrentSpeed, 0.01f);
        Assert.Equal(World.HasOnlineLeaderBoard, GameManager.Instance.Gold == gold);
        Assert.Equal(Score.ToText(), driver.Text("EndlessModeScore.currentScoreText"));

        (string Name, bool IsOn)[] seen =
        [
            ("hint", driver.EventCount("endless_tut_end") == 1),
            ("rooms", HasBuilt<ChangeBgTrigger>()), ("rivals", HasBuilt<FakePlayer>()),
            ("fish", HasBuilt<FishCoin>()), ("bag", HasBuilt<FishBag>()),
        ];
        Assert.Equal(features, string.Join(' ', seen.Where(feature => feature.IsOn).Select(feature => feature.Name)));
        Assert.Equal(segment is 1504 or 1605, HasBuilt<SpeedAccelerator>());

        driver.RunIntoRevive();
        driver.ReviveEndlessRun();
        Assert.Equal(GameState.Playing, driver.Autoplay(1));
        driver.EndEndlessRun();
        Assert.Equal((Score, 1), (Prefs.GetInt(EndlessKeys.HIGH_SCORE), driver.EventCount("endless_end")));
        ulong teamTotal = GameManager.Instance.RestAPI.GetUserTeamTotalPoint();
        Assert.Equal(World.HasOnlineLeaderBoard ? (ulong)Score : 0, teamTotal);

        static bool HasBuilt<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true) is not [];
    }

    [Fact]
    public void The_score_target_rises_on_the_second_run_that_reaches_it()
    {
        driver.LaunchEndless(1503);
        foreach (int target in new[] { 3, 6 })
        {
            driver.StartEndlessRun().Autoplay(3);
            driver.EndEndlessRun();
            Assert.Equal(target, EndlessModeScore.StoredScoreTarget);
        }
    }

    [Fact]
    public void The_bag_on_the_strip_arrives_with_the_real_one_run_after_run()
    {
        driver.LaunchEndless(1601);
        for (int run = 0; run < 2; run++)
        {
            var player = new Autoplayer(driver.StartEndlessRun());
            player.Play(8);
            Assert.True(driver.IsShown("EndlessModeScore.onFieldObject"));
            FishBag bag = Assert.Single(GameController.Instance.EndlessMode.GetFishBagList());
            while (driver.IsShown("EndlessModeScore.onFieldObject") && GameStates.Instance.IsRunUnderWay)
                player.Step();
            Assert.InRange(bag.Node.X, -0.5f, 0.5f);
            player.Step(hide: false);
            driver.EndEndlessRun();
        }
    }

    [Fact]
    public void Leaving_the_pause_window_does_not_lift_the_tutorials_pause()
    {
        driver.LaunchEndless(1502, hasRunBefore: false).StartEndlessRun().Tap("EndlessModeScore.pauseBtn");
        Assert.Equal(0, Time.Scale);
        driver.Tap("PausePanel.continueButton");
        Assert.Equal(1, Time.Scale);

        driver.Until(() => UtilityGame.IsGamePause);
        Scenes.Find<EndlessModeScore>()!.OnPauseClicked();
        Scenes.Find<PausePanel>()!.OnContinueClicked();
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_and_a_refusal_together_end_the_revive_window_once(bool isVideoFirst)
    {
        driver.LaunchEndless().StartEndlessRun().RunIntoRevive();
        ContinueEndlessPopup window = Scenes.Find<ContinueEndlessPopup>()!;
        window.Continue();
        if (isVideoFirst)
            driver.Until(() => driver.CurrentWindow == ScreenIds.PausePanel);
        window.Close();

        driver.Wait(10);
        Assert.Equal(isVideoFirst ? ScreenIds.PausePanel : "", driver.CurrentWindow);
        Assert.Equal(isVideoFirst ? 0 : 1, driver.EventCount("endless_end"));
    }

    [Fact]
    public void The_result_is_uploaded_once_and_offers_a_way_on_when_shown_again()
    {
        driver.LaunchEndless(1601);
        GameManager.Instance.RestAPI.UpdateScore(1000);
        EndRunWith(12);
        Assert.Equal(("12", "X 1000"), Figures());

        UIFrame.Instance.OpenWindow(ScreenIds.NotifiPopup);
        Scenes.Find<EndlessLosePopup>()?.Hide();
        UIFrame.Instance.CloseCurrentWindow();
        driver.Until(() => driver.IsShown("EndlessLosePopup.nextBtn"), 5);
        Assert.Equal(("0", "x 1012"), Figures());
        driver.EndEndlessRun();
    }

    [Fact]
    public void A_total_that_lacks_the_run_counts_up_from_nothing()
    {
        driver.LaunchEndless(1601);
        GameManager.Instance.RestAPI.UpdateScore(5);
        driver.ExpectsErrors = true;
        driver.Run("network off");
        EndRunWith(12);
        Assert.Equal(("12", "X 0"), Figures());
        driver.Wait(3);
        Assert.Equal(("0", "x 5"), Figures());
    }

    [Fact]
    public void A_server_that_hangs_can_be_skipped_after_four_seconds()
    {
        using var server = new ScriptedServer { Hangs = true };
        driver.Settings = driver.Settings with { LeaderboardUrl = server.Url };
        driver.SetPref(EndlessKeys.USER_ID, "u1").LaunchEndless(1601).ExpectsErrors = true;
        EndRunWith(12);
        driver.Wait(3);
        Assert.False(driver.IsShown("EndlessLosePopup.skipButton"));
        driver.Tap("EndlessLosePopup.skipButton");
        driver.Until(() => GameStates.Instance.GameState == GameState.Pause, 5);
    }

    [Fact]
    public void Both_windows_wear_the_team_that_is_chosen_now()
    {
        driver.LaunchEndless(1601);
        foreach ((int theme, string skin) in new[] { (1, "HomeCat"), (2, "WildCat") })
        {
            Prefs.SetInt(EndlessKeys.THEME_CHOSEN, theme);
            GameManager.Instance.ResetChosenTheme();
            driver.StartEndlessRun().RunIntoRevive();
            ContinuePopUpThemeApplier revive = Scenes.Find<ContinuePopUpThemeApplier>()!;
            Assert.Equal(skin, revive.continueButton.Skin.Name);
            Assert.Same(GameManager.Instance.GetChosenThemeData().sadCatHead, revive.catHead.Sprite);

            driver.UntilWindow(ScreenIds.EndlessLosePopup);
            Assert.Equal(skin, driver.FindNode("EndlessLosePopup.nextBtn")!.GetInChildren<Skeleton>()!.Skin.Name);
            driver.EndEndlessRun();
        }
    }

    [Fact]
    public void The_pause_button_opens_one_window_and_none_for_a_caught_cat()
    {
        driver.LaunchEndless(1501).StartEndlessRun();
        Vector2 pause = driver.PlaceOf(driver.FindNode("EndlessModeScore.pauseBtn")!);
        driver.Tap("EndlessModeScore.pauseBtn");
        driver.Tap(pause.X, pause.Y);
        driver.Tap("PausePanel.continueButton");
        Assert.Equal("", driver.CurrentWindow);

        driver.Until(() => GameStates.Instance.GameState == GameState.Lose);
        driver.Tap(pause.X, pause.Y);
        Assert.Equal(("", 1), (driver.CurrentWindow, Time.Scale));
    }

    private void EndRunWith(int score)
    {
        driver.StartEndlessRun().RunIntoRevive();
        GameController.Instance.AddScore(score - Score);
        driver.UntilWindow(ScreenIds.EndlessLosePopup);
    }

    private (string?, string?) Figures() =>
        (driver.Text("EndlessLosePopup.score"), driver.Text("EndlessLosePopup.teamTotalScore"));
}
