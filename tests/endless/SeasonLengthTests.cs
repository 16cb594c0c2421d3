using Quorrel.Offline;

namespace Quorrel.Tests.Endless;

/// <summary>A clock set back, lost books or an odd answer put a season's end off by no more than a season.</summary>
public sealed class SeasonLengthTests : DriverTest
{
    private static readonly TimeSpan TwoYears = TimeSpan.FromDays(730);

    private static RestAPIController Client => GameManager.Instance.RestAPI;

    private string TimeLeft => Driver.Text("HomePanel.seasonRemainTime") ?? "";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockThatWasTwoYearsAheadEndsTheNextSeasonWithinAWeek(bool relaunch)
    {
        Driver.LaunchInTeam(1);
        Driver.MoveClock(TwoYears);
        Return(relaunch);
        EndTheSeason();

        Driver.MoveClock(-TwoYears);
        Return(relaunch);
        Assert.Matches("^[0-7]d:", TimeLeft);

        Driver.MoveClock(TimeSpan.FromDays(7));
        Return(relaunch);
        Driver.UntilWindow(ScreenIds.SeasonEndPopup);
    }

    [Fact]
    public void BooksLostWithTheirGoodCopyEndTheNextSeasonWithinAWeek()
    {
        Driver.LaunchInTeam(1);
        for (int season = 2; season <= 3; season++)
        {
            Driver.ReturnNextSeason();
            EndTheSeason();
        }

        string books = Path.Join(DataFiles.Path, LocalLeaderboard.FileName);
        Driver.Quit();
        Driver.Files.Move(books, books + ".lost");
        Driver.Files.Move(books + ".good", books + ".good.lost");
        Driver.Launch().SwitchToEndless();
        Assert.Equal("SEASON 1 END", Driver.Text("LeaderBoardController.seasonText"));
        Driver.ReturnNextSeason();
    }

    [Fact]
    public void OneOddSeasonFromAServerCostsNoMoreThanASeason()
    {
        using var server = new ScriptedServer();
        Driver.Settings = Driver.Settings with { LeaderboardUrl = server.Url };
        server.Answers["/userInfo"] = """{"id":"u1","team":"team_1","winningSeasons":"[]"}""";
        Driver.SetPref(EndlessKeys.USER_ID, "u1").LaunchInTeam(1);
        Ask(Client.GetLeaderBoard());
        Assert.Equal(5, Prefs.GetInt(EndlessKeys.CURRENT_SEASON));

        server.Answers["/leaderboard"] = ScriptedServer.Board(season: 1000, points: 0);
        Ask(Client.GetLeaderBoard());
        Driver.UntilInRealTime(() => Window == ScreenIds.SeasonEndPopup);
        EndTheSeason();

        foreach (int season in new[] { 6, 7 })
        {
            server.Answers["/leaderboard"] = ScriptedServer.Board(season, points: 0);
            Ask(Client.GetLeaderBoard());
        }

        Assert.False(Prefs.Has(EndlessKeys.THEME_CHOSEN));
        Driver.UntilInRealTime(() => Window == ScreenIds.SeasonEndPopup);
    }

    private void Return(bool relaunch)
    {
        if (relaunch)
        {
            Driver.Quit();
            Driver.Launch().SwitchToEndless();
        }

        // The board's figures and the time left are asked for once a minute.
        Driver.Wait(61);
    }

    /// <summary>Taps through the season's end and joins a team for the next.</summary>
    private void EndTheSeason()
    {
        Driver.UntilWindow(ScreenIds.SeasonEndPopup);
        while (Window == ScreenIds.SeasonEndPopup)
        {
            Driver.Tap(540, 960);
            Driver.Wait(0.5);
        }

        Driver.JoinTeam(1);
        Driver.DismissExplanation();
    }

    private void Ask(IEnumerator<Wait> request)
    {
        Routine asking = Client.StartRoutine(request);
        Driver.UntilInRealTime(() => !asking.IsRunning);
    }
}
