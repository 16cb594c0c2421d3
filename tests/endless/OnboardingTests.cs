/*
 * Follows the pointing hand that leads a new player into the endless or team mode, for several
 * segments and levels. Tests launch at a level, then call FollowHandTo for each control in the
 * order in which the hand should visit them; each call waits, checks and taps, so the next step
 * depends on the one before. Reachable tells which home controls can be tapped at that moment, and
 * Hand tells where the hand is. AssertOverForGood closes a full walk by looking again after a
 * restart.
 */
namespace Quorrel.Tests.Endless;

public sealed class OnboardingTests : DriverTest
{
    private static readonly string[] Controls =
        ["settingBtn", "goBtn", "endlessGoBtn", "inventoryBtn", "endlessMode", "vezidivUreMode", "adventureMode"];

    /// <summary>
    /// The names are joined in the order of Controls. A result equal to one name therefore means
    /// that this control can be tapped and the other six cannot, and an empty one that none can.
    /// </summary>
    private string Reachable =>
        string.Join(' ', Controls.Where(control => Driver.CanTap($"HomePanel.{control}")));

    private Node Hand => Driver.FindNode("LeaderBoardTutorial.handController")!;

    [Theory]
    [InlineData(1501)]
    [InlineData(1502)]
    [InlineData(1503)]
    [InlineData(1504)]
    public void TheHandLeadsIntoAnEndlessRunOnce(int segment)
    {
        Driver.LaunchAtLevel(3, segment);
        FollowHandTo("endlessMode");
        FollowHandTo("goBtn");
        Driver.Until(() => GameStates.Instance.IsRunUnderWay);
        Assert.Equal(GameMode.Endless, Profile.GameMode);
        AssertOverForGood();
    }

    [Theory]
    [InlineData(1601, 3)]
    [InlineData(1602, 9)]
    [InlineData(1603, 3)]
    [InlineData(1605, 3)]
    public void TheHandLeadsIntoATeamAndAfterTheFirstRunBackToTheLevels(int segment, int unlockLevel)
    {
        // One level short of the unlock, nothing may start: segment 1602 is launched at level 8
        // and stays quiet, then level 9 is loaded and the hand appears.
        Driver.LaunchAtLevel(unlockLevel - 1, segment).Wait(0.5);
        Assert.False(LeaderBoardTutorial.IsTutRunning);
        Driver.LoadLevel(Profile.Level = unlockLevel);

        FollowHandTo("vezidivUreMode");
        Driver.JoinTeam(2);
        Driver.DismissExplanation();
        FollowHandTo("endlessGoBtn");
        Driver.Autoplay(scans: 1);
        Driver.EndEndlessRun();
        FollowHandTo("adventureMode");

        Assert.Equal(GameMode.Classic, Profile.GameMode);
        AssertOverForGood();
    }

    [Theory]
    [InlineData("adventureMode")]
    [InlineData("endlessGoBtn")]
    public void ATapThatComesBeforeTheHandLeavesNoDarknessBehind(string button)
    {
        Driver.LaunchAtLevel(3, 1601);
        FollowHandTo("vezidivUreMode");
        Driver.JoinTeam(1);
        Driver.DismissExplanation();
        FollowHandTo("endlessGoBtn");
        Driver.Autoplay(scans: 1);
        Driver.EndEndlessRun();

        // Taps at once, without waiting for the hand as FollowHandTo does. The second that follows
        // gives a late hand time to appear wrongly.
        Driver.Tap($"HomePanel.{button}");
        Driver.Wait(1);
        Assert.False(Hand.IsActive);
    }

    [Fact]
    public void ASegmentCanHoldTheTeamsBackUntilTheSecondSession()
    {
        // The level is high enough in the first session already, so only the restart below can
        // make the difference.
        Driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, 1603).Launch().LoadLevel(Profile.Level = 3).Wait(0.5);
        Assert.False(LeaderBoardTutorial.IsTutRunning);

        Driver.Quit();
        Driver.Launch();
        FollowHandTo("vezidivUreMode");
    }

    [Fact]
    public void ALevelLoadStartsNoSecondOnboardingAndLeavesTheHandMoving()
    {
        Driver.LaunchAtLevel(3, 1501);
        FollowHandTo("endlessMode");
        Driver.LoadLevel(3).Wait(0.5);
        // Two positions a tenth of a second apart show that the hand's movement survived the level
        // load.
        Vector2 before = Hand.Position;
        Driver.Wait(0.1);

        Assert.NotEqual(before, Hand.Position);
        Assert.Equal("goBtn", Reachable);
    }

    [Fact]
    public void AWindowThatOpensDuringTheOnboardingCanBeAnswered()
    {
        Driver.LaunchAtLevel(3, 1601);
        Driver.OpenWindow(ScreenIds.SettingPopup);
        Driver.Tap(UIFrame.Instance.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "Close"));
        FollowHandTo("vezidivUreMode");
    }

    [Theory]
    [InlineData(HandSide.Left, 4, -1)]
    [InlineData(HandSide.Left, -4, -1)]
    [InlineData(HandSide.Right, -4, 1)]
    public void ACurveBulgesToTheSideOfTheHandUpwardsAndDownwards(HandSide side, float toY, float expectedX)
    {
        HandController hand = Driver.Launch().Get<HandController>("LeaderBoardTutorial.handController");
        hand.SetHandSide(side);
        // The middle of a line from (0, 0) to (0, 4) is (0, 2), and a bulge of 1 to the left gives
        // (-1, 2). Downwards to -4 it gives (-1, -2): the side must not flip with the direction.
        Assert.Equal(new Vector2(expectedX, toY / 2), hand.GetCurvePoint(Vector2.Zero, new Vector2(0, toY), 1));
    }

    /// <summary>Only that control is within reach, with the hand at it; then it is tapped.</summary>
    [Theory]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void TheHandLeavesItsButtonsWordReadableAllThroughItsSwing(SystemLanguage language)
    {
        Driver.Device.Language = language;
        Driver.LaunchAtLevel(3, 1601);
        WatchTheSwingAndTap("vezidivUreMode");
        Driver.JoinTeam(2);
        Driver.DismissExplanation();
        WatchTheSwingAndTap("endlessGoBtn");
        Driver.Autoplay(scans: 1);
        Driver.EndEndlessRun();
        WatchTheSwingAndTap("adventureMode");
    }

    /// <summary>Looks at the screen all through the hand's swing, once a picture has decoded its bitmaps.</summary>
    private void WatchTheSwingAndTap(string control)
    {
        const int SwingFrames = 60, Every = 5;
        Driver.Until(() => Hand.IsActive && Reachable != "");
        Driver.Picture().Dispose();
        // Looks at frames 0, 5 and so on up to 55, twelve times in all. Each look must find no
        // button label covered, and the text built for a cover names the label in the failure.
        for (int frame = 0; frame < SwingFrames; frame += Every)
        {
            Assert.Empty(Covers.Find(Driver.Game, Screen.Width, Screen.Height, [.. Scenes.FindAll<Button>()])
                .Select(cover => $"\"{cover.Label.Text}\" {cover.Fault}"));
            Driver.Frames(Every);
        }

        Driver.Tap($"HomePanel.{control}");
    }

    private void FollowHandTo(string control)
    {
        // The hand and the reachable control may not appear in the same frame, so both are awaited
        // before either is checked. The hand must then be within 1 unit of the control.
        Driver.Until(() => Hand.IsActive && Reachable != "");
        Assert.Equal(control, Reachable);
        Assert.InRange(Vector2.Distance(Hand.Position, Driver.FindNode($"HomePanel.{control}")!.Position), 0, 1);
        Driver.Tap($"HomePanel.{control}");
    }

    /// <summary>
    /// Checks twice, since an onboarding that ended only in memory would pass the first time and
    /// start again after the relaunch.
    /// </summary>
    private void AssertOverForGood()
    {
        Driver.Wait(0.2);
        Assert.False(Hand.IsActive || LeaderBoardTutorial.IsTutRunning);
        Driver.Quit();
        Driver.Launch().Wait(0.5);
        Assert.False(Hand.IsActive || LeaderBoardTutorial.IsTutRunning);
    }
}
