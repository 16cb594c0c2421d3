namespace Quorrel.Engine;

/// <summary>Reuses the instances of a template. One is free again as soon as it is hidden, by whatever means.</summary>
public static class Pool
{
    public static Node Spawn(Template template, Node? parent = null, Vector2? position = null)
    {
        Dictionary<Template, List<Node>> pools = App.Current.State<Dictionary<Template, List<Node>>>();
        if (!pools.TryGetValue(template, out List<Node>? instances))
            pools[template] = instances = [];

        instances.RemoveAll(static node => !node.IsAlive);
        if (instances.Find(static node => !node.IsActive) is { } free)
        {
            free.Place(parent, position);
            free.SetActive(true);
            return free;
        }

        Node created = template.Instantiate(parent, position);
        instances.Add(created);
        return created;
    }

    public static void Return(Node node) => node.SetActive(false);
}
