/*
 * Draws numbers from one generator kept in the app's state, created on first use and replaced by
 * ResetRandom.
 */
namespace Quorrel.Foundation;

/// <summary>A shared random source that reseeding the engine's does not disturb.</summary>
public static class RandNumber
{
    public static bool isLog { get => Shared.isLog; set => Shared.isLog = value; }

    public static Random rand => Shared._rand ??= SeededByClock();

    private static State Shared => App.Current.State<State>();

    public static void ResetRandom() => Shared._rand = SeededByClock();

    public static int Random(int inclusiveMin, int exclusiveMax) => rand.Next(inclusiveMin, exclusiveMax);

    /// <summary>
    /// Scales a draw that is below 1: from 2 to 4, a draw of 0.5 gives 3.
    /// </summary>
    public static float Random(float inclusiveMin, float inclusiveMax) =>
        inclusiveMin + Random01() * (inclusiveMax - inclusiveMin);

    public static float Random01() => rand.NextSingle();

    /// <summary>
    /// Keeps the low 32 bits of the ticks; unchecked lets the rest drop without an overflow error.
    /// </summary>
    private static Random SeededByClock() => new(unchecked((int)Device.Now.Ticks));

    private sealed class State
    {
        public Random? _rand;
        public bool isLog;
    }
}
