namespace Quorrel.Bake;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Room
{
    /// <summary>How long the echoes take to fall by 60 dB.</summary>
    public const float Seconds = 1.1f;

    private const float Damping = 0.45f;

    // In samples; primes, so that the echoes never pile up into a ring.
    private static readonly int[] Echoes = [1009, 1153, 1297, 1433, 1571, 1721, 1867, 2011];
    private static readonly int[] Smears = [503, 337, 211, 97];

    /// <summary>Adds the room to a channel; the two sides get rooms of slightly different size, for width.</summary>
    public static void Surround(float[] samples, float amount, int side)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in Echoes)
            Echo(samples, wet, delay + 30 * side);

        foreach (int delay in Smears)
            Smear(wet, delay + 12 * side);

        Signal.Add(wet, samples, amount / MathF.Sqrt(Echoes.Length));
    }

    private static void Echo(float[] dry, float[] wet, int delay)
    {
        float feedback = Signal.Gain(-60f * delay / (Seconds * Signal.Rate));
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % delay];
            dulled = float.Lerp(slot, dulled, Damping);
            wet[i] += dulled;
            slot = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        const float Feedback = 0.6f;
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = samples[i] + Feedback * slot;
            samples[i] = slot - Feedback * fed;
            slot = fed;
        }
    }
}
