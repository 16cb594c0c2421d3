namespace Quorrel.Endless;

public enum HandSide
{
    Left,
    Right,
}

/// <summary>The hand that shows where to tap. Its points are in world units.</summary>
public sealed class HandController : Component
{
    private const float SwingSeconds = 0.5f;
    private const float DefaultDistance = 5;
    private const int CurveResolution = 10;

    private HandSide _currentSide;

    private float SideSign => _currentSide == HandSide.Left ? -1 : 1;

    /// <summary>Swings between a point and a distance from it until the tween is killed.</summary>
    public Tween PointAt(Vector2 point, Vector2 distance)
    {
        Node.Position = point + distance;
        return Node.TweenMove(point, SwingSeconds).Eased(Ease.Linear).Looping(Loop.Yoyo);
    }

    public Tween PointAt(Vector2 point) => PointAt(point, new Vector2(-SideSign, -1) * DefaultDistance);

    public void SetHandSide(HandSide side)
    {
        if (side == _currentSide)
            return;

        _currentSide = side;
        FlipSide();
    }

    public void FlipSide() => Node.LocalScale *= new Vector2(-1, 1);

    public void SetAngle(float z) => Node.LocalRotation = z;

    /// <summary>The point that lies square off the middle between two others, on the hand's side.</summary>
    public Vector2 GetCurvePoint(Vector2 p1, Vector2 p2, float midPointDistance)
    {
        Vector2 across = Vector2.Normalize(new Vector2(p2.Y - p1.Y, p1.X - p2.X));
        return (p1 + p2) / 2 + across * float.CopySign(midPointDistance, across.X * SideSign);
    }

    public Tween MoveHandOnCurve(Vector2 start, Vector2 destination, float duration)
    {
        Node.Position = start;
        Vector2 control = GetCurvePoint(start, destination, 1);
        return Node.TweenBezier(control, control, destination, duration, CurveResolution);
    }
}
