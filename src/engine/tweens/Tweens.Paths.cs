namespace Quorrel.Engine;

public static partial class Tweens
{
    /// <summary>Follows a Catmull-Rom curve from where the node is through points of the world.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float duration, int resolution = 10) =>
        node.Follow(duration, start =>
            Polyline.CatmullRom(points.Count > 0 && points[0] == start ? points : [start, .. points], resolution));

    /// <summary>Follows a cubic Bezier curve from where the node is.</summary>
    public static Tween TweenBezier(
        this Node node, Vector2 firstControl, Vector2 secondControl, Vector2 to, float duration, int resolution = 10) =>
        node.Follow(duration, start => Polyline.Bezier(start, firstControl, secondControl, to, resolution));

    /// <summary>Jolts a node to and fro, ever more gently, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
    public static Tween TweenShake(this Node node, float duration, float strength, int vibrato, float randomness)
    {
        int jolts = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector2[jolts + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < jolts; i++)
        {
            offsets[i] = Angle.Direction(angle) * strength * (1 - (i - 1f) / jolts);
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        var path = new Polyline(offsets);
        return new ValueTween<Vector2>(
            node, duration, () => node.LocalPosition, (start, t) => node.LocalPosition = start + path.At(t));
    }

    private static ValueTween<Vector2> Follow(this Node node, float duration, Func<Vector2, Polyline> plan)
    {
        Polyline? path = null;
        return new(node, duration, () => node.Position, (start, t) => node.Position = (path ??= plan(start)).At(t));
    }
}
