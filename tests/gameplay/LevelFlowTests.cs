/*
 * Follows attempts from the load of a level to their result: the timing of a catch, the refund of
 * coins, revival, the choice of a level, the first level's hint and the back key. Most tests drive
 * the whole game and read its singletons between frames. Others check that ordinary frames
 * allocate no memory and that the first levels are fair. Stored values are written while the game
 * is not running, so that the next launch reads them.
 */
namespace Quorrel.Tests.Gameplay;

public sealed class LevelFlowTests : GameplayTest
{
    /// <summary>
    /// Looked up at each read, because the game is launched only inside the tests.
    /// </summary>
    private CanvasGroup Hint => Driver.Get<HomeTimeline>(nameof(HomeTimeline))._canvasGroup;

    [Fact]
    public void ACatchPlaysOutInOrderAndALostAttemptGivesItsCoinsBack()
    {
        Play("1 coins; 2 look; 30 finish");
        Driver.Until(() => State == GameState.Lose);
        double caughtAt = Time.GameTime;
        Driver.Until(() => Cat.CatType == CatType.Fear);
        // Both delays are counted from the catch: fear after 0.3 seconds and the window after 0.8.
        // The tolerance is there because Until can stop only on whole frames.
        Assert.Equal(0.3, Time.GameTime - caughtAt, 0.02);
        Driver.Until(() => Window == ScreenIds.ContinuePopup);
        Assert.Equal(0.8, Time.GameTime - caughtAt, 0.02);
        // The three coins stay while a revival is still on offer and go when the attempt is given
        // up.
        Assert.Equal(3, GameManager.Instance.Gold);

        Driver.Until(() => State == GameState.Pause);
        Assert.Equal(0, GameManager.Instance.Gold);
        Assert.Equal((0f, CharacterController.Scale), (Cat.Node.X, Cat.Node.LocalScale.X));
    }

    /// <summary>
    /// The first time falls before the fear at 0.3 seconds, the second between it and the window at
    /// 0.8, so each step still pending must be called off.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void ALevelLoadCallsOffTheReactionToACatch(double secondsAfterCatch)
    {
        Play("2 look; 30 finish");
        Driver.Until(() => State == GameState.Lose);
        Driver.Wait(secondsAfterCatch);
        Reload();
        // Long enough for a reaction that was not called off to show itself.
        Driver.Wait(3);
        Assert.Equal((GameState.Pause, CatType.Hidden, null), (State, Cat.CatType, Window));
        Assert.Empty(Scenes.FindAll<EyeCheck>());
    }

    [Fact]
    public void ACatThatIsCaughtOnTheFinishLineWinsWhenItIsRevived()
    {
        Play("2 look; 7 finish");
        Driver.UntilWindow(ScreenIds.ContinuePopup);
        Driver.Tap("ContinuePopup.okBtn");
        Driver.UntilWindow(ScreenIds.CompletePopup);
        // Being caught and revived at the finish must still count as one win, not two.
        Driver.Run("expect events \"level_win\" = 1");
    }

    /// <summary>
    /// The rows cover a level below the first and one past the last, the latter also with a stored
    /// draw that has no file either.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(9999, 0)]
    [InlineData(9999, 9999)]
    public void AStoredLevelWithoutAFilePlaysOneThatHas(int level, int randomLevel)
    {
        Driver.Launch().Quit();
        Driver.SetPref("Level", level).SetPref("Random Level", randomLevel).Launch();
        Assert.InRange(GameController.Instance.Levelid, 1, LevelTemplate.Count(Driver.Assets));
    }

    [Theory]
    [InlineData("1", ModePlay.Tap)]
    [InlineData("0", ModePlay.Hold)]
    [InlineData("abc", ModePlay.Hold)]
    [InlineData("", ModePlay.Hold)]
    public void APlayModeThatIsNoNumberHolds(string remote, ModePlay mode)
    {
        Driver.Run($"""remote "play_mode" "{remote}" """);
        Driver.Launch().Wait(1);
        Assert.Equal(mode, GameController.Instance.playMode);
    }

    [Fact]
    public void PastTheLastLevelAReplayKeepsTheLevelThatWasDrawn()
    {
        int count = LevelTemplate.Count(Driver.Assets);
        Driver.LaunchAtLevel(count + 1);
        GameController controller = GameController.Instance;
        var drawn = new HashSet<int>();
        for (int i = 0; i < 30; i++)
        {
            controller.LoadLevel(isReplay: false);
            int level = controller.Levelid;
            Reload();
            // The replay must keep both the level in play and the stored draw, since the stored
            // one is what a later load can return to.
            Assert.Equal((level, level), (controller.Levelid, Prefs.GetInt("Random Level", 0)));
            drawn.Add(level);
        }

        // More than three different levels in thirty draws rules out a draw that is stuck. Level
        // 1, which holds the tutorial, must not be among them.
        Assert.True(drawn.Count > 3 && drawn.Min() >= 2 && drawn.Max() <= count);
    }

    [Fact]
    public void PastTheLastLevelANewProfileGoesOnWithADrawnLevelAndNotTheTutorial()
    {
        int count = LevelTemplate.Count(Driver.Assets);
        Driver.LaunchAtLevel(count + 1);
        Assert.InRange(GameController.Instance.Levelid, 2, count);
        Assert.Equal(0, Hint.Alpha);
    }

    /// <summary>
    /// The level played is 1 in both rows, so the hint must show even when the profile stands at 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void TheFirstLevelsHintGoesWithTheLevelThatIsPlayed(int profileLevel, int played)
    {
        Driver.LaunchAtLevel(profileLevel).LoadLevel(played);
        Assert.Equal(played == 1 ? 1 : 0, Hint.Alpha);
        Driver.StartLevel();
        Driver.Wait(2.5);
        Assert.Equal(0, Hint.Alpha);
    }

    [Fact]
    public void TheBackKeyQuitsAtItsSecondCountButAHoldThatBeganUnderAWindowNeverCounts()
    {
        Driver.Launch();
        GameController.Instance.IsWindowOpening = true;
        // The key goes down while a window counts as open and stays down after it closes, so this
        // hold must not be the first count.
        Driver.Playing.Input.SetBack(true);
        Driver.Frame();
        GameController.Instance.IsWindowOpening = false;
        Driver.Back(1);

        Driver.Back();
        Driver.Wait(5);
        // One count alone does not quit, and it still stands after five seconds, as the next one
        // ends the game.
        Assert.True(Driver.IsRunning);
        Driver.Back();
        Assert.False(Driver.IsRunning);
    }

    [Theory]
    [InlineData("the tutorial's pause")]
    [InlineData("the gift box")]
    public void TheBackKeyCountsTowardsQuittingIn(string where)
    {
        if (where == "the gift box")
        {
            Driver.LaunchAtLevel(4).Tap("GiftBoxReward.giftBoxButton");
            Driver.Until(() => UIFrame.Instance.CurrentWindow is RewardGiftBoxPopup);
        }
        else
        {
            Driver.Launch().StartLevel();
            Driver.Until(() => UtilityGame.IsGamePause);
        }

        Driver.Back();
        Driver.Wait(1);
        Driver.Back();
        if (where == "the tutorial's pause")
        {
            // The count waits for game time, which stands still until the cat hides.
            Assert.True(Driver.IsRunning);
            Driver.Press();
            Driver.Wait(0.3);
            Driver.Back();
        }

        Assert.False(Driver.IsRunning);
    }

    [Fact]
    public void AFrameBetweenEventsAllocatesNothing()
    {
        Play("1 look stare=9; 4 cover box1; 40 coins; 60 finish");
        RunTo(4);
        Driver.Press();
        // Measuring begins once the cat has settled into hiding, away from the allocations of the
        // press itself.
        Driver.Wait(2.1);
        Assert.Equal(0, MedianBytes());

        Driver.Until(() => Shiba.Instance.ShibaState == ShibaState.Wait);
        Driver.Release();
        Driver.Wait(1);
        Assert.Equal(0, MedianBytes());

        // Sorts the bytes of thirty frames and takes the sixteenth value. A result of 0 means that
        // at least sixteen frames allocated nothing, so a few frames with events do not fail the
        // test.
        long MedianBytes() => Enumerable.Range(0, 30).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Driver.Playing.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ElementAt(15);
    }

    [Fact]
    public void TheFirstLevelsAreFair()
    {
        var output = new StringWriter();
        // A result other than 0 means failure, and the printed report then becomes the message of
        // the assertion.
        Assert.True(Cli.Run(["levels", "1", "8"], TextReader.Null, output) == 0, output.ToString());
    }

    /// <summary>
    /// The expected window is 1.35 units at the running speed of 3, which is 0.45 seconds.
    /// </summary>
    [Fact]
    public void TheWindowThatIsMeasuredIsTheOneThatTheShadowGives() =>
        Assert.All(new LevelProof(2).Windows, window => Assert.Equal((2 - 0.65f) / 3, window.Seconds, 0.02f));

    [Theory]
    [InlineData(70)]
    [InlineData(-70)]
    public void ALostAttemptLeavesAloneWhatWasWonOrSpentOnTheHomeScreen(int change)
    {
        Driver.LaunchAtLevel(2).Quit();
        Driver.SetPref("Gold", 100).Launch();
        // The change comes before the attempt, so the refund must return to 170 or 30 and not to
        // the stored 100.
        GameManager.Instance.Gold += change;
        Driver.GetCaught();
        Driver.Until(() => State == GameState.Pause);
        Assert.Equal(100 + change, GameManager.Instance.Gold);
    }

    [Fact]
    public void TheTableStandsStillBehindTheResultOfATeamRun()
    {
        Driver.LaunchEndless(1601).StartEndlessRun().RunIntoRevive();
        Driver.UntilWindow(ScreenIds.EndlessLosePopup);
        Assert.Equal(0, World.Speed);
    }
}
