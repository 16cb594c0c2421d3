namespace Quorrel.Screens;

/// <summary>A window that the back key closes, and that keeps the key from quitting the game.</summary>
public abstract class GuardedWindow : AWindowController
{
    /// <summary>Seconds for which the guard outlasts the last guarded window.</summary>
    private const float GuardLinger = 0.2f;

    /// <summary>False while the back key means something else to this window.</summary>
    protected virtual bool ClosesOnBack => true;

    private static GuardState Guard => App.Current.State<GuardState>();

    /// <summary>Leaves the window. The guard lifts by itself, also when something else closes the window.</summary>
    public abstract void Close();

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Guard.Watch?.Stop();
        Guard.Watch = GameController.Instance.StartRoutine(HoldGuard());
    }

    protected override void Update()
    {
        // Closing uncovers the window below within the frame, and that one must not answer the same press.
        if (!Input.IsBackPressed || Guard.AnsweredFrame == Time.Frame)
            return;
        if (UIFrame.Instance.CurrentWindow != this || !ClosesOnBack)
            return;

        Guard.AnsweredFrame = Time.Frame;
        Close();
    }

    private static IEnumerator<Wait> HoldGuard()
    {
        GameController.Instance.IsWindowOpening = true;
        yield return Wait.Until(static () => !UIFrame.Instance.IsInHistory<GuardedWindow>());
        yield return Wait.Seconds(GuardLinger);
        GameController.Instance.IsWindowOpening = false;
    }

    private sealed class GuardState
    {
        public Routine? Watch;
        public long AnsweredFrame = -1;
    }
}
