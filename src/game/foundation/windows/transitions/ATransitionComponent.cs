namespace Pallow.UIFramework;

/// <summary>Animates a screen in or out. Even when cut short, it leaves the end state and reports once.</summary>
public abstract class ATransitionComponent : Component
{
    private Node? animated;
    private Action? currentAction;

    public virtual void Animate(Node target, Action callWhenFinished)
    {
        Finish();
        if (!IsRunning)
        {
            callWhenFinished();
            return;
        }

        (animated, currentAction) = (target, callWhenFinished);
        Begin(target);
    }

    /// <summary>Ends the running transition now, if there is one.</summary>
    public void Finish()
    {
        if (animated is not { } target || currentAction is not { } action)
            return;

        (animated, currentAction) = (null, null);
        Settle(target);
        action();
    }

    protected abstract void Begin(Node target);

    /// <summary>Stops the animation and puts the screen at rest, ready to be shown.</summary>
    protected abstract void Settle(Node target);

    protected override void OnDisable() => Finish();
}
