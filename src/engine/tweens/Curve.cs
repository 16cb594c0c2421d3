namespace Quorrel.Engine;

/// <summary>A value at a time, and the ease of the way from there to the next key.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>A value over time, given by keys in order. It holds still before the first and after the last.</summary>
public sealed class Curve(params Key[] keys)
{
    public static Curve Linear { get; } = new(new Key(0, 0, Ease.Linear), new Key(1, 1));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            Key from = keys[i - 1], to = keys[i];
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, from.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
