/*
 * Ties the window layer to its windows' events and keeps the set of screens in transition.
 * Registering a window subscribes the handlers; showing or hiding it calls AddTransition, which
 * blocks input, and its end event leads to RemoveTransition, which unblocks once the set is empty.
 * A window's own close request goes through HideScreen, which refuses all but the current window.
 */
namespace Pallow.UIFramework;

// Input is blocked from the start of a window's transition until none is running.
public sealed partial class WindowUILayer
{
    private readonly HashSet<IUIScreenController> screensTransitioning = [];

    public event Action? RequestScreenBlock;

    public event Action? RequestScreenUnblock;

    protected override void ProcessScreenRegister(string screenId, IWindowController controller)
    {
        base.ProcessScreenRegister(screenId, controller);
        controller.InTransitionFinished += RemoveTransition;
        controller.OutTransitionFinished += OnOutAnimationFinished;
        controller.CloseRequest += OnCloseRequestedByWindow;
    }

    /// <summary>
    /// Must undo each subscription made above, or a window registered again would have its events
    /// handled twice.
    /// </summary>
    protected override void ProcessScreenUnregister(string screenId, IWindowController controller)
    {
        base.ProcessScreenUnregister(screenId, controller);
        controller.InTransitionFinished -= RemoveTransition;
        controller.OutTransitionFinished -= OnOutAnimationFinished;
        controller.CloseRequest -= OnCloseRequestedByWindow;
    }

    private void AddTransition(IUIScreenController screen)
    {
        // The end of an earlier transition must not be taken for the end of this one.
        screen.FinishTransition();
        // Added only after FinishTransition, as an end reported there would take this entry out
        // again and free the input too early.
        screensTransitioning.Add(screen);
        RequestScreenBlock?.Invoke();
    }

    /// <summary>
    /// With A leaving and B entering, the first end leaves one screen in the set and input stays
    /// blocked; the second unblocks it.
    /// </summary>
    private void RemoveTransition(IUIScreenController screen)
    {
        screensTransitioning.Remove(screen);
        if (screensTransitioning.Count == 0)
            RequestScreenUnblock?.Invoke();
    }

    private void OnOutAnimationFinished(IUIScreenController screen)
    {
        RemoveTransition(screen);
        if (screen is IWindowController { IsPopup: true })
            priorityParaLayer.RefreshDarken();
    }

    private void OnCloseRequestedByWindow(IUIScreenController screen) => HideScreen((IWindowController)screen);
}
