/*
 * Each method changes the node it is given and returns that same node under its own static type,
 * so calls can be chained without losing a derived type.
 */
namespace Quorrel.Engine;

/// <summary>Shorthands that let a template describe a node in one expression.</summary>
public static class Authoring
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (Component component in components)
            node.Add(component);
        return node;
    }

    public static T At<T>(this T node, float x, float y) where T : Node
    {
        // A RectNode is placed through its anchored position, so x and y mean something different
        // there than on other nodes.
        if (node is RectNode rect)
            rect.AnchoredPosition = new Vector2(x, y);
        else
            node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.SetScale(scale);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
