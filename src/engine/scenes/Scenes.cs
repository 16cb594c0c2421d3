namespace Quorrel.Engine;

/// <summary>A scene as it is authored: the children of the node that it builds become the top-level nodes.</summary>
public sealed record Scene(string Name, Template Build);

/// <summary>Loads scenes and searches the one that is loaded.</summary>
public static class Scenes
{
    /// <summary>Raised once the nodes of a new scene are awake.</summary>
    public static event Action<Scene>? Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    public static IReadOnlyList<Node> Roots => App.Current.Stage.Children;

    private static SceneState State => App.Current.State<SceneState>();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static Task LoadAsync(int buildIndex)
    {
        State.Next = App.Current.Options.Scenes[buildIndex];
        return (State.Loading ??= new TaskCompletionSource()).Task;
    }

    /// <inheritdoc cref="LoadAsync(int)"/>
    public static Task LoadAsync(string name) =>
        LoadAsync(App.Current.Options.Scenes.Index().First(scene => scene.Item.Name == name).Index);

    /// <summary>The first <typeparamref name="T"/> on an active node, awake or about to be.</summary>
    public static T? Find<T>() where T : class => App.Current.Stage.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        App.Current.Stage.GetAllInChildren<T>(includeInactive);

    /// <summary>The first active node of this name.</summary>
    public static Node? Find(string name) => App.Current.Stage.FindActive(name);

    internal static void LoadNow(int buildIndex) => Log.Guard(Load, App.Current.Options.Scenes[buildIndex]);

    internal static void FinishPendingLoad()
    {
        SceneState state = State;
        if (state is not { Next: { } next, Loading: { } loading })
            return;

        (state.Next, state.Loading) = (null, null);
        Log.Guard(Load, next);
        loading.SetResult();
    }

    private static void Load(Scene scene)
    {
        Node stage = App.Current.Stage;
        foreach (Node root in Roots.Where(root => !root.IsKept).ToArray())
            root.DestroyNow();
        foreach (Node root in scene.Build().Children.ToArray())
            root.Link(stage);
        stage.RefreshActivity();
        State.Loaded?.Invoke(scene);
    }

    private sealed class SceneState
    {
        public Action<Scene>? Loaded;
        public Scene? Next;
        public TaskCompletionSource? Loading;
    }
}
