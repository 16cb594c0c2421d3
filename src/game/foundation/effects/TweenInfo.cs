namespace Quorrel.Src.Scripts.GamePlay;

/// <summary>What a step does. An amount counts from where the node is.</summary>
public enum TweenTypeEnum
{
    MoveX,
    MoveY,
    MovePosition,
    Rotate,
    Scale,
    AmountX,
    AmountY,
    AmountDistance,
}

/// <summary>One step of a <see cref="MovingSequence"/>, in world positions and real time.</summary>
public sealed class TweenInfo
{
    public TweenTypeEnum type;
    public Curve curve = Curve.Linear;
    public float xTarget, yTarget;

    /// <summary>The angle of a turn.</summary>
    public float zTarget;
    public float duration;
    public float delay;

    // Where the step last started from, and so where it runs back to.
    private float initialX, initialY, initialZ;

    public Tween? Execute(Node t)
    {
        Vector2 initial = type == TweenTypeEnum.Scale ? t.LocalScale : t.Position;
        (initialX, initialY, initialZ) = (initial.X, initial.Y, Angle.Wrap(t.Rotation));

        bool isRelative = type is TweenTypeEnum.AmountX or TweenTypeEnum.AmountY or TweenTypeEnum.AmountDistance;
        return TweenTo(t, new Vector2(xTarget, yTarget) + (isRelative ? initial : Vector2.Zero), zTarget, delay);
    }

    public Tween? ExecuteReverse(Node t, float delay) => TweenTo(t, new Vector2(initialX, initialY), initialZ, delay);

    private Tween? TweenTo(Node t, Vector2 target, float angle, float after)
    {
        Tween? tween = type switch
        {
            TweenTypeEnum.MoveX or TweenTypeEnum.AmountX => t.TweenMoveX(target.X, duration),
            TweenTypeEnum.MoveY or TweenTypeEnum.AmountY => t.TweenMoveY(target.Y, duration),
            TweenTypeEnum.MovePosition or TweenTypeEnum.AmountDistance => t.TweenMove(target, duration),
            TweenTypeEnum.Rotate => t.TweenTurn(angle - (t.Parent?.Rotation ?? 0), duration),
            TweenTypeEnum.Scale => t.TweenScale(target, duration),
            _ => null,
        };
        return tween?.Eased(curve).Delayed(after).Unscaled();
    }
}
