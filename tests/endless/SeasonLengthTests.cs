using System.Text;
using System.Text.RegularExpressions;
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

    /// <summary>Books that count seasons below the first or beyond those that the calendar holds are damaged.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(-5)]
    [InlineData(600_000)]
    public void BooksLostWithTheirGoodCopyEndTheNextSeasonWithinAWeek(int? damage)
    {
        // Two seasons end, and the player has seen season 3 begin.
        Driver.LaunchInTeam(1);
        for (int i = 0; i < 2; i++)
        {
            Driver.ReturnNextSeason();
            EndTheSeason();
        }

        string books = Path.Join(DataFiles.Path, LocalLeaderboard.FileName);
        Driver.Quit();
        foreach (string file in new[] { books, books + ".good" })
        {
            if (damage is { } season)
                Driver.Files.Write(file, Encoding.UTF8.GetBytes(WithSeason(Driver.Files.Read(file), season)));
            else
                Driver.Files.Move(file, file + ".lost");
        }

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

    private static string WithSeason(byte[] books, int season) =>
        Regex.Replace(Encoding.UTF8.GetString(books), @"""currentSeason"": *\d+", $@"""currentSeason"": {season}");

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
