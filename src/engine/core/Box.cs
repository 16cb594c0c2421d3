/*
 * Holds two corners and derives size, centre and altered copies from them, never changing in
 * place. Contains counts the edges but Overlaps does not, so boxes that only abut do not overlap.
 * The contacts use Transformed to place a collider and Grown with Raycast to sweep it.
 */
namespace Quorrel.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest upright box around this one once it is transformed.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        Vector2 size = Size;
        // Each side's extent adds up per axis: a 2 by 1 box turned 90 degrees becomes 1 by 2.
        return Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y);
    }

    /// <summary>How many steps a ray goes before it meets the box; infinity for a miss.</summary>
    public float Raycast(Vector2 origin, Vector2 step)
    {
        // Each axis narrows the stretch from enter to leave. Starting at 0 makes an origin inside
        // return 0 and a box behind miss.
        float enter = 0, leave = float.PositiveInfinity;
        return Clip(origin.X, step.X, Min.X, Max.X) && Clip(origin.Y, step.Y, Min.Y, Max.Y)
            ? enter
            : float.PositiveInfinity;

        bool Clip(float from, float by, float min, float max)
        {
            if (by == 0)
                return from >= min && from <= max;
            // A negative step swaps the two edges, hence Min and Max below.
            float first = (min - from) / by, second = (max - from) / by;
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
            return enter <= leave;
        }
    }
}
