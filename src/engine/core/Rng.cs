namespace Quorrel.Engine;

/// <summary>The launch's one random source: the same seed gives the same run.</summary>
public static class Rng
{
    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static void Seed(int seed) => App.Current.Random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle() => Angle.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
