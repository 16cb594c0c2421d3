/*
 * Shows the points of both teams and marks the leader with the crown and aura. UpdateLeaderBoard
 * settles which server team stands on which side, then reads both totals from the board that
 * restAPI holds. It also restarts the wait that RunGetLeaderBoard counts.
 */
namespace Quorrel.Endless;

public sealed partial class LeaderBoardController
{
    private const string FirstServerTeam = "team_1";
    private const string SecondServerTeam = "team_2";
    private const ulong Million = 1_000_000;
    private const ulong Billion = 1_000_000_000;

    public required Node team1Icon;
    public required Node team2Icon;
    public required RectNode crown;
    public required RectNode aura;
    public required Label team1Score;
    public required Label team2Score;

    private string _team1Id = "";
    private string _team2Id = "";

    private static int ChosenThemeId => GameManager.Instance.GetChosenThemeData().themeId;

    /// <summary>
    /// The larger limit is tested first; 2,500,000 becomes 2.5M, while 999,999 keeps all its
    /// digits.
    /// </summary>
    public static string GetNumberToText(ulong number) => number switch
    {
        >= Billion => $"{((float)number / Billion).ToText("0.0")}B",
        >= Million => $"{((float)number / Million).ToText("0.0")}M",
        _ => number.ToText(),
    };

    /// <summary>The server deals out its own teams; the player's is shown on the side of the cat they chose.</summary>
    public void SetUpTeamId() => (_team1Id, _team2Id) = (ChosenThemeId, restAPI.UserData.team) switch
    {
        (ThemeData.HomeCatId, FirstServerTeam) or (ThemeData.WildCatId, SecondServerTeam) =>
            (FirstServerTeam, SecondServerTeam),
        _ => (SecondServerTeam, FirstServerTeam),
    };

    public void UpdateLeaderBoard()
    {
        // Has to precede the totals, which are looked up by the ids it sets.
        SetUpTeamId();
        _elapsedTime = 0;

        ulong first = TotalOf(_team1Id), second = TotalOf(_team2Id);
        team1Score.Text = $"x {GetNumberToText(first)}";
        team2Score.Text = $"x {GetNumberToText(second)}";

        // Equal totals have no leader, so both marks are hidden and their position does not
        // matter.
        crown.SetShown(first != second);
        aura.SetShown(first != second);
        crown.X = aura.X = (first > second ? team1Icon : team2Icon).X;
    }

    /// <summary>
    /// If a team is listed more than once, its last entry counts.
    /// </summary>
    private ulong TotalOf(string team) =>
        restAPI.LeaderBoard.data.LastOrDefault(entry => entry.team == team).totalPoints;
}
