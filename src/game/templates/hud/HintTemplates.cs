namespace Quorrel.Templates;

/// <summary>What the display tells the player in words.</summary>
public static class HintTemplates
{
    private const float PressSeconds = 1.1f;

    /// <summary>The rules of the game in two lines, under the cat of the first level.</summary>
    public static CanvasGroup FirstLevel(RectNode parent)
    {
        RectNode card = parent.Plate("ui/card", 0, -652, 980, 224).Rect;
        card.Hand(-420, 80).Rect.Scaled(0.56f);
        card.Text(Words.Key("hint_cover"), 66, 52, 750, 56);
        card.Add(new PlayModeHint { hold = Instruction("hint_hold"), tap = Instruction("hint_tap") });
        return card.Add(new CanvasGroup { Alpha = 0 });

        // All the room from the hand to the card's edge, which a longer translation needs.
        Node Instruction(string key) => card.Text(Words.Key(key), 81, -22, 780, 44).Colored(Palette.Mauve).Node;
    }

    /// <summary>A hand that presses, while the tutorial holds the game still.</summary>
    public static void Prompt(RectNode canvas)
    {
        RectNode prompt = canvas.Rect("Tutorial", 0, -636);
        RectNode piece = prompt.Rect("Piece").PoppingIn();
        RectNode plate = piece.Plate("ui/card", 0, 0, 720, 230).Rect;
        Label word = plate.Title("", -90, 18, 480, 124).Colored(Palette.Yellow);

        Image ripple = plate.Plate("fx/ring", 236, 56, 200, 200);
        RectNode hand = plate.Hand(236, 56).Rect;
        plate.Playing(new Clip("Press", PressSeconds, loops: true)
            .Track(hand.SetScale, new(0, 1.15f), new(0.2f, 0.9f), new(0.8f, 0.9f), new(PressSeconds, 1.15f))
            .Track(ripple.Node.SetScale, new Key(0.2f, 0.2f, Ease.OutQuad), new Key(0.9f, 1.2f))
            .Track(
                alpha => ripple.Color = Palette.Blue.WithAlpha(alpha),
                new Key(0.15f, 0), new Key(0.25f, 1, Ease.InQuad), new Key(0.9f, 0)));
        prompt.Add(new Tutorial { tutTxt = word });
    }

    public static void Toast(RectNode canvas)
    {
        Image toast = canvas.Plate("ui/panel", 0, -590, 880, 116);
        toast.Color = Palette.Plum.WithAlpha(0.92f);
        toast.Rect.Caption(Words.Key("back_to_quit"), 0, 0, 800, 48);
        toast.Node.Add(new ToastMessage { _canvasGroup = toast.Node.Add(new CanvasGroup()) });
    }

    /// <summary>
    /// Just under the top row of the display, between its corner buttons and above the ribbons of windows. It calls
    /// out in red with a plum rim, which shows on a dimmed screen as well as on a bright one.
    /// </summary>
    public static void SaveNotice(RectNode canvas)
    {
        // As wide as there is room for beside the gear, so that the words are as large as on any line around them.
        Image notice = canvas.Plate("ui/panel", 0, 670, 660, 132);
        notice.Color = Palette.Plum;
        notice.Rect.Plate("ui/panel", 0, 0, 644, 116).Color = Palette.Red;
        notice.Rect.Title(Words.Key("cannot_save"), 0, 0, size: 40).Boxed(620, 100).Wrapped();
        notice.Node.Add(new SaveNotice { _canvasGroup = notice.Node.Add(new CanvasGroup()) });
    }
}
