/*
 * Checks where rectangles end up, first through anchors alone and then through row and grid
 * layouts that place their children. Positions are centres relative to the parent, with y pointing
 * up. After a change the layout tests run a frame before they measure, except where a layout is
 * switched back on and must act at once.
 */
namespace Quorrel.Tests.Engine;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParentWhenItIsResized()
    {
        var parent = new RectNode("Parent") { SizeDelta = new Vector2(400, 200) };
        RectNode inset = parent.Rect("Inset").Stretched(10);
        RectNode corner = inset.Rect("Corner", -5, -5, 40, 40);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // The inset is 380 by 180, so its upper right corner is at (190, 90), and the offset of -5
        // gives (185, 85). No frame runs in this test, so the values must follow the parent
        // directly.
        Assert.Equal(new Vector2(185, 85), corner.Position);

        parent.SizeDelta = new Vector2(600, 300);

        Assert.Equal(new Vector2(580, 280), inset.Size);
        Assert.Equal(new Vector2(285, 135), corner.Position);
        // With its pivot at (285, 135) and a size of 40, the corner covers 245 to 285 across and
        // 95 to 135 up.
        Assert.True(corner.Contains(new Vector2(250, 100)));
        Assert.False(corner.Contains(new Vector2(290, 100)));
    }

    [Theory]
    [InlineData("ゲット!", false)]
    [InlineData("ゲット！", true)]
    public void AFullWidthMarkLendsItsOwnBlankToTheGapAfterIt(string text, bool closesUp)
    {
        Fonts.Language = "ja";
        var rect = (RectNode)Root.Rect("Row", 0, 0, 800, 100).Add(new RowLayout { Spacing = 24 }).Node;
        Label first = rect.Rect("First", 0, 0, 0, 80).Add(new Label { Text = text });
        Label second = rect.Rect("Second", 0, 0, 0, 80).Add(new Label { Text = "100%" });

        Driver.Frame();
        float gap = second.Rect.LocalPosition.X - second.Rect.Size.X / 2
            - (first.Rect.LocalPosition.X + first.Rect.Size.X / 2);

        float left = first.Rect.LocalPosition.X - first.Rect.Size.X / 2;
        float right = second.Rect.LocalPosition.X + second.Rect.Size.X / 2;

        Assert.Equal(closesUp, gap < 24 - 1);
        // The visible gap and the mark's own blank must add up to the spacing of 24, whichever
        // mark is used.
        Assert.InRange(gap + first.TrailingBlank, 23.9f, 24.1f);
        Assert.Equal(0, left + right, 0.1f);
    }

    [Fact]
    public void ARowClosesUpAroundItsTextAndSqueezesOnlyTheText()
    {
        RowLayout row = Root.Rect("Row", 0, 0, 400, 100).Add(new RowLayout { Spacing = 10 });
        var rect = (RectNode)row.Node;
        RectNode icon = rect.Rect("Icon", 0, 0, 80, 80);
        rect.Rect("Hidden", 0, 0, 80, 80).Hidden();
        Label label = rect.Rect("Label", 0, 0, 0, 80).Add(new Label { Text = "50" });

        Driver.Frame();
        // The row is 80 + 10 + the label's width and is centred, which puts the icon at minus half
        // of width + 10 and the label at 45 for any width. The hidden child adds neither width nor
        // spacing.
        Assert.Equal(-(label.PreferredWidth + 10) / 2, icon.LocalPosition.X, 0.01f);
        Assert.Equal(45, label.Rect.LocalPosition.X, 0.01f);
        Assert.Equal(1, label.Shrink);

        label.Text = "Far too long for this row";
        Driver.Frame();
        // The icon keeps its 80 at the left edge, -200 + 40, and the label gets what is left: 400
        // - 80 - 10 = 310.
        Assert.Equal(-160, icon.LocalPosition.X, 0.01f);
        Assert.Equal(310, label.Rect.Size.X, 0.01f);

        row.Enabled = false;
        label.Text = "";
        Driver.Frame();
        Assert.Equal(-160, icon.LocalPosition.X, 0.01f);

        row.Enabled = true;
        // An empty label drops out together with its spacing; if the spacing stayed, the icon
        // would stand at -5.
        Assert.Equal(0, icon.LocalPosition.X);
    }

    [Fact]
    public void AGridSkipsHiddenCellsAndGrowsByWholeRows()
    {
        RectNode grid = Root.Rect("Grid", 0, 0, 500);
        grid.Add(new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = new(20), Padding = 5 });
        RectNode[] cells = [grid.Rect("A"), grid.Rect("Hidden").Hidden(), grid.Rect("B"), grid.Rect("C")];

        Driver.Frame();

        // Three visible cells in two columns need two rows: 2 × 50 + 20 + 2 × 5 = 130.
        Assert.Equal(130, grid.Size.Y);
        // Columns lie (100 + 20) / 2 = 60 from the middle, and the first row at 65 - 5 - 25 = 35.
        // If the hidden cell took a place, B would move to the second row.
        Assert.Equal(
            [new(-60, 35), new(60, 35), new Vector2(-60, -35)],
            cells.Where(cell => cell.IsActive).Select(cell => cell.LocalPosition));
    }
}
