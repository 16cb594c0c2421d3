using Quorrel.Offline;

namespace Quorrel.Tests.Endless;

public sealed class LocalLeaderboardTests : DriverTest
{
    private static RestAPIController Client => GameManager.Instance.RestAPI;

    [Fact]
    public void TotalsOutlastAKillAndWinTheSeasonAfterSevenDays()
    {
        Driver.Launch();
        Client.StartRoutine(Client.CheckUserId());
        Driver.Wait(2);
        Client.UpdateScore(12);
        Client.UpdateScore(30);

        // The board answers at once, and its books are saved at the end of that frame, as the game's own files are.
        Driver.Frame();
        Driver.Kill();

        Assert.Equal((1, "42 0", false, 1), StandingAfter(days: 6));
        Assert.Equal((2, "0 0", true, 6), StandingAfter(days: 2));

        // A month back, the season ends a week from the clock's new date at the latest.
        Assert.Equal((2, "0 0", true, 7), StandingAfter(days: -30));
        Assert.Equal((9, "0 0", false, 2), StandingAfter(days: 54));
    }

    [Fact]
    public async Task AFormWithoutTheAccessCodeIsRefused()
    {
        Driver.Launch();
        HttpResponse answer = await Http.PostForm(
            LocalLeaderboard.Address + "/users", ("type", "NEW_USER"), ("password", "guess1"));
        Assert.Equal(401, answer.Status);
    }

    private (int Season, string Totals, bool HasWon, int DaysLeft) StandingAfter(int days)
    {
        Driver.Quit();
        Driver.MoveClock(TimeSpan.FromDays(days));
        Driver.Launch();
        Client.StartRoutine(Client.CheckUserId());
        Client.StartRoutine(Client.GetLeaderBoard());
        Client.StartRoutine(Client.GetRemainingTimeTillSeasonEnd());
        return (
            Client.LeaderBoard.currentSeason,
            string.Join(' ', Client.LeaderBoard.data.Select(team => team.totalPoints)),
            Client.IsUserCurrentWinner(),
            (int)Math.Round((Client.EndSeasonTime - Device.Now).TotalDays));
    }
}
