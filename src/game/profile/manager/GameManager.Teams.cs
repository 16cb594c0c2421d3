namespace Quorrel.Profile;

// The player's team, and the end of its season.
public sealed partial class GameManager
{
    private ThemeData _chosenThemeData;

    /// <summary>The leaderboard has begun a new season, and the player has not seen the old one's end yet.</summary>
    public bool IsNewSeason { get; set; }

    /// <summary>The theme with id 0 stands for none. A chosen one is kept until it is reset.</summary>
    public ThemeData GetChosenThemeData()
    {
        if (_chosenThemeData.themeId == 0)
        {
            int team = Prefs.GetInt(EndlessKeys.THEME_CHOSEN);
            if (team >= 1 && team <= ThemeReferences.data.Count)
                _chosenThemeData = ThemeReferences.data[team - 1];
        }

        return _chosenThemeData;
    }

    public void ResetChosenTheme() => _chosenThemeData = default;

    /// <summary>Shows the season's end as soon as the player is idle at home in the endless mode.</summary>
    public void CheckShowEndSeasonWhenAvailable()
    {
        if (IsNewSeason)
            StartRoutine(WaitTillAndExecute(CanShowSeasonEnd, ShowSeasonEnd));
    }

    public IEnumerator<Wait> WaitTillAndExecute(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }

    private bool CanShowSeasonEnd() =>
        GameMode == GameMode.Endless
        && GameStates.Instance.GameState == GameState.Pause
        && !LeaderBoardTutorial.IsTutRunning;

    private void ShowSeasonEnd()
    {
        // The board may have gone back meanwhile; the season whose end is paid now is paid for good.
        IsNewSeason = false;
        Prefs.SetInt(EndlessKeys.CURRENT_SEASON, Math.Max(restAPI.LeaderBoard.currentSeason, restAPI.NoticedSeason));
        UIFrame.Instance.OpenWindow(ScreenIds.SeasonEndPopup);
    }
}
