namespace Pallow.UIFramework;

/// <summary>What a window does when another is open.</summary>
public enum WindowPriority
{
    ForceForeground,

    /// <summary>Waits until the current window has closed.</summary>
    Enqueue,
}

/// <summary>What a window is shown with.</summary>
public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }

    bool HideOnForegroundLost { get; set; }

    /// <summary>A popup leaves the window below it in view, behind a shade.</summary>
    bool IsPopup { get; set; }

    /// <summary>These values hold over those of the window's template.</summary>
    bool SuppressPrefabProperties { get; set; }
}

/// <inheritdoc/>
public class WindowProperties : IWindowProperties
{
    private bool hideOnForegroundLost = true;
    private WindowPriority windowQueuePriority;
    private bool isPopup;

    public WindowProperties() { }

    public WindowProperties(bool suppressPrefabProperties)
        : this(WindowPriority.ForceForeground, hideOnForegroundLost: false, suppressPrefabProperties) { }

    public WindowProperties(WindowPriority priority, bool hideOnForegroundLost, bool suppressPrefabProperties) =>
        (WindowQueuePriority, HideOnForegroundLost, SuppressPrefabProperties) =
            (priority, hideOnForegroundLost, suppressPrefabProperties);

    public WindowPriority WindowQueuePriority { get => windowQueuePriority; set => windowQueuePriority = value; }

    public bool HideOnForegroundLost { get => hideOnForegroundLost; set => hideOnForegroundLost = value; }

    public bool IsPopup { get => isPopup; set => isPopup = value; }

    public bool SuppressPrefabProperties { get; set; }
}
