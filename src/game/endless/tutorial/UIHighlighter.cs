namespace Quorrel.Endless;

/// <summary>Four dark panels that leave only one rectangle of the screen bright and within reach.</summary>
public sealed class UIHighlighter : Component
{
    public required RectNode leftPanel;
    public required RectNode rightPanel;
    public required RectNode topPanel;
    public required RectNode bottomPanel;

    public void HightlightUI(RectNode target)
    {
        Enable(true);
        topPanel.Position = target.Position;
        Vector2 size = target.Size * target.LocalScale;
        Vector2 min = topPanel.AnchoredPosition - size * target.Pivot, max = min + size;

        topPanel.At(0, max.Y);
        bottomPanel.At(0, min.Y);
        Flank(leftPanel, min.X);
        Flank(rightPanel, max.X);

        void Flank(RectNode panel, float x) =>
            panel.At(x, min.Y + size.Y / 2).SizeDelta = panel.SizeDelta with { Y = size.Y };
    }

    public void Enable(bool enable)
    {
        foreach (RectNode panel in (ReadOnlySpan<RectNode>)[leftPanel, rightPanel, topPanel, bottomPanel])
            panel.SetShown(enable);
    }

    protected override void Start()
    {
        // Each panel is placed by the edge that borders the hole.
        topPanel.Pivot = new Vector2(0.5f, 0);
        bottomPanel.Pivot = new Vector2(0.5f, 1);
        leftPanel.Pivot = new Vector2(1, 0.5f);
        rightPanel.Pivot = new Vector2(0, 0.5f);
        Enable(false);
    }
}
