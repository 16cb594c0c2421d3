namespace Pallow.UIFramework;

/// <summary>A window, and what it was asked to be shown with.</summary>
public readonly record struct WindowHistoryEntry(IWindowController Screen, IWindowProperties? Properties)
{
    public void Show() => Screen.Show(Properties);
}

/// <summary>Shows one window at a time, with a queue of those that wait and a history to return to.</summary>
public sealed partial class WindowUILayer : AUILayer<IWindowController>
{
    public required WindowParaLayer priorityParaLayer;

    private readonly Queue<WindowHistoryEntry> windowQueue = new();
    private readonly Stack<WindowHistoryEntry> windowHistory = new();

    public IWindowController? CurrentWindow { get; private set; }

    /// <summary>Whether such a window is the current one, or lies under it waiting to come back.</summary>
    public bool IsInHistory<T>() where T : IWindowController
    {
        foreach (WindowHistoryEntry entry in windowHistory)
        {
            if (entry.Screen is T)
                return true;
        }

        return false;
    }

    public override void ShowScreen<TProps>(IWindowController screen, TProps? properties) where TProps : class
    {
        var entry = new WindowHistoryEntry(screen, properties as IWindowProperties);

        // A window that refused later would never end its transition, and input would stay blocked.
        if (!screen.Accepts(entry.Properties))
            return;

        if (ShouldEnqueue(entry))
            windowQueue.Enqueue(entry);
        else
            DoShow(entry);
    }

    public override void HideScreen(IWindowController screen)
    {
        if (screen != CurrentWindow)
        {
            Log.Error($"[WindowUILayer] Hide requested on WindowId {screen.ScreenId} but that's not the currently "
                + $"open one ({CurrentWindow?.ScreenId ?? "current is null"})! Ignoring request.");
            return;
        }

        windowHistory.Pop();
        AddTransition(screen);
        screen.Hide(animate: true);
        CurrentWindow = null;
        if (windowQueue.TryDequeue(out WindowHistoryEntry next) || windowHistory.TryPop(out next))
            DoShow(next);
    }

    /// <summary>Forgets the history, but not the queue.</summary>
    public override void HideAll(bool shouldAnimateWhenHiding)
    {
        base.HideAll(shouldAnimateWhenHiding);
        CurrentWindow = null;
        priorityParaLayer.RefreshDarken();
        windowHistory.Clear();
    }

    public override void ReparentScreen(IUIScreenController controller, Node screenTransform)
    {
        if (controller is not IWindowController)
            Log.Error($"[WindowUILayer] Screen {screenTransform.Name} is not a Window!");

        if (controller is IWindowController { IsPopup: true })
            priorityParaLayer.AddScreen(screenTransform);
        else
            base.ReparentScreen(controller, screenTransform);
    }

    private bool ShouldEnqueue(WindowHistoryEntry entry)
    {
        WindowPriority priority = entry.Properties is { SuppressPrefabProperties: true } given
            ? given.WindowQueuePriority
            : entry.Screen.WindowPriority;
        return priority == WindowPriority.Enqueue && (CurrentWindow is not null || windowQueue.Count > 0);
    }

    private void DoShow(WindowHistoryEntry entry)
    {
        IWindowController window = entry.Screen;
        if (window == CurrentWindow)
        {
            Log.Warning($"[WindowUILayer] The requested WindowId ({window.ScreenId}) is already open! This will add a "
                + "duplicate to the history and might cause inconsistent behaviour. It is recommended that if you "
                + "need to open the samescreen multiple times (eg: when implementing a warning message pop-up), it "
                + "closes itself upon the player inputthat triggers the continuation of the flow.");
        }
        else if (CurrentWindow is { HideOnForegroundLost: true } && !window.IsPopup)
        {
            CurrentWindow.Hide(animate: true);
        }

        windowHistory.Push(entry);
        AddTransition(window);
        if (window.IsPopup)
            priorityParaLayer.DarkenBG();
        entry.Show();

        // Not simply this window: its refresh may have closed it again, or opened another over it.
        CurrentWindow = windowHistory.TryPeek(out WindowHistoryEntry top) ? top.Screen : null;
    }
}
