/*
 * Checks how a UiRect becomes a screen rectangle from its anchors, pivot, size and parent, and how
 * canvas scale and local transform act on it. The canvas scale follows the screen height, with 720
 * as one to one, so 1440 doubles offsets and sizes. Expected numbers are screen units measured
 * from the bottom left.
 */
using System.Numerics;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Layout;

public sealed class UiRectTests
{
    [Theory]
    // Bottom-right corner, pivot at the element's bottom-right, 10 in from the corner.
    [InlineData(1280, 720, 1f, 0f, 1f, 0f, 1170, 10, 100, 50)]
    [InlineData(2560, 1440, 1f, 0f, 1f, 0f, 2340, 20, 200, 100)]
    // Matching height: a wider screen keeps the scale and moves the corner.
    [InlineData(1920, 720, 1f, 0f, 1f, 0f, 1810, 10, 100, 50)]
    // Top centre, pivot at the element's top centre, 10 down from the edge.
    [InlineData(1280, 720, 0.5f, 1f, 0.5f, 1f, 590, 660, 100, 50)]
    [InlineData(640, 360, 0.5f, 1f, 0.5f, 1f, 295, 330, 50, 25)]
    public void ScreenRect_FollowsAnchorsPivotAndCanvasScale(
        float screenW, float screenH, float anchorX, float anchorY, float pivotX, float pivotY,
        float x, float y, float w, float h)
    {
        using var world = TestWorld.Create();
        world.Input.ScreenSize = new Vector2(screenW, screenH);
        var canvas = UiFactory.CreateCanvas();
        // The offset points inward, so its sign flips at a right or top anchor. At 2560 by 1440
        // the scale is 2, and the left edge is 2560 - 2 * 10 - 2 * 100 = 2340.
        var inward = new Vector2(anchorX == 1f ? -10f : 0f, anchorY == 1f ? -10f : 10f);
        var anchor = new Vector2(anchorX, anchorY);
        var rect = UiRect.Create("Hint", canvas.Transform, anchor, anchor, inward, new Vector2(100, 50), new Vector2(pivotX, pivotY));

        Assert.Equal(new Rect(x, y, w, h), rect.ScreenRect);
    }

    [Fact]
    public void StretchedAnchors_WithNegativeSizeBeyondAnchors_InsetTheParent()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var panel = UiTestKit.Box("Panel", canvas.Transform, 100, 100, 300, 200);
        // The size is added to the stretched span: 300 - 20 = 280 and 200 - 40 = 160. With the
        // default centre pivot the inset is split between both sides and then moved 5 right, so x
        // is 100 + 10 + 5 = 115.
        var inner = UiRect.Create("Inner", panel.Transform, Vector2.Zero, Vector2.One, new Vector2(5, 0), new Vector2(-20, -40));

        Assert.Equal(new Rect(115, 120, 280, 160), inner.ScreenRect);
        Assert.Equal(new Vector2(280, 160), inner.Rect.Size);
    }

    [Fact]
    public void LocalScaleAndRotation_ApplyAboutThePivot()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var box = UiTestKit.Box("Box", canvas.Transform, 100, 100, 100, 50);

        // Test boxes pivot at their bottom-left corner, so (100, 100) stays put while the size
        // doubles.
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Assert.Equal(new Rect(100, 100, 200, 100), box.ScreenRect);

        box.Transform.LocalScale = Vector3.One;
        // A quarter turn counterclockwise swings the box to the left of its pivot, to x 50 to 100
        // and y 100 to 200. The result is rounded below because the turn can leave small float
        // errors.
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var r = box.ScreenRect;
        Assert.Equal(new Rect(50, 100, 50, 100), new Rect(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height)));
        Assert.True(box.Contains(new Vector2(60, 150)));
        // This point was inside the box before the turn, so Contains has to use the rotated shape.
        Assert.False(box.Contains(new Vector2(150, 120)));
    }

    [Fact]
    public void Position_SetToAScreenPoint_MovesThePivotThere()
    {
        using var world = TestWorld.Create();
        world.Input.ScreenSize = new Vector2(2560, 1440);
        var canvas = UiFactory.CreateCanvas();
        var menu = UiRect.Create("Menu", canvas.Transform, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(80, 40));

        // The setter takes screen units and has to work back through the top-right anchor and the
        // scale of 2. The pivot is the centre, so the 160 by 80 rectangle starts at 400 - 80 and
        // 300 - 40.
        menu.Position = new Vector2(400, 300);

        Assert.Equal(new Vector2(400, 300), menu.Position);
        Assert.Equal(new Rect(320, 260, 160, 80), menu.ScreenRect);
    }

    [Fact]
    public void GetScreenCorners_GivesBottomLeftTopLeftTopRightBottomRight()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var box = UiTestKit.Box("Box", canvas.Transform, 10, 20, 30, 40);
        // The caller supplies the array, which receives the four corners clockwise from the bottom
        // left.
        var corners = new Vector2[4];

        box.GetScreenCorners(corners);

        Assert.Equal([new(10, 20), new(10, 60), new(40, 60), new(40, 20)], corners);
    }
}
