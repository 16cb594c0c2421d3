namespace Quorrel.Templates;

/// <summary>The two cats, each in its half of the screen, until a swipe or a tap gives one all of it.</summary>
public static class TeamPickerTemplate
{
    // Where the cats stand while neither is in front.
    public const float CatX = 265;
    public const float CatY = -310;

    /// <summary>The centre of a side, from which the picker moves that side's cat outwards.</summary>
    private const float SideX = 195;

    /// <summary>Wide enough for a swipe to bring either cat to the middle.</summary>
    private const float StageWidth = Screen.Width + 2 * CatX;

    public static TeamSelector AddTo(RectNode parent)
    {
        RectNode root = parent.Rect("Team Picker").Stretched().Hidden();
        Image homeRoom = Background(root, Fill.FromLeft), wildRoom = Background(root, Fill.FromRight);
        Seam(root, homeRoom);

        root.Ribbon(Words.Key("choose_team"), 0, 600, 1000);
        // The hint keeps clear of the arrows, which sway at its ends.
        RectNode hint = root.Plate("ui/card", 0, 404, 960, 132).Rect;
        hint.Text(Words.Key("choose_team_hint"), 0, 8, 690, 50);
        Arrow(hint, "back", -1);
        Arrow(hint, "next", 1);

        RectNode view = root.Rect("Swipe").Stretched();
        RectNode stage = view.Rect("Stage", 0, 0, StageWidth, Screen.Height);
        (Button homeCat, Label homeName) = Side(stage, -1, homeRoom);
        (Button wildCat, Label wildName) = Side(stage, 1, wildRoom);

        return root.Add(new TeamSelector
        {
            bgTeam1 = homeRoom,
            bgTeam2 = wildRoom,
            team1Select = homeCat,
            team2Select = wildCat,
            team1Name = homeName,
            team2Name = wildName,
            scroll = view.Add(new ScrollView { Content = stage, IsHorizontal = true }),
            pickTeam1 = Join(root),
            pickTeam2 = Join(root),
        });
    }

    private static Image Background(RectNode root, Fill fill) =>
        root.Rect("Background").Stretched().With(new UIScreenScaler { refRect = root }).Add(new Image { Fill = fill });

    /// <summary>Rides on the edge between the two rooms, while there is one.</summary>
    private static void Seam(RectNode root, Image leftRoom)
    {
        RectNode seam = root.Picture("teams/pictures/seam", 0, 0).Rect;
        root.Following(() => seam
            .At((leftRoom.FillAmount - 0.5f) * Screen.Width, 0)
            .SetShown(leftRoom.FillAmount is > 0 and < 1));
    }

    private static void Arrow(RectNode hint, string icon, int side)
    {
        RectNode arrow = hint.Icon(icon, 0, 0, 64).Rect;
        arrow.Swaying(x => arrow.At(side * x, 8), 400, 418, 0.9f);
    }

    /// <summary>All of a side answers a tap, not only its cat.</summary>
    private static (Button Cat, Label Name) Side(RectNode stage, int side, Image room)
    {
        RectNode half = stage.Rect("Side", side * SideX, CatY).With(new Button());
        half.Rect("Reach", side * (StageWidth / 4 - SideX), -CatY, StageWidth / 2, Screen.Height).Touchable();

        Image cat = half.Picture(null, 0, 0, 420, 520);
        cat.TakesTouches = true;

        // A cat that falls behind peeps in from the screen's edge, which would cut its name, so that fades first.
        RectNode plate = cat.Rect.Rect("Name", 0, 322);
        CanvasGroup opacity = plate.Add(new CanvasGroup());
        plate.Following(() => opacity.Alpha = Math.Clamp(5 * room.FillAmount - 1.5f, 0, 1));
        Label name = plate.Title("", 0, 0, 500, 72);
        return (cat.Node.Add(new Button()), name);
    }

    private static Button Join(RectNode root)
    {
        Button join = root.Button("Join", Paint.Green, 0, -786, 524, 200, Words.Key("join_team"));
        Image hand = join.Rect.Rect("Hint", -96, 100).Hand(0, 0);
        hand.Rect.Turned(-70).Scaled(0.8f).Add(new HandMove { render = hand });
        join.Rect.PoppingIn().Hidden();
        return join;
    }
}
