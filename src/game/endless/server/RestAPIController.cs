namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>The client of the leaderboard server. It keeps the last good answers and notices a season's end.</summary>
public sealed partial class RestAPIController : Component
{
    /// <summary>How long a season lasts on the local board, and on a server that keeps its schedule.</summary>
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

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

    /// <summary>The season whose beginning was last handed to the profile as a season's end.</summary>
    public int NoticedSeason { get; private set; }

    /// <summary>In local time.</summary>
    public DateTime EndSeasonTime => endSeasonTime;

    public ulong GetUserTeamTotalPoint() => _leaderBoard.data.FirstOrDefault(IsUserTeam).totalPoints;

    public bool IsUserTeamWinning() =>
        _leaderBoard.data.LastOrDefault(IsUserTeam).totalPoints
        > _leaderBoard.data.LastOrDefault(entry => !IsUserTeam(entry)).totalPoints;

    /// <summary>Whether the player's team won the season that ended last.</summary>
    public bool IsUserCurrentWinner() =>
        _userData.id != "" && _userData.GetWinningSeasons().Contains(_leaderBoard.currentSeason - 1);

    /// <summary>
    /// Brings the season's end no further off than the server last said, should the clock have been set back since:
    /// the end then comes once the time that was left then has passed.
    /// </summary>
    public void KeepEndWithinTimeLeft()
    {
        DateTime latest = GameHelper.AddSaturating(Device.Now, _timeLeft);
        if (endSeasonTime > latest)
            endSeasonTime = latest;
    }

    public void UpdateSeason()
    {
        if (!_hasBoard)
            return;

        int season = _leaderBoard.currentSeason;
        if (!Prefs.Has(EndlessKeys.CURRENT_SEASON))
        {
            Prefs.SetInt(EndlessKeys.CURRENT_SEASON, season);
            return;
        }

        int stored = Prefs.GetInt(EndlessKeys.CURRENT_SEASON);
        if (season < stored)
        {
            // A board without a season says nothing of it.
            if (season > 0)
                WeighLowerSeason(season);
            return;
        }

        Prefs.Delete(EndlessKeys.LOWER_SEASON_SINCE);
        GameManager profile = GameManager.Instance;
        if (profile.GetChosenThemeData().themeId == 0 || season == stored)
            return;

        Prefs.Delete(EndlessKeys.THEME_CHOSEN);
        if (profile.IsNewSeason || _isEndingSeason)
            return;

        // Only a fresh user record tells who won.
        _isEndingSeason = true;
        StartRoutine(RunThen(CheckUserId(), () =>
        {
            _isEndingSeason = false;
            NoticedSeason = season;
            profile.IsNewSeason = true;
            profile.CheckShowEndSeasonWhenAvailable();
        }));
    }

    /// <summary>
    /// A lower season than the one whose end was paid last is taken only once the server has kept below that for a
    /// whole season: then it counts afresh, as after the loss of its books, and the season after ends the player's.
    /// Sooner, a server that flaps between two seasons would pay the higher one's end at every flap; later, one odd
    /// high number would put off a season's end by more than a season.
    /// </summary>
    private static void WeighLowerSeason(int season)
    {
        // A clock set back starts the wait again, so that it lasts a season of the clock as it is now; so does a date
        // that cannot be read.
        DateTime now = Device.Now;
        DateTime since = GameHelper.LoadDate(EndlessKeys.LOWER_SEASON_SINCE, DateTime.MaxValue);
        if (since > now)
            GameHelper.StoreDate(EndlessKeys.LOWER_SEASON_SINCE, since = now);
        if (now - since < SeasonLength)
            return;

        Prefs.SetInt(EndlessKeys.CURRENT_SEASON, season);
        Prefs.Delete(EndlessKeys.LOWER_SEASON_SINCE);
    }

    private bool IsUserTeam(TeamData entry) => entry.team == _userData.team;
}
