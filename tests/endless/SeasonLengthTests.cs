using System.Text;
using System.Text.RegularExpressions;
using Quorrel.Offline;

namespace Quorrel.Tests.Endless;

/// <summary>A clock set back, lost books or an odd answer put a season's end off by no more than a season.</summary>
public sealed class SeasonLengthTests : DriverTest
{
    private const string CurrentSeason = EndlessKeys.CURRENT_SEASON;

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
        Driver.TapThroughSeasonEnd(1);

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
    public void BooksLostWithTheirGoodCopyEndASeasonWithinTwoWeeks(int? damage)
    {
        // Two seasons end, and the player has seen season 3 begin.
        Driver.LaunchInTeam(1);
        for (int i = 0; i < 2; i++)
        {
            Driver.ReturnNextSeason();
            Driver.TapThroughSeasonEnd(1);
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

        // A season of the new count shows that the books were lost; the game takes it, and the next season ends.
        Driver.MoveClock(TimeSpan.FromDays(7));
        Return(relaunch: true);
        Assert.Equal((null, "SEASON 2 END"), (Window, Driver.Text("LeaderBoardController.seasonText")));
        Driver.ReturnNextSeason();
    }

    /// <summary>A saved season that is no count starts afresh at the board's, and ends no season.</summary>
    [Fact]
    public void ASavedSeasonThatIsNoCountEndsNone()
    {
        Driver.LaunchInTeam(1).Quit();
        Driver.SetPref(CurrentSeason, "abc").Launch().SwitchToEndless();
        Driver.Wait(2);
        Assert.Equal((null, 1, true), (Window, Prefs.GetInt(CurrentSeason), Prefs.Has(EndlessKeys.THEME_CHOSEN)));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    public void AServerThatFlapsBetweenTwoSeasonsEndsTheLowerOnce(int low, int high)
    {
        using ScriptedServer server = JoinOnAServerAt(low);

        // The end waits for the player's return to the team mode, and the server flaps back meanwhile.
        Driver.Tap("HomePanel.adventureMode");
        Answer(server, high);
        Answer(server, low);
        Driver.SwitchToEndless().TapThroughSeasonEnd(1);
        int coins = Profile.Gold;

        foreach (int season in new[] { high, low, high, low, high })
            Answer(server, season);
        Driver.Wait(2);
        Assert.Equal((null, coins, true), (Window, Profile.Gold, Prefs.Has(EndlessKeys.THEME_CHOSEN)));
    }

    /// <summary>
    /// The game hears the server only while it runs. Lower answers more than a week apart, with none at the kept
    /// season between them, are taken as a server counting afresh, and its next season ends again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LowerAnswersAWeekApartAreAFreshCountOnlyWithNoneAtTheSeasonBetween(bool isHeardBetween)
    {
        using ScriptedServer server = JoinOnAServerAt(3);
        Answer(server, 2);
        Driver.MoveClock(TimeSpan.FromDays(1));
        if (isHeardBetween)
            Answer(server, 3);

        // Less than a week after the return, so that the game's own asking while the server was lower cannot matter.
        Driver.MoveClock(TimeSpan.FromDays(6.5));
        Answer(server, 2);
        Assert.Equal(isHeardBetween ? 3 : 2, Prefs.GetInt(CurrentSeason));

        int coins = Profile.Gold;
        Answer(server, 3);
        if (isHeardBetween)
        {
            Driver.Wait(2);
            Assert.Equal((null, coins, true), (Window, Profile.Gold, Prefs.Has(EndlessKeys.THEME_CHOSEN)));
        }
        else
        {
            Driver.UntilInRealTime(() => Window == ScreenIds.SeasonEndPopup);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneOddlyHighSeasonFromAServerCostsNoMoreThanASeason(bool isClockSetBack)
    {
        using ScriptedServer server = JoinOnAServerAt(5);
        Answer(server, 1000);
        Driver.TapThroughSeasonEnd(1);

        // The lower count is taken once it has held for a season of the clock as it is now, however often the game
        // starts meanwhile.
        Answer(server, 6);
        Driver.Quit();
        Driver.Launch().SwitchToEndless();
        if (isClockSetBack)
        {
            Driver.MoveClock(-TwoYears);
            Answer(server, 6);
        }

        Driver.MoveClock(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(2));
        Answer(server, 6);
        Driver.Wait(2);
        Assert.Equal((null, 1000, true), (Window, Prefs.GetInt(CurrentSeason), Prefs.Has(EndlessKeys.THEME_CHOSEN)));

        Driver.MoveClock(TimeSpan.FromMinutes(2));
        Answer(server, 6);
        Assert.Equal(6, Prefs.GetInt(CurrentSeason));

        // The wait that ended is not the next one's.
        Answer(server, 5);
        Assert.Equal(6, Prefs.GetInt(CurrentSeason));
        Answer(server, 7);
        Driver.UntilInRealTime(() => Window == ScreenIds.SeasonEndPopup);
    }

    [Fact]
    public void ABoardWithoutASeasonIsNeverTakenForOne()
    {
        using ScriptedServer server = JoinOnAServerAt(5);
        Answer(server, 0);
        Driver.MoveClock(TimeSpan.FromDays(8));
        Answer(server, 0);
        Assert.Equal(5, Prefs.GetInt(CurrentSeason));
    }

    [Fact]
    public void OneOddlyLowSeasonFromAServerPutsNoSeasonsEndOff()
    {
        using ScriptedServer server = JoinOnAServerAt(5);
        Answer(server, 1);
        Answer(server, 5);
        Driver.Wait(2);
        Assert.Equal((null, true), (Window, Prefs.Has(EndlessKeys.THEME_CHOSEN)));

        Answer(server, 6);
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

    /// <summary>A member of team 1, on a server at this season, which the game has heard.</summary>
    private ScriptedServer JoinOnAServerAt(int season)
    {
        var server = new ScriptedServer();
        Driver.Settings = Driver.Settings with { LeaderboardUrl = server.Url };
        server.Answers["/userInfo"] = """{"id":"u1","team":"team_1","winningSeasons":"[]"}""";
        server.Answers["/leaderboard"] = ScriptedServer.Board(season, points: 0);
        Driver.SetPref(EndlessKeys.USER_ID, "u1").LaunchInTeam(1);
        Answer(server, season);
        Assert.Equal(season, Prefs.GetInt(CurrentSeason));
        return server;
    }

    /// <summary>The server is at this season from now on, and the game asks it for the board.</summary>
    private void Answer(ScriptedServer server, int season)
    {
        server.Answers["/leaderboard"] = ScriptedServer.Board(season, points: 0);
        Routine asking = Client.StartRoutine(Client.GetLeaderBoard());
        Driver.UntilInRealTime(() => !asking.IsRunning);
    }
}
