/*
 * Checks that a touchpad turns pointer movement into a look axis that lasts one frame and adds to
 * the device's own axes.
 */
using System.Numerics;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Touch;

public sealed class TouchpadTests
{
    /// <summary>
    /// At 1280 wide, 20 pixels are 20 canvas units, times 0.1 gives 2. At 2560 wide, 40 pixels are
    /// the same 20 units, so the result does not depend on resolution.
    /// </summary>
    [Theory]
    [InlineData(1280f, 20f, 2f)]
    [InlineData(2560f, 40f, 2f)]
    public void Drag_GivesTheFrameMovementInCanvasUnitsTimesSensitivity_ForOneFrame(float screenWidth, float movePixels, float expectedX)
    {
        using var world = TestWorld.Create();
        world.Input.ScreenSize = new Vector2(screenWidth, screenWidth * 9f / 16f);
        var canvas = UiFactory.CreateCanvas();
        var pad = UiRect.Create("Touchpad", canvas.Transform, new Vector2(0.5f, 0f), Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        UiFactory.AddTouchpad(pad, sensitivity: 0.1f);
        var x = screenWidth * 0.75f;

        world.Pointer(x, 100, held: true);
        world.Pointer(x + movePixels, 100, held: true);
        Assert.Equal(new Vector2(expectedX, 0f), world.Input.Axis2("Touchpad"));

        // The pointer is still held but has not moved, so the axis falls back to zero.
        world.Step(1f / 60f);
        Assert.Equal(Vector2.Zero, world.Input.Axis2("Touchpad"));
    }

    [Fact]
    public void Axis_AddsTheDeviceLookAxes()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        UiFactory.AddTouchpad(UiTestKit.Box("Touchpad", canvas.Transform, 0, 0, 400, 400), sensitivity: 0.5f);
        world.Input.SetAxis("Touchpad X", 1f);
        world.Input.SetAxis("Touchpad Y", -2f);

        // Ten pixels up times 0.5 gives 5, and the device's -2 makes 3.
        world.Pointer(100, 100, held: true);
        world.Pointer(100, 110, held: true);

        Assert.Equal(new Vector2(1f, 3f), world.Input.Axis2("Touchpad"));
    }
}
