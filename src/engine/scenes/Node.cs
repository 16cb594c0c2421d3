namespace Quorrel.Engine;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
/// <remarks>A new node is outside the scene, so a template can be wired before anything in it wakes.</remarks>
public partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool isStage;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A node made by <see cref="Child"/> starts on its parent's layer.</summary>
    public LayerMask Layer { get; set; } = LayerMask.Default;

    /// <summary>Null for a top-level node.</summary>
    public Node? Parent => parent is { isStage: true } ? null : parent;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The launch whose scene holds this node, if any does.</summary>
    internal App? Owner { get; private set; }

    internal int ActiveChildCount
    {
        get
        {
            int count = 0;
            foreach (Node child in children)
                count += child.IsActive ? 1 : 0;
            return count;
        }
    }

    internal static Node CreateStage(App app) => new("Stage") { Owner = app, isStage = true, IsActiveInScene = true };

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        component.Synchronise();
        return component;
    }

    /// <summary>Adds a node as the last child, where it keeps its local pose.</summary>
    public T Adopt<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a new, empty child.</summary>
    public Node Child(string name, float x = 0, float y = 0) =>
        Adopt(new Node(name) { LocalPosition = new Vector2(x, y), Layer = Layer });

    /// <summary>Moves this node under another, or to the top of the scene for null. It keeps its local pose.</summary>
    public void SetParent(Node? newParent)
    {
        if (!IsAlive)
            return;
        Link(newParent ?? App.Current.Stage);
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which a canvas draws on top.</summary>
    public void MoveToFront()
    {
        if (parent?.children.Remove(this) == true)
            parent.children.Add(this);
    }

    public override string ToString() => Name;

    internal void Link(Node? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        InvalidatePose();
    }

    internal void Remove(Component component) => components.Remove(component);
}
