namespace Quorrel.Playtest;

/// <summary>
/// The size at which each label of each picture is shown, to hold another language's pictures against.
/// </summary>
public sealed class LabelSizes
{
    private readonly Dictionary<(string Picture, string Label), float> sizes = [];

    /// <summary>
    /// The size of the label, in pixels once it has shrunk; nothing for one that the picture did not show.
    /// </summary>
    public float? Of(string picture, string label) => sizes.TryGetValue((picture, label), out float size) ? size : null;

    internal void Record(string picture, IEnumerable<Label> labels)
    {
        foreach ((string id, Label label) in Identify(labels))
            sizes[(picture, id)] = label.FontSize * label.Shrink;
    }

    /// <summary>
    /// Names each label by its place in the tree, which is the same in every language, while its text is not.
    /// </summary>
    internal static IEnumerable<(string Id, Label Label)> Identify(IEnumerable<Label> labels) =>
        labels.Select(label => (PathOf(label.Node), label));

    private static string PathOf(Node node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{IndexOf(node, parent)}{node.Name}" : node.Name;

    private static int IndexOf(Node node, Node parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] == node)
                return i;
        }

        return -1;
    }
}
