namespace Quorrel.Engine;

/// <summary>A clipped window onto a longer child, which is dragged along one axis while interactable.</summary>
public abstract class Scroller : Control, IAnimated
{
    /// <summary>How many pixels a touch may wander and still be a tap on what lies under it.</summary>
    private const float DragThreshold = 18;

    /// <summary>The share of a drag past either end that the content follows at first.</summary>
    private const float Give = 0.5f;

    /// <summary>The share of the way that a glide covers in each frame.</summary>
    private const float GlideRate = 0.2f;

    private float grip;

    public required RectNode Content { get; init; }

    public bool IsHorizontal { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>Pixels of content that lie beyond the left or top edge.</summary>
    private protected float Offset { get; set; }

    /// <summary>Pixels a second, by which <see cref="Offset"/> grows.</summary>
    private protected float Velocity { get; set; }

    private protected float ViewLength => IsHorizontal ? Rect.Size.X : Rect.Size.Y;

    private protected float MaxOffset => Math.Max(0, (IsHorizontal ? Content.Size.X : Content.Size.Y) - ViewLength);

    void IAnimated.Animate()
    {
        if (!IsDragging)
            Coast();
        PlaceContent();
    }

    internal override bool TakesDrag(Vector2 moved) => Math.Abs(IsHorizontal ? moved.X : moved.Y) > DragThreshold;

    internal override void OnDragBegin(Vector2 point) =>
        (IsDragging, Velocity, grip) = (true, 0, Offset - Along(point));

    internal override void OnDrag(Vector2 point)
    {
        float wanted = grip + Along(point);
        float within = Math.Clamp(wanted, 0, MaxOffset);
        float pull = (wanted - within) * Give;
        float offset = within + pull / (1 + Math.Abs(pull) / ViewLength);

        // Averaged, because a pointer does not report in step with the frames.
        Velocity = float.Lerp(Velocity, (offset - Offset) / Time.Step, 0.4f);
        Offset = offset;
    }

    internal override void OnDragEnd() => IsDragging = false;

    protected internal override void Awake()
    {
        Node.GetOrAdd<ClipRect>();
        (Node.Get<Visual>() ?? Node.Add(new Image { Color = Color.Clear })).TakesTouches = true;
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    /// <summary>Moves on by one frame in which nobody holds the content.</summary>
    private protected abstract void Coast();

    private protected void GlideTo(float target) =>
        Offset = Math.Abs(target - Offset) < 0.5f ? target : float.Lerp(Offset, target, GlideRate);

    private protected void PlaceContent()
    {
        if (IsHorizontal)
            Content.LocalX = Rect.Bounds.Min.X - Content.Bounds.Min.X - Offset;
        else
            Content.LocalY = Rect.Bounds.Max.Y - Content.Bounds.Max.Y + Offset;
    }

    private float Along(Vector2 world) => IsHorizontal ? -Rect.ToLocal(world).X : Rect.ToLocal(world).Y;
}
