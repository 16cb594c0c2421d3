namespace Quorrel.Engine;

public abstract partial class Tween
{
    private float delay;
    private int loops = 1;
    private Loop loopKind;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private bool isUnscaled;
    private Action? onStart, onUpdate, onComplete, onEnd;

    /// <summary>The default is <see cref="Ease.OutQuad"/>. The steps of a sequence each have their own.</summary>
    public Tween Eased(Ease ease) => Set(ref this.ease, ease);

    public Tween Eased(Curve curve) => Set(ref this.curve, curve);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>A sequence can only restart.</summary>
    public Tween Looping(Loop kind = Loop.Restart, int count = Forever)
    {
        loopKind = kind;
        return Set(ref loops, count < 0 ? Forever : Math.Max(count, 1));
    }

    /// <summary>Plays in real time, also while the game is paused.</summary>
    public Tween Unscaled() => Set(ref isUnscaled, true);

    public Tween OnStart(Action? callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action? callback) => Set(ref onUpdate, callback);

    public Tween OnComplete(Action? callback) => Set(ref onComplete, callback);

    /// <summary>Exactly once, whether it completes or is killed. Not for the steps of a sequence.</summary>
    public Tween OnEnd(Action? callback) => Set(ref onEnd, callback);

    /// <summary>How much of the way is done at this share of a loop.</summary>
    private protected float Progress(float share, int loop)
    {
        if (loopKind == Loop.Yoyo && loop % 2 == 1)
            share = 1 - share;
        float eased = curve?.At(share) ?? ease.At(share);
        return loopKind == Loop.Incremental ? loop + eased : eased;
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
