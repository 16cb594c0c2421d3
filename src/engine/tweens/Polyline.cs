/*
 * Samples a curve at even steps of its parameter, adds up the lengths between the samples, and
 * finds a point by its share of the whole length. CatmullRom and Bezier both build their points
 * through Sample and Cubic, while the constructor also takes ready points. At needs at least one
 * point.
 */
namespace Quorrel.Engine;

/// <summary>A curve cut into straight pieces, so that it can be travelled at an even speed.</summary>
internal sealed class Polyline
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public static Polyline CatmullRom(IReadOnlyList<Vector2> knots, int resolution)
    {
        // Three knots at a resolution of 10 give 21 samples; the last, 20, is span 2, step 0, the
        // last knot itself.
        return Sample((knots.Count - 1) * resolution, sample =>
        {
            (int span, int step) = Math.DivRem(sample, resolution);
            Vector2 from = Knot(span), to = Knot(span + 1);
            // Half the way between a knot's neighbours is its tangent, and a third of that its
            // Bezier handle, hence the 6.
            Vector2 leaving = (to - Knot(span - 1)) / 6, arriving = (Knot(span + 2) - from) / 6;
            return Cubic(from, from + leaving, to - arriving, to, (float)step / resolution);
        });

        Vector2 Knot(int index) => knots[Math.Clamp(index, 0, knots.Count - 1)];
    }

    public static Polyline Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, int resolution) =>
        Sample(resolution, sample => Cubic(a, b, c, d, (float)sample / resolution));

    public Vector2 At(float share)
    {
        float distance = Math.Max(share, 0) * distances[^1];
        for (int i = 1; i < points.Length; i++)
        {
            float start = distances[i - 1], end = distances[i];
            // Strictly less, so a piece of no length is passed over and never divides by zero.
            if (distance < end)
                return Vector2.Lerp(points[i - 1], points[i], (distance - start) / (end - start));
        }

        return points[^1];
    }

    private static Polyline Sample(int pieces, Func<int, Vector2> at) =>
        new([.. Enumerable.Range(0, pieces + 1).Select(at)]);

    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
