namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>The client of the leaderboard server. It keeps the last good answers and notices a season's end.</summary>
public sealed partial class RestAPIController : Component
{
    private readonly WinnerData _winnerData = new();
    private UserData _userData = new();
    private LeaderBoard _leaderBoard = new();
    private bool _hasBoard;
    private bool _isEndingSeason;
    private bool updateAvailable;
    private UDateTime endSeasonTime = new();

    /// <summary>What the server last said was left of the season.</summary>
    private TimeSpan _timeLeft;

    public UserData UserData => _userData;

    public LeaderBoard LeaderBoard
    {
        get => _leaderBoard;
        set
        {
            _leaderBoard = value;
            _hasBoard = true;
            this.PostEvent(EventID.LeaderBoardUpdated, value);
            UpdateSeason();
        }
    }

    public bool UpdateAvailable => updateAvailable;

    /// <summary>
    /// In local time. Never further off than the server last said: an end that was heard before the clock was set
    /// back comes no later than the time that was left then.
    /// </summary>
    public DateTime EndSeasonTime
    {
        get
        {
            DateTime latest = GameHelper.AddSaturating(Device.Now, _timeLeft);
            if (endSeasonTime > latest)
                endSeasonTime = latest;
            return endSeasonTime;
        }
    }

    public ulong GetUserTeamTotalPoint() => _leaderBoard.data.FirstOrDefault(IsUserTeam).totalPoints;

    public bool IsUserTeamWinning() =>
        _leaderBoard.data.LastOrDefault(IsUserTeam).totalPoints
        > _leaderBoard.data.LastOrDefault(entry => !IsUserTeam(entry)).totalPoints;

    /// <summary>Whether the player's team won the season that ended last.</summary>
    public bool IsUserCurrentWinner() =>
        _userData.id != "" && _userData.GetWinningSeasons().Contains(_leaderBoard.currentSeason - 1);

    public void UpdateSeason()
    {
        if (!_hasBoard)
            return;

        if (!Prefs.Has(EndlessKeys.CURRENT_SEASON))
        {
            Prefs.SetInt(EndlessKeys.CURRENT_SEASON, _leaderBoard.currentSeason);
            return;
        }

        // A lower season is a server that counts afresh: it lost its books, or gave one odd number before. The season
        // after it ends the player's, or a season end could be put off for as many seasons as it went back. A board
        // without a season says nothing of it.
        int stored = Prefs.GetInt(EndlessKeys.CURRENT_SEASON);
        if (stored > _leaderBoard.currentSeason && _leaderBoard.currentSeason > 0)
            Prefs.SetInt(EndlessKeys.CURRENT_SEASON, stored = _leaderBoard.currentSeason);

        GameManager profile = GameManager.Instance;
        if (profile.GetChosenThemeData().themeId == 0 || stored >= _leaderBoard.currentSeason)
            return;

        Prefs.Delete(EndlessKeys.THEME_CHOSEN);
        if (profile.IsNewSeason || _isEndingSeason)
            return;

        // Only a fresh user record tells who won.
        _isEndingSeason = true;
        StartRoutine(RunThen(CheckUserId(), () =>
        {
            _isEndingSeason = false;
            profile.IsNewSeason = true;
            profile.CheckShowEndSeasonWhenAvailable();
        }));
    }

    private bool IsUserTeam(TeamData entry) => entry.team == _userData.team;
}
