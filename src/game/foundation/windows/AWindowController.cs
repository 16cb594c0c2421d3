/*
 * Adds to the base screen the three settings that a window layer reads, and a way to ask for
 * closing. The settings come from the current properties, or from fixed defaults while there are
 * none.
 */
namespace Pallow.UIFramework;

/// <summary>A screen that has the foreground to itself.</summary>
public abstract class AWindowController<TProps> : AUIScreenController<TProps>, IWindowController
    where TProps : class, IWindowProperties
{
    public virtual bool HideOnForegroundLost => properties?.HideOnForegroundLost ?? true;

    public virtual bool IsPopup => properties?.IsPopup ?? false;

    public virtual WindowPriority WindowPriority => properties?.WindowQueuePriority ?? WindowPriority.ForceForeground;

    /// <summary>Asks the layer to close this window.</summary>
    public virtual void UI_Close() => CloseRequest?.Invoke(this);

    protected override void SetProperties(TProps props)
    {
        // Unless suppressed, the window's current settings overwrite those in the caller's object.
        // This must precede the base call, after which the getters would read the new object
        // itself.
        if (!props.SuppressPrefabProperties)
        {
            props.HideOnForegroundLost = HideOnForegroundLost;
            props.WindowQueuePriority = WindowPriority;
            props.IsPopup = IsPopup;
        }

        base.SetProperties(props);
    }

    protected override void HierarchyFixOnShow() => Node.MoveToFront();
}

/// <inheritdoc/>
public abstract class AWindowController : AWindowController<WindowProperties>;
