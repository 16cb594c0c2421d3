/*
 * Finds the value of a setting at a moment by moving in a straight line between points. Untimed
 * points stretch with the note, while timed ones keep their seconds whatever its length.
 */
namespace Quorrel.Bake;

/// <summary>A setting that may move during a note, through points spread over the note or timed in seconds.</summary>
internal sealed class Curve(float[] values, float[]? times = null)
{
    public static Curve Flat(float value) => new([value]);

    /// <summary>Reads <c>3</c>, <c>0,7,-2</c> or <c>12,0@0.05</c>.</summary>
    public static Curve Read(string text, Line line, Func<string, float> toValue)
    {
        string[][] points = [.. text.Split(',').Select(point => point.Split('@'))];
        float[] values = [.. points.Select(point => toValue(point[0]))];
        if (!text.Contains('@'))
            return new Curve(values);

        float[] times = [.. points.Select(point => point is [_, var time] ? line.ToNumber(time) : 0)];
        return times.Zip(times.Skip(1)).All(pair => pair.First < pair.Second)
            ? new Curve(values, times)
            : throw line.Fault($"The times in '{text}' must rise.");
    }

    public float At(float seconds, float noteSeconds)
    {
        // A lone value would divide by zero here, but the loop below never asks for its time.
        float TimeOf(int point) => times?[point] ?? noteSeconds * point / (values.Length - 1);

        for (int next = 1; next < values.Length; next++)
        {
            float from = TimeOf(next - 1), to = TimeOf(next);
            // With 0,7,-2 over 2 seconds, 0.5 gives 3.5 and 1.5 gives 2.5. Before a first time
            // later than 0, Max holds the first value.
            if (seconds < to)
                return float.Lerp(values[next - 1], values[next], MathF.Max(0, seconds - from) / (to - from));
        }

        return values[^1];
    }
}
