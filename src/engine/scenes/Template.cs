namespace Quorrel.Engine;

/// <summary>Builds a fully wired tree of nodes, outside the scene.</summary>
public delegate Node Template();

public static class TemplateExtensions
{
    /// <summary>Builds the template and wakes it in the scene, named after it with "(Clone)" added.</summary>
    public static Node Instantiate(this Template template, Node? parent = null, Vector2? position = null)
    {
        Node node = template();
        node.Name += "(Clone)";
        node.Place(parent, position);
        return node;
    }

    /// <summary>Sets the position before anything wakes, since waking components read it.</summary>
    internal static void Place(this Node node, Node? parent, Vector2? position)
    {
        node.Link(parent ?? App.Current.Stage);
        if (position is { } place)
            node.Position = place;
        node.RefreshActivity();
    }
}
