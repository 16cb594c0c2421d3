namespace Quorrel.Bake;

/// <summary>Makes a raw wave, one sample at a time.</summary>
internal sealed class Oscillator(Wave wave, int seed)
{
    private readonly Random noise = new(seed);
    private float phase;

    /// <summary>The next sample; <paramref name="fm"/> brightens a sine by bending its phase with itself.</summary>
    public float Next(float hertz, float fm)
    {
        float stride = hertz / Signal.Rate;
        phase = (phase + stride) % 1;
        return wave switch
        {
            Wave.Sine when fm == 0 => MathF.Sin(MathF.Tau * phase),
            Wave.Sine => MathF.Sin(MathF.Tau * phase + fm * MathF.Sin(MathF.Tau * phase)),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, stride),
            Wave.Square => Saw(phase, stride) - Saw((phase + 0.5f) % 1, stride),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    // The jump is rounded off over two samples: a sharp one folds back as whistles that are out of tune.
    private static float Saw(float phase, float stride)
    {
        float after = MathF.Max(0, 1 - phase / stride);
        float before = MathF.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }
}
