using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A node of a canvas: a rectangle, in pixels with y up, that is anchored in its parent's.</summary>
public sealed class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public RectNode(string name) : base(name) => Layer = LayerMask.UI;

    /// <summary>The corners of the anchor area, as shares of the parent's size from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => SetPose(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => SetPose(ref field, value); } = Middle;

    /// <summary>The point that it is placed, turned and scaled by, as shares of its own size.</summary>
    public Vector2 Pivot { get; set => SetPose(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => SetPose(ref field, value); }

    /// <summary>How much larger it is than the anchor area; with both anchors on one point, its size.</summary>
    public Vector2 SizeDelta { get; set => SetPose(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + (AnchorMax - AnchorMin) * ParentBounds.Size;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Box Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in art space.</summary>
    internal SKRect Area
    {
        get
        {
            (Vector2 min, Vector2 max) = Bounds;
            return new SKRect(min.X, -max.Y, max.X, -min.Y);
        }
    }

    private Box ParentBounds => Parent is RectNode parent ? parent.Bounds : default;

    private Vector2 AnchorPoint
    {
        get
        {
            (Vector2 min, Vector2 max) = ParentBounds;
            return Vector2.Lerp(min, max, Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }
    }

    /// <summary>Adds a child whose centre lies at x, y from this one's.</summary>
    public RectNode Rect(string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        Adopt(new RectNode(name) { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(width, height) });

    /// <summary>Makes it fill its parent, less a margin on every side.</summary>
    public RectNode Stretched(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 toLocal) && Bounds.Contains(Vector2.Transform(world, toLocal));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
