namespace Quorrel.Screens;

/// <summary>Moves what lies at the top of the screen out of the banner ad's way, and back.</summary>
public static class BannerOffset
{
    public const float Height = 100;

    /// <summary>The first level is loaded before the remote values are in, so its screens have to look again.</summary>
    public static void WhenKnown(Component listener, Action follow)
    {
        listener.RegisterListener(EventID.UpdateRemoteConfig, follow);
        listener.RegisterListener(EventID.LoadData2, follow);
    }

    /// <summary>Follows the remote banner switch. True when the nodes moved.</summary>
    /// <param name="isApplied">The caller's record of whether its nodes are shifted.</param>
    public static bool Follow(ref bool isApplied, params ReadOnlySpan<Node> nodes)
    {
        if (RemoteConfigHandler.GetBoolData(RemoteConfigKeys.IS_SHOW_BANNER) == isApplied)
            return false;

        isApplied = !isApplied;
        foreach (Node node in nodes)
            node.LocalPosition += new Vector2(0, isApplied ? -Height : Height);
        return true;
    }

    /// <summary>The same for nodes that each have a way of their own to go, in pixels.</summary>
    public static void Follow(ref bool isApplied, params ReadOnlySpan<(Node Node, float Drop)> shifts)
    {
        if (!Follow(ref isApplied, nodes: []))
            return;

        foreach ((Node node, float drop) in shifts)
            node.LocalPosition += new Vector2(0, isApplied ? -drop : drop);
    }
}
