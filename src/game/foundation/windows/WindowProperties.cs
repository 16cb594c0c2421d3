namespace Pallow.UIFramework;

public enum WindowPriority
{
    ForceForeground,

    /// <summary>Waits until the current window has closed.</summary>
    Enqueue,
}

public interface IWindowProperties : IScreenProperties
{
    WindowPriority WindowQueuePriority { get; set; }

    bool HideOnForegroundLost { get; set; }

    /// <summary>A popup leaves the window below it in view, behind a shade.</summary>
    bool IsPopup { get; set; }

    /// <summary>These values hold over those of the window's template.</summary>
    bool SuppressPrefabProperties { get; set; }
}

public class WindowProperties : IWindowProperties
{
    public WindowProperties() { }

    public WindowProperties(bool suppressPrefabProperties)
        : this(WindowPriority.ForceForeground, hideOnForegroundLost: false, suppressPrefabProperties) { }

    public WindowProperties(WindowPriority priority, bool hideOnForegroundLost, bool suppressPrefabProperties) =>
        (WindowQueuePriority, HideOnForegroundLost, SuppressPrefabProperties) =
            (priority, hideOnForegroundLost, suppressPrefabProperties);

    public WindowPriority WindowQueuePriority { get; set; }

    public bool HideOnForegroundLost { get; set; } = true;

    public bool IsPopup { get; set; }

    public bool SuppressPrefabProperties { get; set; }
}
