namespace Quorrel.Templates;

/// <summary>The logo over drifting paw prints, shown for the moment before the game scene.</summary>
public static class LoadingSceneTemplate
{
    public const float ShowSeconds = 0.25f;

    private const float DriftSpeed = 0.35f;
    private const float FadeSeconds = 0.5f;

    public static Node Build()
    {
        var scene = new Node("Loading");
        scene.Child("Main Camera").With(new Camera { Background = Palette.Teal });

        RectNode canvas = scene.Adopt(Canvas.Create("Loading", DrawOrder.Wall));
        DriftingPaws(canvas, age: 0);

        // Its pulse brings it to the size of the logo on the start-up cover just as that takes over.
        Node logo = canvas.Picture("ui/logo", 0, 200, 855, 327).Node;

        // The texts are not loaded yet, so these are dots, which every language reads.
        Label dots = canvas.Title("", 0, -260, size: 150);
        canvas.Add(new LoadingText { loadingTxt = dots, sourceLoadingTxt = [".", ". .", ". . ."] });

        SceneLoader loader = Loader(scene, logo);
        Clip intro = new Clip("Intro", ShowSeconds).Cue(0, loader.PlayWait).Cue(ShowSeconds, loader.LoadGame);
        canvas.Add(new Animator(intro) { PlaysOnEnable = true });
        return scene;
    }

    /// <param name="age">For how many seconds they have been drifting already.</param>
    public static void DriftingPaws(RectNode parent, float age)
    {
        Image paws = parent.Paws(Color.White.WithAlpha(0.16f));
        paws.TextureOffset = new Vector2(DriftSpeed * age);
        paws.Node.Add(new BGLoadingScrolling { speed = DriftSpeed });
    }

    private static SceneLoader Loader(Node scene, Node logo)
    {
        RectNode canvas = scene.Adopt(Canvas.Create("Scene Loader", DrawOrder.Cover));
        Image veil = canvas.Rect("Veil").Stretched().Add(new Image { Color = Palette.Teal.WithAlpha(0) });
        Animator fades = canvas.Add(new Animator(Fade("FadeIn", 0, 1), Fade("FadeOut", 1, 0)));
        return canvas.Add(new SceneLoader { animation = fades, logo = logo });

        Clip Fade(string name, float from, float to) =>
            new Clip(name, FadeSeconds).Track(alpha => veil.Alpha = alpha, new(0, from), new(FadeSeconds, to));
    }
}
