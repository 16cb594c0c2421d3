/*
 * Maps a tween's share of time to its share of the way, one formula per named ease. At returns 1
 * for any share from 1 up before it looks at the ease, so even Step, 0 until then, arrives.
 */
namespace Quorrel.Engine;

public enum Ease
{
    Linear,
    Step,
    InQuad,
    OutQuad,
    OutQuart,
    InExpo,
    InOutSine,
    InOutCirc,
    InBack,
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is done when the share <paramref name="t"/> of the time is.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InOutCirc => t < 0.5f
            ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
            : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        _ => t,
    };

    /// <summary>
    /// Dips below 0 until t passes 1.70158 / 2.70158, about 0.63: Back(0.5) is about -0.088.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
