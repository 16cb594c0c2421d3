namespace Quorrel.Tests.Foundation;

/// <summary>An empty window that counts what the frame does to it.</summary>
public sealed class ProbeWindow : AWindowController
{
    public int Refreshes { get; private set; }

    /// <summary>A window with the transitions that the game's own have.</summary>
    public static Template Template(bool isPopup = false, WindowPriority priority = default) => () =>
    {
        var window = new ProbeWindow();
        var root = new RectNode("Probe");
        root = isPopup ? root.AsPopup(window) : root.AsWindow(window, SlideScreenTransition.Position.Bottom);
        window.properties!.WindowQueuePriority = priority;
        return root;
    };

    public static ProbeWindow At(string path) =>
        Scenes.FindAll<ProbeWindow>(includeInactive: true).Single(window => window.ScreenId == path);

    protected override void OnPropertiesSet() => Refreshes++;
}
