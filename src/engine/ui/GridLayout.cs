namespace Quorrel.Engine;

/// <summary>Keeps its active children in rows of equal cells, and makes itself as tall as they need.</summary>
public sealed class GridLayout : Component, IAnimated
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Lays the grid out now instead of later in the frame.</summary>
    public void Refresh()
    {
        var rect = (RectNode)Node;
        Vector2 pitch = CellSize + Spacing;
        int rows = (rect.ActiveChildCount + Columns - 1) / Columns;
        rect.SizeDelta = rect.SizeDelta with { Y = Math.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding };

        Box bounds = rect.Bounds;
        var first = new Vector2(bounds.Center.X - (Columns - 1) * pitch.X / 2, bounds.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0, placed = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not RectNode { IsActive: true } cell)
                continue;
            (int row, int column) = Math.DivRem(placed++, Columns);
            cell.SizeDelta = CellSize;
            cell.LocalPosition = first + new Vector2(column, -row) * pitch - cell.Bounds.Center;
        }
    }

    void IAnimated.Animate() => Refresh();

    protected internal override void OnEnable() => Refresh();
}
