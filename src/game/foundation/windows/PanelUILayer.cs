/*
 * Passes show and hide calls straight to the panel, and on reparenting looks the panel's priority
 * up in a table built on demand, with the layer's own node as parent when the table has none.
 */
namespace Pallow.UIFramework;

/// <summary>Holds the panels, each under the parent of its priority.</summary>
public sealed class PanelUILayer : AUILayer<IPanelController>
{
    public PanelPriorityLayerList priorityLayers = new([]);

    public override void ShowScreen<TProps>(IPanelController screen, TProps? properties) where TProps : class =>
        screen.Show(properties);

    public override void HideScreen(IPanelController screen) => screen.Hide(animate: true);

    public override void ReparentScreen(IUIScreenController controller, Node screenTransform)
    {
        Node? parent = controller is IPanelController panel ? priorityLayers.ParentOf(panel.Priority) : null;
        screenTransform.SetParent(parent ?? Node);
    }
}

/// <summary>Where the panels of one priority go.</summary>
public sealed record PanelPriorityLayerListEntry(PanelPriority priority, Node targetParent);

/// <summary>The parents of the panels, by priority.</summary>
public sealed class PanelPriorityLayerList(List<PanelPriorityLayerListEntry> paraLayers)
{
    private Dictionary<PanelPriority, Node>? lookup;

    public Node? ParentOf(PanelPriority priority)
    {
        // Built at the first call that finds entries and then kept, so entries added to the list
        // later go unseen; while the list is empty, each call builds it anew. Two entries of one
        // priority make ToDictionary throw.
        if (lookup is not { Count: > 0 })
            lookup = paraLayers.ToDictionary(entry => entry.priority, entry => entry.targetParent);
        return lookup.GetValueOrDefault(priority);
    }
}
