namespace Quorrel.Templates;

/// <summary>What the rest of the game scene hangs on the display.</summary>
/// <param name="HighScoreBar">An empty place beside the coins, which moves with them under a banner ad.</param>
public sealed record Hud(RectNode Canvas, RectNode GoldBar, RectNode RoadGiftTarget, RectNode HighScoreBar);

/// <summary>Every canvas of the game scene, from the wall behind the room to the cover in front of it.</summary>
public static class HudTemplate
{
    /// <summary>The banner switch is on by default, so the row is usually seen pushed down.</summary>
    private const float TopRow = 792 + BannerOffset.Height;

    public static Hud Build(Node scene, Camera camera)
    {
        scene.Adopt(BackdropTemplates.Wall(camera));
        RectNode canvas = scene.Adopt(Canvas.Create("Hud", DrawOrder.Hud));
        Hud hud = Timeline(canvas, camera);
        LevelStripTemplate.Build(canvas);
        HintTemplates.Prompt(canvas);

        scene.Adopt(UIFrameTemplate.Build());
        RectNode notices = scene.Adopt(Canvas.Create("Toast", DrawOrder.OverWindows));
        HintTemplates.Toast(notices);
        HintTemplates.SaveNotice(notices);
        scene.Adopt(BackdropTemplates.Cover());
        return hud;
    }

    private static Hud Timeline(RectNode canvas, Camera camera)
    {
        RectNode timeline = canvas.Rect("Timeline").Stretched();
        CanvasGroup opacity = timeline.Add(new CanvasGroup());
        Clip fadeIn = new Clip(HomeTimeline.FadeClip, 0.4f).Track(a => opacity.Alpha = a, new(0, 0), new(0.4f, 1));

        // The bar runs on under both discs, while the cat's head stays clear of their numbers.
        Slider progress = timeline.Progress(-154, TopRow, 380, max: 100);
        progress.Fill!.Whole.SetWidth(500);
        Label current = LevelDisc(timeline, Palette.Green, -436).Colored(Color.White);
        Label next = LevelDisc(timeline, Palette.Cream, 128);

        Label gold = timeline.CoinPurse(y: TopRow);
        var hud = new Hud(
            canvas,
            gold.Whole,
            timeline.Rect("RoadGift", 430, 630, 160, 160),
            timeline.Rect("HighScoreBar", -50, TopRow, 440, 120));

        timeline.Add(new HomeTimeline
        {
            timeLineSlider = progress.Node.Add(new SliderComponent { _slider = progress }),
            currentLevelTxt = current,
            nextLevelTxt = next,
            goldValueTxt = gold,
            _canvasGroup = HintTemplates.FirstLevel(timeline),
            roadGift = hud.RoadGiftTarget,
            _camera = camera,
            fadeAnimation = timeline.Add(new Animator(fadeIn)),
            goldBar = hud.GoldBar,
            highScoreBar = hud.HighScoreBar,
        });
        return hud;
    }

    /// <summary>The disc shares the label's node, so that it is shown and moved with it.</summary>
    private static Label LevelDisc(RectNode parent, Color color, float x)
    {
        RectNode disc = parent.Disc(color, x, TopRow, 116).Rect;
        return disc.Add(new Label { FontSize = 50, Color = Palette.Plum });
    }
}
