/*
 * Builds short tween sequences for scaling, moving, turning, filling and fading nodes. Scale
 * effects go through Scale and single-tween effects through Play; both start in Begin, which
 * records the new sequence in s. The two MoveTo methods bypass Begin and record in sMove, which is
 * what StopSequence, PauseSequence and PlaySequence act on. PushEffect and Helper cooperate
 * through isDone, which the push clears at its start and sets on completion.
 */
namespace Quorrel.Foundation;

/// <summary>A catalogue of ready-made effects that can be dropped on any screen. Effects may overlap.</summary>
public sealed partial class EffectTween : Component
{
    public required Node shadow;

    /// <summary>
    /// The wait that WaitTime started last, kept so that the next call can stop it.
    /// </summary>
    private Routine? iWait;
    private bool isDone;

    /// <summary>The first one that was made.</summary>
    public static EffectTween? Ins => App.Current.State<State>().Ins;

    /// <summary>The latest effect other than a move.</summary>
    public Sequence? s { get; private set; }

    /// <summary>The latest move.</summary>
    public Sequence? sMove { get; private set; }

    /// <summary>
    /// The resting scale comes from the caller, not from the node, so a click during an earlier
    /// click's tween still ends at the right size. A startScale of 1 goes to 0.8 and back in 0.2
    /// seconds.
    /// </summary>
    public void Click(Node obj, float startScale) => Scale(obj, (startScale * 0.8f, 0.1f), (startScale, 0.1f));

    /// <summary>
    /// Overshoots, undershoots and settles at 1; the whole takes time + 0.55 seconds.
    /// </summary>
    public void ShowButton(Node obj, float time) =>
        Scale(obj, (1.5f, time + 0.2f), (0.9f, 0.15f), (1.2f, 0.1f), (1, 0.1f));

    /// <summary>
    /// Swells by a fifth, then shrinks to nothing. The scale goes back to 1 only after the shrink,
    /// so the node has its full size when it is next shown.
    /// </summary>
    public void CloseButton(Node obj, Action? method, float timeWait) =>
        Scale(obj, (obj.LocalScale.X * 1.2f, 0.2f), (0, 0.3f))
            .AppendCallback(() => obj.SetScale(1))
            .Delayed(timeWait)
            .OnComplete(method);

    public void EffectTarget(Node obj, Action? method = null)
    {
        // Starting from 1 makes the pulse look the same even if another effect left the node at a
        // different scale.
        obj.SetScale(1);
        Scale(obj, (1.1f, 0.2f), (0.9f, 0.15f), (1.05f, 0.1f), (1, 0.1f)).OnComplete(method);
    }

    public void PlayShadow(Vector2 position)
    {
        shadow.Position = position;
        // The shadow rests at scale zero, where it can't be seen: it grows from there to 0.7 and
        // drops back on completion.
        shadow.SetScale(0);
        Scale(shadow, (0.7f, 0.2f)).OnComplete(() => shadow.SetScale(0));
    }

    public void MoveToPos(Node obj, Vector2 target, float time, Action? method) =>
        sMove = new Sequence(obj).Append(obj.TweenMove(target, time).Eased(Ease.Linear)).AppendCallback(method);

    public void MoveToPosY(Node obj, float y, float time, Action? callback, Ease ease, float delay) =>
        sMove = new Sequence(obj).Append(obj.TweenMoveY(y, time).Eased(ease).Delayed(delay)).AppendCallback(callback);

    public void FillAmount(Image image, float target, Action? method, float time) =>
        Play(image.TweenFill(target, time), method);

    public void SpawnBall(Node obj, Vector2 target, Action? callback) => Play(obj.TweenMove(target, 0.5f), callback);

    public void ChangeBallFollowPath(Node obj, Vector2[] path, Action? callback, float time) =>
        Play(obj.TweenPath(path, time), callback);

    /// <summary>Circles the target once before it lands on it.</summary>
    public void ExcuteTrippleBomb(Node obj, Vector2 target, Action? callback)
    {
        Vector2 up = Vector2.UnitY, right = Vector2.UnitX;
        // The corners lie one unit from the target. For a target at (0, 0) the path runs through
        // (0, 1), (-1, 0), (0, -1) and (1, 0), then ends at (0, 0).
        Vector2[] path = [obj.Position, target + up, target - right, target - up, target + right, target];
        Play(obj.TweenPath(path, 0.5f), callback, Ease.OutQuad);
    }

    public void SpinRotate(Node obj, float time, Vector3 angles, Action? callback) =>
        Play(obj.TweenTurn(angles, time), callback, Ease.InOutCirc);

    public void FadePage(CanvasGroup group, Action? callback) => Play(group.TweenFade(0, 0.2f), callback);

    /// <summary>
    /// The path and three full turns run side by side for 2 seconds. The callback is a step of the
    /// looping sequence, so it runs again on each pass.
    /// </summary>
    public void StarEffect(Node obj, Vector2[] path, Action? callback) => Begin(obj)
        .Append(obj.TweenPath(path, 2).Eased(Ease.InExpo))
        .Join(obj.TweenTurn(-1080, 2).Eased(Ease.InExpo))
        .AppendCallback(callback)
        .Looping();

    /// <summary>Recoils from a push and swings back.</summary>
    public void PushEffect(Node obj, Vector2 pushPos, Action? callback)
    {
        Vector2 start = obj.Position;
        // Normalising a zero vector gives NaN, so a push from the node's own position yields no
        // direction and the node stays put. A node at (0, 0) pushed from (1, 0) goes to (-0.1, 0),
        // then (0.05, 0), then home.
        Vector2 away = Vector2.Distance(start, pushPos) > 1e-5f ? Vector2.Normalize(start - pushPos) : Vector2.Zero;
        isDone = false;
        Begin(obj)
            .Append(obj.TweenMove(start + away * 0.1f, 0.15f).Eased(Ease.OutQuart))
            .Append(obj.TweenMove(start - away * 0.05f, 0.15f).Eased(Ease.Linear))
            .Append(obj.TweenMove(start, 0.15f).Eased(Ease.Linear))
            .AppendCallback(callback)
            .OnComplete(() => isDone = true);
    }

    /// <summary>Calls back once the push is over.</summary>
    public void Helper(Action? callback) => StartRoutine(AfterPush(callback));

    /// <summary>Only the latest wait counts.</summary>
    public void WaitTime(float time, Action? callback)
    {
        // A stopped wait never reaches its callback.
        iWait?.Stop();
        iWait = this.StartDelayMethod(time, callback);
    }

    public void ExcuteCallBack(Action? main, Action? callback)
    {
        main?.Invoke();
        callback?.Invoke();
    }

    public void StopSequence() => sMove?.Kill();

    public void PauseSequence() => sMove?.Pause();

    public void PlaySequence() => sMove?.Play();

    /// <summary>
    /// The first instance to wake keeps the place; later ones leave it alone.
    /// </summary>
    protected override void Awake() => App.Current.State<State>().Ins ??= this;

    /// <summary>
    /// Replaces s without killing the sequence it held, which lets effects overlap.
    /// </summary>
    private Sequence Begin(Node? target) => s = new Sequence(target);

    private void Play(Tween tween, Action? callback, Ease ease = Ease.Linear) =>
        Begin(null).Append(tween.Eased(ease)).AppendCallback(callback);

    /// <summary>
    /// Chains the steps one after another, and returns the sequence so that the caller can add
    /// callbacks or a delay.
    /// </summary>
    private Sequence Scale(Node obj, params ReadOnlySpan<(float To, float Seconds)> steps)
    {
        Sequence sequence = Begin(obj);
        foreach ((float to, float seconds) in steps)
            sequence.Append(obj.TweenScale(to, seconds).Eased(Ease.Linear));
        return sequence;
    }

    private IEnumerator<Wait> AfterPush(Action? callback)
    {
        // Before any push has finished the flag is false, so this waits for the first one to end.
        yield return Wait.Until(() => isDone);
        callback?.Invoke();
    }

    private sealed class State
    {
        public EffectTween? Ins;
    }
}
