namespace Quorrel.Templates;

/// <summary>The two canvases that fill the screen: the wall, and the cover that hides the start-up.</summary>
public static class BackdropTemplates
{
    /// <summary>Long enough for the remote configuration to arrive before play is set up.</summary>
    private const float CoverSeconds = 0.5f;

    public static RectNode Wall(Camera camera)
    {
        // Half-way through a cross-fade this shows through both papers.
        camera.Background = Palette.Cream;

        RectNode canvas = Canvas.Create("Background", DrawOrder.Wall);
        Image wall = Paper(canvas, "Wall"), next = Paper(canvas, "NextWall");
        next.Hide();
        return canvas.With(
            new UIBackground { bgImg = wall, secondImage = next },
            new WallScrolling { walls = [wall, next], parallax = Stage.WallParallax },
            new FullScreenFitter { targetToFit = wall.Rect });
    }

    public static RectNode Cover()
    {
        RectNode canvas = Canvas.Create("Cover", DrawOrder.Cover);
        canvas.Require<Canvas>().IsCurtain = true;
        RectNode cover = canvas.Rect("Fade").Stretched();
        Fade fade = cover.Add(new Fade
        {
            _image = cover.Add(new Image { Color = Palette.Teal, TakesTouches = true }),
            _canvasGroup = cover.Add(new CanvasGroup()),
        });
        LoadingSceneTemplate.DriftingPaws(cover, age: LoadingSceneTemplate.ShowSeconds);
        cover.Picture("ui/logo", 0, 200, 940, 360);
        cover.Playing(new Clip("StartUp", CoverSeconds).Cue(0, fade.LoadData1).Cue(CoverSeconds, fade.LoadData2));
        return canvas;
    }

    private static Image Paper(RectNode canvas, string name) =>
        canvas.Rect(name).Stretched().Add(new Image { Sprite = Sprite.Named("room/wall_0"), IsTiled = true });
}
