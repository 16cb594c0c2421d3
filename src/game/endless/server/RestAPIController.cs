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

    /// <summary>In local time.</summary>
    public DateTime EndSeasonTime => endSeasonTime;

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

        GameManager profile = GameManager.Instance;
        bool isSameSeason = Prefs.GetInt(EndlessKeys.CURRENT_SEASON) >= _leaderBoard.currentSeason;
        if (profile.GetChosenThemeData().themeId == 0 || isSameSeason)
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
