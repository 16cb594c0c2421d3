namespace Pallow.UIFramework.Examples;

/// <summary>A transition that moves the screen with a tween, and may fade it meanwhile. It runs in real time.</summary>
public abstract class TweenedScreenTransition : ATransitionComponent
{
    public bool isOutAnimation;
    public float duration = 0.5f;
    public bool doFade;

    /// <summary>The share of <see cref="duration"/> that the fade takes.</summary>
    public float fadeDurationPercent = 0.5f;
    public Ease ease = Ease.Linear;

    protected abstract Tween Move(Node target);

    protected abstract void Restore(Node target);

    protected sealed override void Begin(Node target)
    {
        target.KillTweens();
        if (doFade)
        {
            CanvasGroup group = target.GetOrAdd<CanvasGroup>();
            group.Alpha = isOutAnimation ? 1 : 0;
            group.TweenFade(isOutAnimation ? 0 : 1, duration * fadeDurationPercent).Unscaled();
        }

        Move(target).Unscaled().OnEnd(Finish);
    }

    protected sealed override void Settle(Node target)
    {
        target.KillTweens();
        Restore(target);
        if (doFade)
            target.Require<CanvasGroup>().Alpha = 1;
    }
}
