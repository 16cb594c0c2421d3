namespace Quorrel.Bake;

/// <summary>Units, and measurements of runs of samples.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    /// <summary>The root mean square of the loudest tenth of a second, which is how the ear judges.</summary>
    public static float Loudest(float[] samples)
    {
        const int Window = Rate / 10;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= Window)
                energy -= samples[i - Window] * samples[i - Window];

            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
