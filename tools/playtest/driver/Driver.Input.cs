using Quorrel.Offline;

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    private const double SecondsToReach = 5;
    private const int DragFrames = 12;
    private const int MostSwipes = 20;
    private const float FaintestAlpha = 0.1f;

    private static readonly Vector2 LongestSwipe = new(300);

    /// <summary>Null while the player is away, when touches and keys go to some other program.</summary>
    private InputFeed? Hands => Playing.IsPlayerAway ? null : Playing.Input;

    /// <summary>Begins touch 0, on no control unless a point is given, and runs a frame.</summary>
    public void Press(Vector2? point = null)
    {
        Hands?.Press(point);
        Frame();
    }

    public void Release()
    {
        // The press may have been the one that quit the game.
        current?.Input.Release();
        Frame();
    }

    /// <summary>Holds the back key for that long, or for one frame.</summary>
    public void Back(double seconds = 0)
    {
        Hands?.SetBack(true);
        Frames(Math.Max(1, FramesIn(seconds)));
        current?.Input.SetBack(false);
        Frame();
    }

    /// <summary>Taps at canvas pixels, from the top left.</summary>
    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps what a path such as "HomePanel.goBtn" points at, as soon as a touch would reach it.</summary>
    public void Tap(string path) => Tap(() => FindNode(path), path);

    public void Tap(Node node) => Tap(() => node, node.Name);

    public void Tap(Component component) => Tap(component.Node);

    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        Pull(new Vector2(fromX, fromY), new Vector2(toX, toY), DragFrames);
        Release();
    }

    /// <summary>Presses and moves evenly, and leaves the touch down.</summary>
    public void Pull(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            current?.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }
    }

    /// <summary>Focuses a text field, rubs out what it holds and types the text.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        TextField field = FindNode(path)?.Get<TextField>() ?? throw new PlaytestException($"{path} is no text field");
        Hands?.Type(new string('\b', field.Text.Length) + text);
        Frame();
    }

    /// <summary>Whether a touch at the node's centre would reach it now.</summary>
    public bool CanTap(Node? node) => FindObstacle(node) is null;

    public bool CanTap(string path) => CanTap(FindNode(path));

    /// <summary>The node's centre in canvas pixels, whether it is the game's or an ad's.</summary>
    public Vector2 PlaceOf(Node node)
    {
        using (OwnerOf(node).Enter())
            return CentreOf(node);
    }

    /// <summary>The controls that a player can see and reach now.</summary>
    public IEnumerable<Control> LiveControls() =>
        ShownControls().Where(control => control.Interactable && IsInSight(control.Node) && CanTap(control.Node));

    /// <summary>The active controls of the game, or of the ad that covers it, reachable or not.</summary>
    public List<Control> ShownControls()
    {
        using (InFront.Enter())
            return Scenes.FindAll<Control>();
    }

    private static bool IsInSight(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Alpha: < FaintestAlpha } && IsInSight(node.Parent));

    private static Vector2 CentreOf(Node node) =>
        Camera.WorldToScreen(node is RectNode rect
            ? Vector2.Transform(rect.Bounds.Center, rect.LocalToWorld)
            : node.Position);

    private static bool IsWithin(Node? node, Node ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private void Tap(Func<Node?> find, string name)
    {
        // An ad that comes up between the press and the release would swallow the tap.
        bool CanTapNow() => !Playing.Ads.IsCardDue && CanTap(find());

        bool isFound = TryUntil(() => CanTapNow() || ListHiding(find()) is not null, SecondsToReach);
        for (int swipes = 0; swipes < MostSwipes && ListHiding(find()) is { } list; swipes++)
            SwipeTowards(find()!, list);
        if (!isFound || !TryUntil(CanTapNow, SecondsToReach))
            throw new PlaytestException($"cannot tap {name}: {FindObstacle(find())}");
        Tap(PlaceOf(find()!));
    }

    /// <summary>The list in reach that has this node scrolled out of its view, if there is one.</summary>
    private RectNode? ListHiding(Node? node) =>
        node is { IsAlive: true, IsActiveInScene: true }
        && node.GetInParents<ScrollView>()?.Node is RectNode list
        && Matrix3x2.Invert(list.LocalToWorld, out Matrix3x2 toList)
        && !list.Bounds.Contains(Vector2.Transform(node.Position, toList))
        && CanTap(list)
            ? list
            : null;

    private void SwipeTowards(Node node, Node list)
    {
        Vector2 middle = PlaceOf(list);
        Pull(middle, middle + Vector2.Clamp(middle - PlaceOf(node), -LongestSwipe, LongestSwipe), DragFrames);

        // A finger that rests before it lifts leaves the list standing.
        Frames(DragFrames);
        Release();
    }

    private App OwnerOf(Node node) => node.GetInParents<AdCard>() is null ? Game : Playing.Ads.App;

    private string? FindObstacle(Node? node)
    {
        if (node is not { IsAlive: true, IsActiveInScene: true })
            return "it is not shown";
        App owner = OwnerOf(node);
        if (owner.IsSuspended || Playing.IsPlayerAway)
            return "the game is suspended";

        using AppScope scope = owner.Enter();
        Vector2 centre = CentreOf(node);
        if (!Screen.SafeArea.Contains(centre))
            return "it is off the screen";
        if (owner.Input.IsCoveredAt?.Invoke(centre) == true)
            return "an ad lies over it";
        if (PointerRouter.VisualAt(centre)?.Node is not { } hit)
            return "a touch there hits nothing";

        Control? control = hit.GetInParents<Control>();
        if (!IsWithin(hit, node) && (control is null || control != node.GetInParents<Control>()))
            return $"a touch there hits {hit.Name}";
        return control is { Interactable: false } or { IsRunning: false } ? "it is disabled" : null;
    }
}
