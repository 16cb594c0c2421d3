namespace Quorrel.Engine;

/// <summary>A value from 0 to <see cref="Max"/>, shown by a fill and a handle, and set by dragging.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Max { get; init; } = 1;

    public Image? Fill { get; init; }

    /// <summary>A child whose anchors ride along the slider.</summary>
    public RectNode? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Max);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    internal override bool TakesDrag(Vector2 moved) => true;

    internal override void OnDrag(Vector2 point) =>
        Value = Max * (Rect.ToLocal(point).X - Rect.Bounds.Min.X) / Rect.Size.X;

    protected internal override void Awake() => ShowValue();

    private void ShowValue()
    {
        Fill?.FillAmount = Value / Max;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value / Max, 0.5f);
    }
}
