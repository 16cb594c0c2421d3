/*
 * Hangs two hidden fireworks on the camera, mirrored left and right, and passes them to
 * FXController. Showing one starts its clip, which fires the confetti at once, then two star
 * bursts, and finally hides the node so that it can be shown again. The right side runs its bursts
 * a little later and at other heights, so the two do not look like exact copies.
 */
namespace Quorrel.Templates;

/// <summary>Confetti from both sides of the screen, and bursts of stars above it.</summary>
public static class FireworksTemplate
{
    /// <summary>
    /// Serves both as the clip's length and as the time of the hiding cue. It has to outlast the
    /// last particles: the right side's second burst starts at 0.8 s and lives up to 0.9 s.
    /// </summary>
    private const float Seconds = 2.8f;

    private static readonly Color[] Colors = [Palette.Yellow, Palette.Red, Palette.Green, Palette.Blue, Palette.Violet];

    /// <param name="camera">They ride on the camera, so that they fill the view wherever it looks.</param>
    public static void AddTo(Node camera) =>
        camera.Child("FX").With(new FXController { fxs = [Side(camera, -1), Side(camera, 1)] });

    private static Node Side(Node camera, float side)
    {
        Node firework = camera.Child("Firework").Hidden();
        firework.Layer = Layers.UI;
        // Ninety degrees is straight up, and each side leans inwards: the left one aims at 68, the
        // right one at 112. With the spread of 16 the left confetti flies between 52 and 84
        // degrees.
        float aim = 90 + side * 22;
        Particles confetti = firework.Child("Confetti", side * 2.9f, -2.6f).Add(new Particles
        {
            Sprites = [Sprite.Named("fx/confetti")],
            Colors = Colors,
            Count = 36,
            Lifetime = (1.4f, 2.2f),
            Speed = (1200, 3300),
            Direction = (aim - 16, aim + 16),
            Scale = (0.6f, 1.1f),
            Spin = (-540, 540),
            Gravity = 1100,
            Drag = 2.2f,
            Order = DrawOrder.OverWindows,
        });

        // The lag also shifts the heights. On the left the bursts come at 0.15 s, y 2.9 and 0.6 s,
        // y 1.2; on the right at 0.35 s, y 2.3 and 0.8 s, y 3.
        float lag = side > 0 ? 0.2f : 0;
        Clip show = new Clip("Show", Seconds)
            .Cue(0, confetti.Play)
            .Cue(0.15f + lag, Burst(firework, side * 1.5f, 2.9f - 3 * lag).Play)
            .Cue(0.6f + lag, Burst(firework, side * 0.9f, 1.2f + 9 * lag).Play)
            .Cue(Seconds, firework.Hide);
        return firework.With(new Animator(show) { PlaysOnEnable = true });
    }

    /// <summary>
    /// The particles are created while the clip is being built, and only their Play method is
    /// stored in the cue. No direction is set here, unlike for the confetti.
    /// </summary>
    private static Particles Burst(Node firework, float x, float y) => firework.Child("Burst", x, y).Add(new Particles
    {
        Sprites = [Sprite.Named("fx/star"), Sprite.Named("fx/spark")],
        Colors = [Palette.Yellow, Color.White, Palette.Red],
        Count = 22,
        Lifetime = (0.6f, 0.9f),
        Speed = (600, 950),
        Scale = (0.5f, 0.95f),
        Spin = (-200, 200),
        Gravity = 300,
        Drag = 3.5f,
        Order = DrawOrder.OverWindows,
    });
}
