namespace Quorrel.Templates;

/// <summary>The score, the best score and the pause button of an endless run, and the strip of a team run.</summary>
public static class EndlessHudTemplate
{
    private const float StripY = -846;
    private const float StripWidth = 860;
    private const float PadWidth = 90;
    private const int PadCount = 11;

    /// <summary>The line along which the strip's icons travel, from their parent's centre.</summary>
    private const float IconY = -37;

    public static EndlessModeScore Build(Hud hud)
    {
        RectNode root = hud.Canvas.Rect("EndlessScore").Stretched();
        RectNode badge = root.Pill(0, 0, 520, 124).Hidden();
        RectNode best = badge.Row(0, 2, 460, 110);
        best.Icon("crown", 0, 2, 96);
        best.Title(Words.Key("endless_best"), 0, 0, size: 60);

        // The board hangs from the middle of the top row, and so makes way for a banner ad.
        RectNode board = hud.HighScoreBar.Rect("Board", -hud.HighScoreBar.AnchoredPosition.X, 0).Hidden();
        RectNode crown = board.Icon("crown", 0, 0, 92).Rect.Turned(-8).Hidden();
        crown.Add(new OverTheCat { Offset = new Vector2(0.26f, 1.38f) });
        RectNode scoreRow = board.Pill(0, 0, 340, 124).Row(0, 2, 320, 110, spacing: 0);
        RectNode fish = scoreRow.Picture("props/fish/tier1", 0, 0, 130, 72).Rect.Hidden();
        Label score = scoreRow.Rect("Figure", 0, 0, 170, 110).Title("0", 0, 0, 160, 92);
        Label highScore = board.Counter("crown", -372, -134, width: 230);

        RectNode track = root.Plate("ui/bar_track", 0, StripY, StripWidth, 104).Rect.Hidden();
        fish.Add(new WhileShown { Changed = track.SetShown });
        RectNode lane = track.Rect("Lane", 0, 0, StripWidth - 70, 84).With(new ClipRect());
        RectNode icons = track.Rect("Icons", -150, 6 - IconY);
        return root.Add(new EndlessModeScore
        {
            scoreIndicator = badge,
            highScoreDisplay = best.Title("0", 0, 0, size: 84).Colored(Palette.Yellow),
            board = board,
            highScoreHolder = highScore.Whole,
            scoreIcon = fish,
            currentScoreText = score,
            highScoreText = highScore,
            crownOnCat = crown,
            pauseBtn = board.Button("Pause", Paint.Blue, -430, 0, 140, 140, icon: "pause"),
            speedModifier = 40,
            leftXBound = -(StripWidth + PadWidth) / 2,
            fillImage = lane.Rect("Fill").Stretched().Add(new Image { Color = Palette.Teal, Fill = Fill.FromLeft }),
            pads = [.. Enumerable.Range(0, PadCount).Select(index => Pad(lane, index))],
            onFieldObject = icons.Icon("props/fish_bag", 520, IconY + 8, 132).Rect.Hidden(),
            rightBoundPoint = icons.Rect("Right Bound", 520, IconY),
            catIcon = icons.Picture("cats/teams/home_happy_head", -200, IconY, 172, 149).Rect,
        });
    }

    /// <summary>A left and a right paw print, heading for the bag.</summary>
    private static RectNode Pad(RectNode lane, int index)
    {
        RectNode pad = lane.Rect("Pad", index * PadWidth - StripWidth / 2, 0, PadWidth, 96);
        pad.Icon("paw", -PadWidth / 4, 15, 44).Rect.Turned(-90);
        pad.Icon("paw", PadWidth / 4, -15, 44).Rect.Turned(-90);
        return pad;
    }
}
