using System.Globalization;

namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

// The seven requests; docs/leaderboard.md describes them from the server's side.
public sealed partial class RestAPIController
{
    private const int VersionParts = 3;

    private bool _isCheckingId;

    private static string StoredId => Prefs.GetString(EndlessKeys.USER_ID);

    /// <summary>Creates the player's user on the server, or reads it afresh.</summary>
    public IEnumerator<Wait> CheckUserId()
    {
        // Two checks at once could create two users.
        while (_isCheckingId)
            yield return Wait.Frame;

        // The client hosts the request, so that it ends properly even if the screen that asked is hidden meanwhile.
        _isCheckingId = true;
        StartRoutine(RunThen(StoredId == "" ? CreateUser() : RefreshUser(StoredId), () => _isCheckingId = false));
        while (_isCheckingId)
            yield return Wait.Frame;
    }

    public void PingUserOnline() => StartRoutine(PingServer());

    public IEnumerator<Wait> PingServer()
    {
        while (_isCheckingId)
            yield return Wait.Frame;
        if (_userData.id != "")
            yield return Wait.For(PostSigned("/online", null, ("id", _userData.id)));
    }

    /// <summary>Uploads a run's score and reads the board again. The task completes even if that fails.</summary>
    public Task UpdateScore(int score)
    {
        if (StoredId == "")
            return Task.CompletedTask;

        var finished = new TaskCompletionSource();
        StartRoutine(RunThen(Upload(), finished.SetResult));
        return finished.Task;

        IEnumerator<Wait> Upload()
        {
            yield return Wait.For(PostSigned("/score", null, ("id", StoredId), ("score", score.ToText())));
            yield return Wait.For(GetLeaderBoard());
        }
    }

    public IEnumerator<Wait> GetLeaderBoard() => GetRequest("/leaderboard", answer =>
    {
        LeaderBoard board = Json.Read<LeaderBoard>(answer);
        LeaderBoard = board is { currentSeason: <= 0, data: [] } ? throw new FormatException() : board;
    });

    public IEnumerator<Wait> GetVersion() => GetRequest("/version", answer =>
    {
        updateAvailable = IsNewer(answer.Split('.'), Device.Version.Split('.'));
        if (updateAvailable)
            Log.Info("Update available");
    });

    public IEnumerator<Wait> GetRemainingTimeTillSeasonEnd() => RunThen(
        GetRequest("/timeLeft", answer =>
        {
            _timeLeft = TimeSpan.FromSeconds(WholeNumber(answer));
            endSeasonTime = GameHelper.AddSaturating(Device.Now, _timeLeft);
        }),
        UpdateSeason);

    private static int WholeNumber(string? text) => int.Parse(text ?? "", CultureInfo.InvariantCulture);

    private static bool IsNewer(string[] theirs, string[] ours)
    {
        for (int i = 0; i < VersionParts; i++)
        {
            int order = WholeNumber(theirs.ElementAtOrDefault(i)).CompareTo(WholeNumber(ours.ElementAtOrDefault(i)));
            if (order != 0)
                return order > 0;
        }

        return false;
    }

    /// <summary>Any JSON object maps onto a user, so only the fields tell one from an error message.</summary>
    private static UserData ReadUser(string answer, string? knownId = null)
    {
        UserData user = Json.Read<UserData>(answer);
        user.id = knownId ?? user.id;
        _ = user.GetWinningSeasons();
        return user.id == "" || user.team == "" ? throw new FormatException() : user;
    }

    private IEnumerator<Wait> CreateUser() => PostSigned("/users", OnUserCreated, ("type", "NEW_USER"));

    private IEnumerator<Wait> RefreshUser(string id) =>
        PostSigned("/userInfo", answer => _userData = ReadUser(answer, id), ("userId", id));

    private void OnUserCreated(string answer)
    {
        Log.Info(Masked(answer));
        _userData = ReadUser(answer);
        Prefs.SetString(EndlessKeys.USER_ID, _userData.id);
        Prefs.SetString(EndlessKeys.TEAM, _userData.team);
    }
}
