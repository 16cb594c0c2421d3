namespace Quorrel.Templates;

/// <summary>What leads into the endless mode: the spotlight, the hand, the big pictures and the picker.</summary>
public static class OnboardingTemplate
{
    /// <summary>The radius of a button's corners, which the spotlight follows.</summary>
    private const float Corner = 64;

    /// <summary>Degrees by which the hand's picture leans to the left.</summary>
    private const float HandLean = 14;

    public static void AddTo(RectNode root)
    {
        LeaderBoardTutorial tutorial = root.Add(new LeaderBoardTutorial
        {
            backgroundTheme = Sprite.Named("teams/backgrounds/introduction"),
            staticTutorial = Sprite.Named("teams/pictures/explanation"),
            uiHighlighter = Spotlight(root),
            handController = Hand(root),
            fullScreenButton = Overlay(root),
            teamSelector = TeamPickerTemplate.AddTo(root),
        });
        root.Add(new TeamReselect { tutorialController = tutorial });
    }

    private static UIHighlighter Spotlight(RectNode parent)
    {
        RectNode root = parent.Rect("Spotlight").Stretched();
        return root.Add(new UIHighlighter
        {
            topPanel = Panel("Top"),
            bottomPanel = Panel("Bottom"),
            leftPanel = WithCorners(Panel("Left"), edge: 1),
            rightPanel = WithCorners(Panel("Right"), edge: 0),
        });

        RectNode Panel(string name) => root.Rect(name, 0, 0, Screen.Width + 40, Screen.Height + 40)
            .With(new Image { Color = Palette.Dusk, TakesTouches = true }).Hidden();
    }

    /// <summary>Rounds off the two corners of the hole that lie on a panel's left (0) or right (1) edge.</summary>
    private static RectNode WithCorners(RectNode panel, int edge)
    {
        for (int top = 0; top <= 1; top++)
        {
            Image corner = panel.Plate("teams/pictures/corner", 0, 0, Corner, Corner);
            corner.Color = Palette.Dusk;
            corner.Rect.Anchored(edge, top).Pivot = Vector2.Zero;
            corner.Rect.LocalScale = new Vector2(2 * edge - 1, 1 - 2 * top);
        }

        return panel;
    }

    /// <summary>Unturned, it points straight up, and its fingertip reaches a little past its goal.</summary>
    private static HandController Hand(RectNode parent)
    {
        RectNode hand = parent.Rect("Hand").Hidden();
        hand.Hand(0, 56).Rect.Turned(-HandLean);
        return hand.Add(new HandController());
    }

    /// <summary>Its three children, in this order, are the title, the two rivals and the hint to tap.</summary>
    private static Button Overlay(RectNode parent)
    {
        RectNode overlay = parent.Rect("Overlay").Stretched().With(new Image { TakesTouches = true }).Hidden();
        overlay.Rect("Title", 0, 600).PoppingIn().Ribbon(Words.Key("team_battle"), 0, 0, 1000);

        RectNode rivals = overlay.Rect("Rivals").Stretched();
        Rival(rivals, "home", -1);
        Rival(rivals, "wild", 1);
        RectNode mark = rivals.Rect("Versus", 0, 190).PoppingIn(0.55f);
        mark.Glow(0, 0, 620);
        mark.Picture("teams/pictures/versus", 0, 0).Rect.Pulsing();

        overlay.Title(Words.Key("tap_to_continue"), 0, -860, size: 68).Rect.Pulsing();
        return overlay.Add(new Button());
    }

    /// <summary>Slides in from its own side of the screen to where the picker will show it.</summary>
    private static void Rival(RectNode parent, string team, int side)
    {
        RectNode cat = parent.Picture($"cats/teams/{team}_display", 0, 0).Rect;
        cat.Playing(new Clip("Enter", 0.6f).Track(
            x => cat.At(side * x, TeamPickerTemplate.CatY),
            new Key(0.1f, 800, Ease.OutBack),
            new Key(0.6f, TeamPickerTemplate.CatX)));
    }
}
