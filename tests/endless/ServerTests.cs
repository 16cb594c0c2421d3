/*
 * Checks the wire format of the client's requests, what it remembers when answers fail, how a
 * season changes and how versions compare. A test sets the scripted server's answers, runs
 * requests through Ask, which returns when the routine has ended, and then reads server.Heard, the
 * preferences or the client's own state. Knowledge condenses that state into one text, so that
 * before and after can be compared in a single assertion. The requests run in real time, while
 * their timeouts follow the device's clock.
 */
namespace Quorrel.Tests.Endless;

/// <summary>The client against a real server. The segment has no teams, so no screen asks meanwhile.</summary>
public sealed class ServerTests : DriverTest
{
    private const string Form = "application/x-www-form-urlencoded";
    private const string AccessCode = "Ab12Cd";

    private readonly ScriptedServer server = new();

    /// <summary>A hanging server times out on the device's clock, which moves only while it hangs.</summary>
    public ServerTests()
    {
        Driver.Settings = Driver.Settings with { LeaderboardUrl = server.Url, AccessCode = AccessCode };
        Driver.RequestClock = Driver.Clock;
    }

    private static RestAPIController Client => GameManager.Instance.RestAPI;

    /// <summary>
    /// The server goes last, so it is still there while the base class shuts down. In the "down"
    /// case it has been disposed before, so its Dispose has to bear a second call.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheSevenRequestsAreSentAsTheServerExpectsThem()
    {
        Driver.Launch();
        // There is no user id yet, so this score is dropped at once: the task is already complete
        // and no request with score=3 turns up below.
        Assert.True(Client.UpdateScore(3).IsCompleted);
        // Not awaited, so it overlaps with the same check in AskEverything. The single POST to
        // /users shows that the two do not register two users.
        Client.StartRoutine(Client.CheckUserId());
        AskEverything();

        // The id is "u 7&", which form encoding turns into u+7%26. The board has no Ask of its
        // own: its GET is heard after the score upload and before the version.
        Assert.Equal(
            [
                $"POST /users {Form} type=NEW_USER&password=Ab12Cd",
                $"POST /userInfo {Form} userId=u+7%26&password=Ab12Cd",
                $"POST /online {Form} id=u+7%26&password=Ab12Cd",
                $"POST /score {Form} id=u+7%26&score=12&password=Ab12Cd",
                "GET /leaderboard",
                "GET /version",
                "GET /timeLeft",
            ],
            server.Heard);
        Assert.Equal("u 7& team_2 5 | u 7& 1012 True True False", Knowledge());
        // The server promises an hour; the range leaves one second for the time gone by since its
        // answer.
        Assert.InRange((Client.EndSeasonTime - Device.Now).TotalSeconds, 3599, 3600);
    }

    /// <summary>
    /// The cases run from no connection, no answer and an error status to bodies that are empty,
    /// not JSON, JSON without the expected fields, and JSON with the right fields but unusable
    /// values. The page holding the password is there to catch a client that logs the body it
    /// received.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("hangs")]
    [InlineData("500")]
    [InlineData("")]
    [InlineData("<html>password=Ab12Cd</html>")]
    [InlineData("""{"error":"busy"}""")]
    [InlineData("""{"id":"x","team":"team_1","winningSeasons":"[one]","data":[{"totalPoints":-1}]}""")]
    public void AFailingServerChangesNothing(string failure)
    {
        Driver.ExpectsErrors = true;
        Driver.Launch();
        Ask(Client.CheckUserId());
        // A first round with good answers gives the client something to lose; without it,
        // unchanged knowledge would prove little.
        AskEverything();
        (string known, DateTime seasonEnd) = (Knowledge(), Client.EndSeasonTime);

        Fail(failure);
        AskEverything();
        Assert.Equal((known, seasonEnd), (Knowledge(), Client.EndSeasonTime));

        // Without an id the client has to register again, and a bad answer must not be stored as
        // one, not even the last case's "x".
        Prefs.Delete(EndlessKeys.USER_ID);
        Ask(Client.CheckUserId());
        Assert.False(Prefs.Has(EndlessKeys.USER_ID));
        Assert.All(Driver.Log.Errors, error => Assert.StartsWith("Failed\n", error, StringComparison.Ordinal));
        Assert.DoesNotContain(
            AccessCode, string.Concat([.. Driver.Log.Infos, .. Driver.Log.Warnings, .. Driver.Log.Errors]));
    }

    [Fact]
    public void NoSeasonIsStoredBeforeABoardAndALaterOneEndsItOnce()
    {
        Driver.SetPref(EndlessKeys.THEME_CHOSEN, 1).SetPref(EndlessKeys.USER_ID, "u1").Launch();
        Ask(Client.GetRemainingTimeTillSeasonEnd());
        Assert.False(Prefs.Has(EndlessKeys.CURRENT_SEASON));

        // The first board stores season 5 but ends nothing, since there was no earlier season to
        // differ from, so the chosen team stays.
        Ask(Client.GetLeaderBoard());
        Assert.Equal((5, true), (Prefs.GetInt(EndlessKeys.CURRENT_SEASON), Prefs.Has(EndlessKeys.THEME_CHOSEN)));

        server.Answers["/leaderboard"] = ScriptedServer.Board(season: 6, points: 0);
        Ask(Client.GetLeaderBoard());
        Client.UpdateSeason();
        Await(() => GameManager.Instance.IsNewSeason);
        // Season 6 is fetched a second time, yet /userInfo must have been heard just once.
        Ask(Client.GetLeaderBoard());
        Assert.False(Prefs.Has(EndlessKeys.THEME_CHOSEN));
        Assert.Single(server.Heard, request => request.Contains("/userInfo"));
    }

    [Fact]
    public void VersionsAreComparedAsNumbersUpToTheFirstDifference()
    {
        Driver.Adjust = options => options with { Version = "1.9.5" };
        Driver.Launch();
        (string, bool)[] cases = [("1.10.0", true), ("1.9.5", false), ("2.0", true), ("1.8.9", false)];
        // Against 1.9.5, version 1.10.0 is newer because 10 exceeds 9, although it sorts lower as
        // text. 2.0 is decided by its first number, so its missing third one does not matter, and
        // 1.8.9 is older at the 8 despite its larger last number.
        foreach ((string newest, bool isNewer) in cases)
        {
            server.Answers["/version"] = newest;
            Ask(Client.GetVersion());
            // The version stands on both sides only so that a failure names its case.
            Assert.Equal((newest, isNewer), (newest, Client.UpdateAvailable));
        }
    }

    /// <summary>
    /// Left of the bar is what the preferences store, right of it what the client holds in memory,
    /// so a change in either shows.
    /// </summary>
    private static string Knowledge() =>
        $"{Prefs.GetString(EndlessKeys.USER_ID)} {Prefs.GetString(EndlessKeys.TEAM)} "
        + $"{Prefs.GetInt(EndlessKeys.CURRENT_SEASON)} | "
        + $"{Client.UserData.id} {Client.GetUserTeamTotalPoint()} {Client.IsUserTeamWinning()} "
        + $"{Client.IsUserCurrentWinner()} {Client.UpdateAvailable}";

    /// <summary>
    /// Status and Hangs are set anew on every call. A text that names no special case is served as
    /// the body with status 200; for "500" the word itself becomes the body.
    /// </summary>
    private void Fail(string failure)
    {
        server.Hangs = failure == "hangs";
        server.Status = failure == "500" ? 500 : 200;
        foreach (string path in server.Answers.Keys)
            server.Answers[path] = failure;
        if (failure == "down")
            server.Dispose();
    }

    private void AskEverything()
    {
        // The user id comes first, because the ping and the score send it along.
        Ask(Client.CheckUserId());
        Ask(Client.PingServer());
        Task upload = Client.UpdateScore(12);
        Await(() => upload.IsCompleted);
        Ask(Client.GetVersion());
        Ask(Client.GetRemainingTimeTillSeasonEnd());
    }

    private void Ask(IEnumerator<Wait> request)
    {
        Routine asking = Client.StartRoutine(request);
        Await(() => !asking.IsRunning);
    }

    /// <summary>The device's clock moves only while the server hangs, so that only then a request times out.</summary>
    private void Await(Func<bool> isDone) => Driver.UntilInRealTime(() =>
    {
        if (server.Hangs)
            Driver.Wait(1);
        return isDone();
    });
}
