/*
 * Builds tweens from a getter and a setter for one property. The getter is read once, when the
 * tween begins after its delay, and on each frame the setter gets a value worked out from that
 * start and the eased progress. The Value overloads supply straight interpolation, while TweenTurn
 * adds a share of the angle between start and goal. The node passed as target ties the tween to
 * it: the tween ends when the node is destroyed, and KillTweens finds it by that node.
 */
namespace Quorrel.Engine;

/// <summary>Makes and kills tweens.</summary>
public static partial class Tweens
{
    /// <summary>
    /// Lerp does not clamp, so t may pass 1: from 10 to 20, an incremental loop at t = 1.5 sets 25.
    /// Without a target the tween runs until it ends or is killed.
    /// </summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration, Node? target = null) =>
        new ValueTween<float>(target, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Node target) =>
        new ValueTween<Vector2>(target, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <summary>
    /// In a sequence, a second move starts from where the first left the node, as Position is read
    /// only when the move begins.
    /// </summary>
    public static Tween TweenMove(this Node node, Vector2 to, float duration) =>
        Value(() => node.Position, value => node.Position = value, to, duration, node);

    public static Tween TweenMoveX(this Node node, float to, float duration) =>
        Value(() => node.X, x => node.X = x, to, duration, node);

    public static Tween TweenMoveY(this Node node, float to, float duration) =>
        Value(() => node.Y, y => node.Y = y, to, duration, node);

    public static Tween TweenLocalX(this Node node, float to, float duration) =>
        Value(() => node.LocalX, x => node.LocalX = x, to, duration, node);

    public static Tween TweenLocalY(this Node node, float to, float duration) =>
        Value(() => node.LocalY, y => node.LocalY = y, to, duration, node);

    public static Tween TweenAnchoredPosition(this RectNode rect, Vector2 to, float duration) =>
        Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration, rect);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Value(() => node.LocalScale, value => node.LocalScale = value, to, duration, node);

    public static Tween TweenScale(this Node node, float to, float duration) =>
        node.TweenScale(new Vector2(to), duration);

    /// <summary>Turns the shortest way to a local angle.</summary>
    public static Tween TweenTurn(this Node node, float to, float duration) =>
        node.TweenTurn(new Vector3(0, 0, to), duration);

    /// <summary>Turns the shortest way to local angles about all three axes.</summary>
    public static Tween TweenTurn(this Node node, Vector3 to, float duration) => new ValueTween<Vector3>(
        node,
        duration,
        () => node.LocalEulerAngles,
        (from, t) => node.LocalEulerAngles = from
            + t * new Vector3(Angle.Between(from.X, to.X), Angle.Between(from.Y, to.Y), Angle.Between(from.Z, to.Z)));

    /// <summary>Turns to a local angle through as many whole turns as it lies outside 0 to 360.</summary>
    public static Tween TweenSpin(this Node node, float to, float duration) =>
        Value(() => Angle.Wrap(node.LocalRotation), angle => node.LocalRotation = angle, to, duration, node);

    public static Tween TweenFade(this Visual visual, float to, float duration) =>
        Value(() => visual.Alpha, alpha => visual.Alpha = alpha, to, duration, visual.Node);

    /// <summary>
    /// Changes the group's factor and not the Alpha of the visuals below it, so their own fades can
    /// run at the same time.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        Value(() => group.Alpha, alpha => group.Alpha = alpha, to, duration, group.Node);

    /// <summary>
    /// FillAmount is clamped, so an ease that overshoots, such as OutBack, stays at 1 instead of
    /// passing it.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        Value(() => image.FillAmount, amount => image.FillAmount = amount, to, duration, image.Node);

    /// <summary>Kills the tweens whose target is this node or one of its components.</summary>
    public static void KillTweens(this Node node) =>
        App.Current.Tweens.ForEachWith(node, static tween => tween.Target, static tween => tween.Kill());

    /// <summary>
    /// Kill runs OnEnd but not OnComplete. The steps of a sequence left this list when they joined
    /// it, so they stop with the sequence.
    /// </summary>
    public static void KillAll() => App.Current.Tweens.ForEach(static tween => tween.Kill());
}
