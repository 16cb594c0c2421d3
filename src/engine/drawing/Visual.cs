namespace Quorrel.Engine;

/// <summary>A component that draws. The world sorts it by <see cref="Order"/>, a canvas by the tree.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Higher is nearer. Among equals, what was shown later is nearer.</summary>
    public int Order { get; set; }

    /// <summary>Whether touches on its rectangle stop here, to go to the nearest control at or above it.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>The rectangle of a visual that is on a canvas.</summary>
    public RectNode Rect => (RectNode)Node;

    private protected virtual bool IsInWorld => Node is not RectNode;

    /// <summary>The device row below which it hides all that lies behind it, so that this need not be drawn.</summary>
    internal virtual int FindHorizon(Painter painter) => Painter.NoHorizon;

    protected internal abstract void Draw(Painter painter);

    protected internal override void OnEnable()
    {
        if (IsInWorld)
            App.Current.Renderer.Visuals.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (IsInWorld)
            App.Current.Renderer.Visuals.Remove(this);
    }
}
