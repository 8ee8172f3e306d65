/*
 * Checks where column, row and grid layouts put their children, in screen units with y growing
 * upwards. Panel builds a 300 by 200 panel at (100, 100), so its top edge is at 300, then adds the
 * layout and equal children. The tests set layout properties after that and read ScreenRect
 * without running a frame, so placement has to be up to date when it is read.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Layout;

public sealed class LayoutTests
{
    private static (UiRect Panel, UiRect[] Rows) Panel<T>(World world, int children, Vector2 childSize)
        where T : UiLayout, new()
    {
        var canvas = UiFactory.CreateCanvas();
        var panel = UiTestKit.Box("Panel", canvas.Transform, 100, 100, 300, 200);
        panel.With<T>();
        var rows = new UiRect[children];
        // The children share one anchor and position, so any spread between them comes from the
        // layout.
        for (var i = 0; i < children; i++)
            rows[i] = UiRect.Create($"Row{i}", panel.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, childSize);
        return (panel, rows);
    }

    [Fact]
    public void Vertical_StacksChildrenFromTheTopInChildOrder_AndFollowsSiblingMoves()
    {
        using var world = TestWorld.Create();
        var (panel, rows) = Panel<ColumnLayout>(world, 3, new Vector2(100, 40));
        var layout = panel.SceneObject.GetComponent<ColumnLayout>()!;
        layout.Spacing = 10;
        layout.Padding = new Insets(5, 0, 5, 0);

        // The top at 300 less padding 5 and height 40 gives 255; the next row is lower by height
        // plus spacing, 50, at 205.
        Assert.Equal(new Rect(105, 255, 100, 40), rows[0].ScreenRect);
        Assert.Equal(new Rect(105, 205, 100, 40), rows[1].ScreenRect);

        rows[2].Transform.SetAsFirstSibling();
        Assert.Equal(new Rect(105, 255, 100, 40), rows[2].ScreenRect);
        Assert.Equal(new Rect(105, 205, 100, 40), rows[0].ScreenRect);
    }

    [Fact]
    public void Vertical_InactiveChildTakesNoRoom()
    {
        using var world = TestWorld.Create();
        var (_, rows) = Panel<ColumnLayout>(world, 3, new Vector2(100, 40));

        rows[0].SceneObject.SetActive(false);

        // 300 - 40 is 260, the place of a first child: the inactive row leaves no gap.
        Assert.Equal(new Rect(100, 260, 100, 40), rows[1].ScreenRect);
    }

    [Fact]
    public void Horizontal_CentredRow_SitsInTheMiddle()
    {
        using var world = TestWorld.Create();
        var (panel, rows) = Panel<RowLayout>(world, 2, new Vector2(50, 20));
        var layout = panel.SceneObject.GetComponent<RowLayout>()!;
        layout.ChildAlignment = Alignment.Center;
        layout.Spacing = 20;

        // The row is 50 + 20 + 50 = 120 wide, so it starts at 100 + (300 - 120) / 2 = 190.
        // Vertically, 100 + (200 - 20) / 2 is also 190.
        Assert.Equal(new Rect(190, 190, 50, 20), rows[0].ScreenRect);
        Assert.Equal(new Rect(260, 190, 50, 20), rows[1].ScreenRect);
    }

    [Fact]
    public void Vertical_ControllingSize_StretchesAcrossAndSharesTheHeight()
    {
        using var world = TestWorld.Create();
        var (panel, rows) = Panel<ColumnLayout>(world, 2, new Vector2(10, 10));
        var layout = panel.SceneObject.GetComponent<ColumnLayout>()!;
        layout.SetsChildWidth = true;
        layout.SetsChildHeight = true;

        // The children's own 10 by 10 is overridden: full width 300, and the height of 200 split
        // in two.
        Assert.Equal(new Rect(100, 200, 300, 100), rows[0].ScreenRect);
        Assert.Equal(new Rect(100, 100, 300, 100), rows[1].ScreenRect);
    }

    /// <summary>
    /// Cells are 64 square, not the child's 10, and with spacing 4 they repeat every 68. Child 4 is
    /// the second cell of the second row, so x is 100 + 68 and y is 236 - 68.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 236)]
    [InlineData(2, 236, 236)]
    [InlineData(3, 100, 168)]
    [InlineData(4, 168, 168)]
    public void Grid_FillsRowsFromTheUpperLeft(int child, float x, float y)
    {
        using var world = TestWorld.Create();
        var (panel, slots) = Panel<GridLayout>(world, 5, new Vector2(10, 10));
        var grid = panel.SceneObject.GetComponent<GridLayout>()!;
        grid.Spacing = new Vector2(4, 4);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;

        Assert.Equal(new Rect(x, y, 64, 64), slots[child].ScreenRect);
    }

    [Fact]
    public void DrawList_PlacesLayoutChildrenAsTheirUiRectsDo()
    {
        using var world = TestWorld.Create();
        var (_, slots) = Panel<GridLayout>(world, 5, new Vector2(10, 10));
        foreach (var slot in slots)
            slot.With<Image>();

        // The name filter leaves out the panel's own visual; what remains is expected in child
        // order.
        var drawn = UiDrawList.Collect(world).Where(i => i.UiVisual.Name.StartsWith("Row", StringComparison.Ordinal)).ToList();

        Assert.Equal(5, drawn.Count);
        for (var i = 0; i < 5; i++)
            Assert.Equal(slots[i].ScreenRect, drawn[i].ScreenRect);
    }
}
