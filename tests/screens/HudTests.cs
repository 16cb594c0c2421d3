/*
 * Checks the display around play: the level timeline and strip, the coin balance, the notice of a
 * refused save, the toast, the walls and the camera's layers. The balance tests play until a
 * chosen moment, read the label, then quit and relaunch to see that it told what was really kept.
 * The save tests swap in a disk that can be made to refuse and be repaired. Others repeat a load
 * or an event to find state that is left behind.
 */
using Quorrel.Tests.Engine;

namespace Quorrel.Tests.Screens;

public sealed class HudTests : ScreenTest
{
    private const string Balance = "HomeTimeline.goldValueTxt";

    /// <summary>Caught, revived, and run on to the next scan, taking a few more coins.</summary>
    private const string Revived =
        "until window = \"UI/ContinuePopup\"\ntap ContinuePopup.okBtn\nuntil state = Playing";

    private CanvasGroup Notice => Driver.Get<CanvasGroup>("SaveNotice._canvasGroup");

    [Fact]
    public void TheTimelineIsFullWhenTheCatReachesTheFinish()
    {
        Driver.LaunchAtLevel(7).StartLevel();
        Assert.Equal("07", Driver.Text("HomeTimeline.currentLevelTxt"));
        Assert.Equal("08", Driver.Text("HomeTimeline.nextLevelTxt"));
        Driver.Autoplay();
        // The range leaves a little room, as the last frame need not fall exactly on the finish.
        Assert.InRange(Driver.Get<SliderComponent>("HomeTimeline.timeLineSlider").GetSliderValue(), 97, 100);
    }

    /// <summary>
    /// The place within the ten is (level - 1) % 10: level 10 gives 9 and level 11 starts the next
    /// strip at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 9)]
    [InlineData(11, 0)]
    public void TheStripMarksTheLevelWithinItsTen(int level, int stage)
    {
        LevelIndicator strip = Driver.LaunchAtLevel(level).Get<LevelIndicator>("LevelIndicator");
        Assert.Same(strip.stages[stage].Node, strip.catIcon.Parent);
        // The dots before the current one carry the passed colour, so their number equals its
        // index: nine at level 10 and none at level 11.
        Assert.Equal(stage, strip.stages.Count(dot => dot.Color == strip._passedLevel));
    }

    /// <summary>
    /// A lost attempt gives back the coins that it took, also those before a revive, and the balance says so at once.
    /// </summary>
    [Theory]
    [InlineData(8, "", false)]
    [InlineData(8, "until state = Lose", false)]
    [InlineData(8, "until window = \"UI/ContinuePopup\"", false)]
    [InlineData(8, "until window = \"UI/ContinuePopup\"\nwait 3.2\ntap ContinuePopup.closeBtn\nwait 0.3", true)]
    [InlineData(8, "until window = \"UI/ContinuePopup\"\nwait 8\nuntil state = Pause", true)]
    [InlineData(12, $"{Revived}\nuntil window = \"UI/ContinuePopup\"\nwait 8\nuntil state = Pause", true)]
    public void TheBalanceShowsTheCoinsThatAQuitKeeps(int level, string play, bool isLost)
    {
        // Starts from a known 4800, so a lost attempt must end at exactly that number and one that
        // is still open must be above it.
        Driver.LaunchOwning(level, gold: 4800).StartLevel();
        Driver.Run($"autoplay 1\n{play}");
        string shown = Driver.Text(Balance) ?? "";
        if (isLost)
            Assert.Equal(4800, Profile.Gold);
        else
            Assert.True(Profile.Gold > 4800, "the attempt took no coin");
        // Compared before the quit, so a label that catches up only at the next launch fails here.
        Assert.Equal(Profile.Gold.ToText(), shown);

        Driver.Run("quit\nlaunch");
        Assert.Equal((shown, shown), (Profile.Gold.ToText(), Driver.Text(Balance)));
    }

    /// <summary>Only a classic attempt gives its coins back: those of an endless run are kept when it ends.</summary>
    [Fact]
    public void TheBalanceKeepsTheCoinsOfAnEndlessRunThatIsLost()
    {
        Driver.LaunchEndless().StartEndlessRun();
        int before = Profile.Gold;
        Driver.Autoplay(6);
        Driver.EndEndlessRun();
        string shown = Driver.Text(Balance) ?? "";
        // Without a coin taken in the run, keeping the coins and giving them back would look the
        // same.
        Assert.True(Profile.Gold > before, "the run took no coin");
        Assert.Equal(Profile.Gold.ToText(), shown);

        Driver.Run("quit\nlaunch");
        Assert.Equal((shown, shown), (Profile.Gold.ToText(), Driver.Text(Balance)));
    }

    [Fact]
    public void ARefusedSaveIsToldOverPlayThatGoesOnUntilASaveIsTaken()
    {
        var disk = new FailingFileSystem(new MemoryFileSystem(), int.MaxValue);
        Driver.Files = disk;
        Driver.ExpectsErrors = true;
        Driver.LaunchAtLevel(3);
        Assert.Equal(0, Notice.Alpha);

        // Refuses writes only after the launch, so the notice is hidden at first and appears
        // because of a save made in play.
        disk.FailAfter(0);
        Driver.StartLevel();
        Driver.Wait(1);
        Assert.Equal(1, Notice.Alpha);
        // What a pointer meets at the notice's place must not belong to the notice, or it would
        // swallow taps meant for the game.
        Assert.Null(PointerRouter.VisualAt(Driver.PlaceOf(Notice.Node))?.Node.GetInParents<SaveNotice>());
        Driver.Autoplay();
        Assert.Equal(GameState.Win, GameStates.Instance.GameState);

        disk.Repair();
        // Half a second more than the retry interval, so that at least one new attempt meets the
        // repaired disk.
        Driver.Wait(DataFolder.RetrySeconds + 0.5);
        Assert.Equal(0, Notice.Alpha);
        // The recovery is logged once, not at each save that follows it.
        Assert.Single(Driver.Log.Infos, line => line.StartsWith("Saving in ", StringComparison.Ordinal)
            && line.EndsWith(" works again.", StringComparison.Ordinal));
    }

    /// <summary>Its words are as large as on the lines around it, and on one line where they are short.</summary>
    [Theory]
    [InlineData(SystemLanguage.German, 2)]
    [InlineData(SystemLanguage.French, 2)]
    [InlineData(SystemLanguage.Spanish, 2)]
    [InlineData(SystemLanguage.Japanese, 1)]
    [InlineData(SystemLanguage.Korean, 1)]
    [InlineData(SystemLanguage.Thai, 1)]
    public void TheNoticeOfARefusedSaveHasRoomForItsWords(SystemLanguage language, int lines)
    {
        // Set before the launch, so that the game starts in this language.
        Driver.Device.Language = language;
        Label words = Driver.Launch().Get<CanvasGroup>("SaveNotice._canvasGroup").Node.GetInChildren<Label>()!;

        Assert.Equal(1, words.Shrink);
        // The height of the text divided by the font size, rounded, gives the number of lines: 2.2
        // font sizes count as two. The shrink of 1 above makes sure that the words were not made
        // smaller to fit.
        Assert.Equal(lines, (int)MathF.Round(words.TextBounds.Size.Y / words.FontSize));
    }

    [Fact]
    public void LeavingTheShopGivesTheCameraItsLayersBack()
    {
        Driver.LaunchAtLevel(4);
        LayerMask before = Camera.Main!.CullingMask;
        Post(EventID.OpenShop, true);
        // Sent twice on purpose: if the second event stored the current mask again, closing would
        // restore the shop's layers and not the ones from before.
        Post(EventID.OpenShop, true);
        Assert.Equal(Layers.UI | Layers.Player, Camera.Main.CullingMask);
        Post(EventID.OpenShop, false);
        Assert.Equal(before, Camera.Main.CullingMask);
    }

    /// <summary>
    /// The first wall is left out of the round: with four walls, four switches show 1, 2, 3 and
    /// then 1 again.
    /// </summary>
    [Fact]
    public void TheEndlessWallsTakeTurnsWithoutTheFirst()
    {
        Driver.Launch();
        Sprite[] walls = Profile.Configs.backGrounds;
        var shown = new List<int>();
        for (int i = 0; i < walls.Length; i++)
        {
            UIBackground.Instance.FadeSwitchBG();
            // Lets the fade finish before the sprite is read.
            Driver.Wait(1.1);
            shown.Add(Array.IndexOf(walls, UIBackground.Instance.bgImg.Sprite));
        }

        Assert.Equal([.. Enumerable.Range(1, walls.Length - 1), 1], shown);
    }

    [Fact]
    public void ALevelLoadDoesNotLeaveTheToastStanding()
    {
        Driver.Launch().Back();
        CanvasGroup toast = Driver.Get<CanvasGroup>("ToastMessage._canvasGroup");
        Assert.Equal(1, toast.Alpha);
        // Loaded while the toast is fully visible; if the load cut off its fading, it would still
        // be there three seconds later.
        GameController.Instance.LoadLevel(isReplay: true);
        Driver.Wait(3);
        Assert.Equal(0, toast.Alpha);
    }
}
