/*
 * Reads the team board as the player sees it: totals, crown, countdown and the place it shares
 * with the coins. Most tests launch straight into a team, change the score, the clock or the mode
 * through the driver, and compare the board's texts and active nodes. An Outage cuts the server
 * off where the board has to manage with what it already knows.
 */
namespace Quorrel.Tests.Endless;

public sealed class TeamBoardTests : DriverTest
{
    private LeaderBoardController Board => Driver.Get<LeaderBoardController>("LeaderBoardController");

    private string Totals => $"{Board.team1Score.Text} | {Board.team2Score.Text}";

    private string TimeLeft => $"{Board.remainDaysText.Text} {Board.remainHoursText.Text} {Board.remainMinsText.Text}";

    /// <summary>
    /// The unit is chosen before rounding: 999,999,999 is below a billion, so it stays in millions
    /// and rounds up to 1000.0M. The last case is beyond the range of int, hence the ulong.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(999_999_999, "1000.0M")]
    [InlineData(2_500_000_000, "2.5B")]
    public void LargeTotalsAreShortened(ulong total, string expected) =>
        Assert.Equal(expected, LeaderBoardController.GetNumberToText(total));

    [Theory]
    [InlineData(1, "x 40 | x 0")]
    [InlineData(2, "x 0 | x 40")]
    public void ALeadAfterATieCrownsTheChosenCatAlsoAfterARestart(int team, string totals)
    {
        Driver.LaunchInTeam(team);
        // At 0 to 0 nobody leads, so neither crown nor aura may show.
        Assert.False(Board.crown.IsActive || Board.aura.IsActive);

        Driver.UploadScore(40);
        AssertLead();
        Driver.Quit();
        Driver.Launch().Tap("HomePanel.vezidivUreMode");
        Driver.Wait(0.5);
        AssertLead();

        void AssertLead()
        {
            Assert.Equal(totals, Totals);
            Assert.True(Board.crown.IsActiveInScene && Board.aura.IsActiveInScene);
            // Crown and aura are compared with the icon in local coordinates, which works only
            // while they are laid out in the same frame as the icons.
            float side = (team == 1 ? Board.team1Icon : Board.team2Icon).LocalPosition.X;
            Assert.Equal(side, Board.crown.LocalPosition.X, 0.5f);
            Assert.Equal(side, Board.aura.LocalPosition.X, 0.5f);
        }
    }

    [Fact]
    public void TheClockCountsDownAndStopsAtZeroWhileTheServerIsOutOfReach()
    {
        // Created before the launch but switched off, so the season and the score first arrive
        // normally.
        var outage = new Outage(Driver);
        Driver.LaunchInTeam(1).UploadScore(12);
        // The season lasts seven days, and part of the first minute has gone. The rest is rounded
        // down, giving 6 days, 23 hours and 59 minutes.
        Assert.Equal(("SEASON 1 END", "6 23 59"), (Board.seasonText.Text, TimeLeft));
        Driver.Wait(61);
        Assert.Equal("6 23 58", TimeLeft);

        // The outage comes before the clock moves, so no answer about a new season can arrive.
        // Nine days lie beyond the end, and the display must stop at zero instead of going
        // negative, with the last totals kept.
        outage.IsOn = true;
        Driver.MoveClock(TimeSpan.FromDays(9));
        Driver.Wait(61);
        Assert.Equal("0 0 0", TimeLeft);
        Assert.Equal("0d:0h:0m", Driver.Text("HomePanel.seasonRemainTime"));
        Assert.Equal("x 12 | x 0", Totals);
    }

    [Fact]
    public void TheBoardTakesThePlaceOfTheCoinsOnlyAtHomeInTheTeamMode()
    {
        Driver.LaunchInTeam(1);
        Assert.Equal((true, false), (Board.holder.IsActive, Board.goldHolder.IsActive));
        Driver.Tap("HomePanel.adventureMode");
        Assert.Equal((false, true), (Board.holder.IsActive, Board.goldHolder.IsActive));
        Driver.Tap("HomePanel.vezidivUreMode");
        Driver.Tap("HomePanel.endlessGoBtn");
        Assert.False(Board.holder.IsActive);
    }
}
