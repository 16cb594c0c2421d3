namespace Quorrel.Endless;

/// <summary>The preference keys of the endless mode and its leaderboard.</summary>
public static class EndlessKeys
{
    public const string PASS_TUTORIAL = "endless_tutorial";
    public const string USER_ID = "endless_user_id";
    public const string TEAM = "endless_user_team";
    public const string THEME_CHOSEN = "theme_chosen";
    public const string INGAME_TUT = "ingame_tut";
    public const string HIGH_SCORE = "HighScore";
    public const string CURRENT_SCORE_TARGET = "current_score_target";
    public const string PASS_TARGET_SCORE_TIMES = "pass_target_score_times";
    public const string CURRENT_SEASON = "current_season";

    /// <summary>When the server first answered a lower season than "current_season", as a stored date.</summary>
    public const string LOWER_SEASON_SINCE = "lower_season_since";
}
