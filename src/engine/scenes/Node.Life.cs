namespace Quorrel.Engine;

public partial class Node
{
    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Lets this top-level node outlive its scene.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Destroys this node and its descendants at the end of the frame.</summary>
    public void Destroy() => App.Current.Lifecycle.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        List<Component> doomed = GetAllInChildren<Component>(includeInactive: true);
        MarkDestroyed();
        Link(null);
        RefreshActivity();
        foreach (Component component in doomed)
            component.Retire();
    }

    /// <summary>Settles the whole subtree before anything is told, so that what wakes finds its neighbours.</summary>
    internal void RefreshActivity()
    {
        if ((Owner ?? parent?.Owner) is not { } app)
            return;

        // The list is shared with the refreshes that the callbacks cause; each keeps to its own stretch of it.
        List<Component> affected = app.Lifecycle.Scratch;
        int first = affected.Count;
        Settle(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Synchronise();
        affected.RemoveRange(first, affected.Count - first);
    }

    private void Settle(List<Component> affected)
    {
        if (!isStage)
        {
            Owner = parent?.Owner;
            IsActiveInScene = IsActive && parent is { IsActiveInScene: true };
        }

        affected.AddRange(components);
        foreach (Node child in children)
            child.Settle(affected);
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (Node child in children)
            child.MarkDestroyed();
    }
}
