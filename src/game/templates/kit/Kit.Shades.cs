namespace Quorrel.Templates;

public static partial class Kit
{
    private const float ShadeSeconds = 0.2f;

    extension(RectNode rect)
    {
        /// <summary>Dims what lies behind: gradually when the rectangle is shown, and as gradually back.</summary>
        public RectNode Shading(float? opacity = null)
        {
            float dark = opacity ?? Palette.Dusk.A;
            Image shade = rect.Dim();
            shade.Rect.Playing(Fade(shade, 0, dark, ShadeSeconds));
            return rect.With(new Afterimage { Double = ((RectNode)rect.Parent!).LiftingShade(dark).Hidden() });
        }

        /// <summary>Dusk over the whole screen, which takes no touch and lifts as soon as it is shown.</summary>
        public RectNode LiftingShade(float opacity, float seconds = ShadeSeconds)
        {
            Image shade = rect.Dim();
            shade.TakesTouches = false;
            return shade.Rect.Playing(Fade(shade, opacity, 0, seconds).Cue(seconds, shade.Node.Hide));
        }
    }

    private static Clip Fade(Image image, float from, float to, float seconds) => new Clip("Fade", seconds)
        .Track(alpha => image.Alpha = alpha, new Key(0, from, Ease.OutQuad), new Key(seconds, to));
}
