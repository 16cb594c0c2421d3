/*
 * Splits each sample into low, band and high parts that add up to the input. Two state values
 * carry over between calls, so an instance serves one stream, and Tune must come before Next.
 */
namespace Quorrel.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Filter
{
    private float slope;
    private float damping;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float q)
    {
        // The tangent runs off to infinity at half the sample rate, so the frequency stops at 0.45
        // of it.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f));
        damping = 1 / q;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + damping));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}
