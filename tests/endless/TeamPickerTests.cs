/*
 * Covers choosing a team: how swipes and taps settle, and what happens to the choice when the
 * server fails or hangs. OpenPicker brings a fresh game to the picker, so an Outage has to be in
 * place before it is called. Look puts the fills, the scale and the offered buttons into one text,
 * which is compared exactly and therefore only read when the picker is at rest.
 */
namespace Quorrel.Tests.Endless;

public sealed class TeamPickerTests : DriverTest
{
    private TeamSelector Picker => Driver.Get<TeamSelector>("LeaderBoardTutorial.teamSelector");

    /// <summary>
    /// The invariant format keeps the decimal point on machines that write a comma. The second half
    /// holds only booleans, which no culture changes.
    /// </summary>
    private string Look => FormattableString.Invariant(
        $"fill {Picker.bgTeam1.FillAmount} {Picker.bgTeam2.FillAmount}, scale {Picker.team1Select.Node.LocalScale.X}, ")
        + $"offers {Picker.pickTeam1.IsRunning} {Picker.pickTeam2.IsRunning}";

    /// <summary>
    /// The direction decides, not the length: 60 to the right gives team 1, while 60 or 980 to the
    /// left gives team 2.
    /// </summary>
    [Theory]
    [InlineData(300, 360, "fill 1 0, scale 1.25, offers True False")]
    [InlineData(800, 740, "fill 0 1, scale 0.75, offers False True")]
    [InlineData(1000, 20, "fill 0 1, scale 0.75, offers False True")]
    public void ASwipeOfAnyLengthSettlesOnOneTeam(float fromX, float toX, string expected)
    {
        OpenPicker();
        Assert.Equal("fill 0.5 0.5, scale 1, offers False False", Look);
        Driver.Drag(fromX, 900, toX, 900);
        // Lets the movement finish; a fill or scale read halfway would not match.
        Driver.Wait(0.6);
        Assert.Equal(expected, Look);
    }

    [Fact]
    public void ATapWhileATeamIsComingForwardIsIgnored()
    {
        OpenPicker();
        Driver.Tap(200, 700);
        // Comes while team 1 is still moving forward. If it counted, the picker would settle on
        // team 2 and the scale would be 0.75.
        Driver.Tap(1040, 700);
        Driver.Wait(0.6);
        Assert.Equal("fill 1 0, scale 1.25, offers True False", Look);
    }

    [Fact]
    public void ATeamCanBeJoinedWhileTheServerFails()
    {
        _ = new Outage(Driver) { IsOn = true };
        Driver.ExpectsErrors = true;
        OpenPicker();
        Driver.JoinTeam(2);
        Driver.DismissExplanation();

        // The choice is kept on the device although the registration failed, and it is enough to
        // start a run.
        Assert.Equal((2, ""), (Prefs.GetInt(EndlessKeys.THEME_CHOSEN), Prefs.GetString(EndlessKeys.USER_ID)));
        Driver.StartEndlessRun();
    }

    [Fact]
    public void TheFirstChoiceHoldsWhileTheServerHangsAndThePickerClosesAllTheSame()
    {
        _ = new Outage(Driver) { IsOn = true, Hangs = true };
        Driver.ExpectsErrors = true;
        OpenPicker();
        Driver.JoinTeam(2);
        // Called directly, while the first choice still waits for the server; the stored team must
        // stay 2.
        Picker.OnChooseTeam(1);
        Assert.Equal(2, Prefs.GetInt(EndlessKeys.THEME_CHOSEN));
        // Nine seconds on the device's clock are not enough to end the wait; the two that follow
        // carry the request past its timeout.
        Driver.Wait(9);
        Assert.True(Picker.IsRunning);

        // The request that has timed out ends on another thread. The board's own requests hang meanwhile, and only the
        // device's clock ends them, so each look lets a frame of it pass.
        Driver.Wait(2);
        Driver.UntilInRealTime(() =>
        {
            Driver.Frame();
            return !Picker.IsRunning;
        });
    }

    private void OpenPicker()
    {
        Driver.LaunchAtLevel(3, 1601).Tap("HomePanel.vezidivUreMode");
        Driver.UntilPicker();
        Driver.Frame();
    }
}
