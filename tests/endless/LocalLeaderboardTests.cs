using Quorrel.Offline;
using Quorrel.Playtest;

namespace Quorrel.Tests.Endless;

public sealed class LocalLeaderboardTests : IDisposable
{
    private readonly Driver driver = new();

    private static RestAPIController Client => GameManager.Instance.RestAPI;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Totals_outlast_a_kill_and_win_the_season_after_seven_days()
    {
        driver.Launch();
        Client.StartRoutine(Client.CheckUserId());
        driver.Wait(2);
        Client.UpdateScore(12);
        Client.UpdateScore(30);
        driver.Kill();

        Assert.Equal((1, "42 0", false, 1), StandingAfter(days: 6));
        Assert.Equal((2, "0 0", true, 6), StandingAfter(days: 2));
        Assert.Equal((2, "0 0", true, 36), StandingAfter(days: -30));
        Assert.Equal((5, "0 0", false, 3), StandingAfter(days: 54));
    }

    [Fact]
    public async Task A_form_without_the_access_code_is_refused()
    {
        driver.Launch();
        HttpResponse answer = await Http.PostForm(
            LocalLeaderboard.Address + "/users", ("type", "NEW_USER"), ("password", "guess1"));
        Assert.Equal(401, answer.Status);
    }

    private (int Season, string Totals, bool HasWon, int DaysLeft) StandingAfter(int days)
    {
        driver.Quit();
        driver.MoveClock(TimeSpan.FromDays(days));
        driver.Launch();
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
