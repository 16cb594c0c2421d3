namespace Quorrel.Engine;

/// <summary>Deals input from a window or a script out to frames. Points are canvas pixels from the top left.</summary>
public sealed class InputFeed
{
    // Changes queue up and each frame takes one, so a press and release inside one frame are both seen.
    private readonly Queue<(bool IsDown, Vector2? Point)> touchChanges = new();
    private readonly Queue<bool> backChanges = new();
    private bool willBeTouching;
    private bool willHoldBack;
    private Vector2 cursor;
    private float pendingWheel;
    private string pendingText = "";

    /// <summary>Set while a text field has the focus, so that the window knows when to take typing.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>How many touches the frames have been dealt.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Tells where something else lies over the picture. No touch begins there.</summary>
    public Predicate<Vector2>? IsCoveredAt { get; set; }

    internal TouchPhase Phase { get; private set; }

    internal Vector2 Point { get; private set; }

    /// <summary>False for a touch that began nowhere, or ended because the game lost the focus.</summary>
    internal bool CanHitControls { get; private set; }

    internal bool IsBackHeld { get; private set; }

    internal bool IsBackPressed { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    /// <summary>Begins touch 0. Without a point it hits no control.</summary>
    public void Press(Vector2? point = null)
    {
        if (point is null || IsCoveredAt?.Invoke(point.Value) != true)
            ChangeTouch(true, point);
    }

    public void Move(Vector2 point) => cursor = point;

    public void Release() => ChangeTouch(false, cursor);

    public void SetBack(bool isHeld)
    {
        if (willHoldBack != isHeld)
            backChanges.Enqueue(isHeld);
        willHoldBack = isHeld;
    }

    /// <summary>Turns the wheel at the cursor; up is positive.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    /// <summary>Lets go of everything, without clicking what was under the touch.</summary>
    public void ReleaseAll()
    {
        ChangeTouch(false, null);
        SetBack(false);
    }

    internal void BeginFrame()
    {
        if (touchChanges.TryDequeue(out (bool IsDown, Vector2? Point) change))
        {
            Phase = change switch
            {
                { IsDown: true } => TouchPhase.Began,
                { Point: null } => TouchPhase.Canceled,
                _ => TouchPhase.Ended,
            };
            TouchCount += change.IsDown ? 1 : 0;
            CanHitControls = change.Point is not null;
            Point = change.Point ?? cursor;
        }
        else
        {
            Phase = Phase is TouchPhase.Began or TouchPhase.Held ? TouchPhase.Held : TouchPhase.None;
            Point = cursor;
        }

        IsBackPressed = false;
        if (backChanges.TryDequeue(out bool isHeld))
            IsBackPressed = IsBackHeld = isHeld;

        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Typed, pendingText) = (pendingText, "");
    }

    private void ChangeTouch(bool isDown, Vector2? point)
    {
        if (willBeTouching == isDown)
            return;
        willBeTouching = isDown;
        cursor = point ?? cursor;
        touchChanges.Enqueue((isDown, point));
    }
}
