namespace Quorrel.Engine;

/// <summary>Keeps its active children side by side, each label as wide as its text while there is room.</summary>
public sealed class RowLayout : Component, IAnimated
{
    public float Spacing { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Lays the row out now instead of later in the frame. Heights are left as they are.</summary>
    public void Refresh()
    {
        Box bounds = ((RectNode)Node).Bounds;
        (float rigid, float text) = Measure();
        float squeeze = text > 0 ? Math.Clamp((bounds.Size.X - rigid) / text, 0, 1) : 1;
        float x = float.Lerp(bounds.Min.X, bounds.Max.X - rigid - text * squeeze, Alignment.Share);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { IsActive: true } child)
                continue;
            Label? label = child.Get<Label>();
            if (label is not null)
                child.SizeDelta = child.SizeDelta with { X = label.PreferredWidth * squeeze };
            child.LocalX = x - child.Bounds.Min.X;
            if (child.Size.X > 0)
                x += child.Size.X + GapAfter(label);
        }
    }

    void IAnimated.Animate() => Refresh();

    protected internal override void OnEnable() => Refresh();

    /// <summary>The width that cannot give way, gaps included, and the width that the labels ask for.</summary>
    private (float Rigid, float Text) Measure()
    {
        float rigid = 0, text = 0, gap = float.NaN;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { IsActive: true } child)
                continue;

            Label? label = child.Get<Label>();
            float width = label?.PreferredWidth ?? child.Size.X;
            if (width <= 0)
                continue;

            if (!float.IsNaN(gap))
                rigid += gap;
            gap = GapAfter(label);
            if (label is null)
                rigid += width;
            else
                text += width;
        }

        return (rigid, text);
    }

    private float GapAfter(Label? label) => Math.Max(0, Spacing - (label?.TrailingBlank ?? 0));
}
