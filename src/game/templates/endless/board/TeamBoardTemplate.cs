/*
 * Builds the scoreboard on the HUD's canvas and hands its changing parts to one
 * LeaderBoardController. The controller sits on the root while the holder beneath it starts
 * hidden, so hiding the board leaves the controller's own node shown. Head, Score and Dial each
 * draw one piece and return the node or label to be changed.
 */
namespace Quorrel.Templates;

/// <summary>The scoreboard between the dog and the cat: a team on each side of the season's clock.</summary>
public static class TeamBoardTemplate
{
    private const float Side = 346;
    private const float HeadY = 84;
    private const float DialPitch = 112;

    public static void AddTo(Hud hud, RestAPIController server)
    {
        RectNode root = hud.Canvas.Rect("Team Board", 0, -30);
        RectNode board = root.Rect("Holder").PoppingIn().Hidden();
        board.Plate("ui/card", 0, 0, 1020, 250);

        // Made before the heads so that the light lies behind them; the crown is made after them
        // and lies over them.
        RectNode aura = board.Rect("Aura", 0, HeadY).Hidden();
        aura.Glow(0, 0, 330);
        aura.Rays(0, 0, 400);
        Node homeCat = Head(board, "home", -Side), wildCat = Head(board, "wild", Side);
        RectNode crown = board.Rect("Crown", 0, HeadY + 92).Hidden();
        crown.Icon("crown", 0, 0, 104).Rect.Rocking(7);
        board.Picture("teams/pictures/versus", 0, 134, 170, 132);

        root.Add(new LeaderBoardController
        {
            goldHolder = hud.GoldBar,
            holder = board,
            restAPI = server,
            seasonText = board.Text("", 0, 46, 370, 38),
            remainDaysText = Dial(board, -DialPitch, "unit_days"),
            remainHoursText = Dial(board, 0, "unit_hours"),
            remainMinsText = Dial(board, DialPitch, "unit_minutes"),
            team1Icon = homeCat,
            team2Icon = wildCat,
            crown = crown,
            aura = aura,
            team1Score = Score(board, -Side),
            team2Score = Score(board, Side),
        });
    }

    /// <summary>
    /// The team is part of the picture's path, so it has to match a picture's name.
    /// </summary>
    private static RectNode Head(RectNode board, string team, float x) =>
        board.Picture($"cats/teams/{team}_happy_head", x, HeadY + 14, 234, 203).Rect;

    /// <summary>
    /// A well 272 wide at 346 from the middle begins at 210, clear of the outer dial, which ends at
    /// 163.
    /// </summary>
    private static Label Score(RectNode board, float x)
    {
        RectNode row = board.Well(x, -42, 272, 80).Row(0, 0, 248, 72, 8);
        row.Picture("props/fish/tier1", 0, 0, 82, 46);
        return row.Text("", 0, 0, size: 48);
    }

    /// <summary>
    /// Dials 102 wide at a pitch of 112 leave 10 units between them.
    /// </summary>
    private static Label Dial(RectNode board, float x, string unit)
    {
        RectNode dial = board.Well(x, -34, 102, 96);
        dial.Text(Words.Key(unit), 0, -28, 88, 22).Colored(Palette.Mauve);
        return dial.Text("0", 0, 12, 88, 52);
    }
}
