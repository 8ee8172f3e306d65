/*
 * Drives the on-screen joystick with simulated pointer frames and checks both its own direction
 * and the input axes it feeds. A press comes first and fixes the stick's centre, so a later move
 * steers by its offset from that point, not by its place on the screen.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Touch;

namespace Driftwood.Engine.Tests.UI.Touch;

public sealed class JoystickTests
{
    // A 180-unit stick: 90 pixels of reach at 1280 by 720.
    private static Joystick Stick(World world) =>
        UiFactory.AddJoystick(UiTestKit.Box("Joystick", UiFactory.CreateCanvas().Transform, 0, 0, 500, 400), 180f);

    /// <summary>
    /// A 45 pixel drag over 90 of reach gives 0.5, and 200 is cut to 1. The keys are added and the
    /// sum is clamped too: 0.5 + 1 gives 1, while -0.5 + 1 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, 0f, 0.5f)]
    [InlineData(200f, 0f, 0f, 1f)]
    [InlineData(45f, 0f, 1f, 1f)]
    [InlineData(-45f, 0f, 1f, 0.5f)]
    [InlineData(0f, 0f, -0.25f, -0.25f)]
    public void Drag_FromThePressPoint_SteersTheHorizontalAxisWithTheKeyboard(float dragX, float dragY, float keys, float expected)
    {
        using var world = TestWorld.Create();
        var stick = Stick(world);
        world.Input.SetAxis("Horizontal", keys);

        world.Pointer(200, 200, held: true);
        world.Pointer(200 + dragX, 200 + dragY, held: true);

        Assert.Equal(expected, world.Input.Axis("Horizontal"), 4);
        // The stick reports its own share without the keys.
        Assert.Equal(Math.Clamp(dragX / 90f, -1f, 1f), stick.Horizontal, 4);
    }

    [Fact]
    public void Press_ShowsTheStickThere_AndReleaseHidesItAndCentres()
    {
        using var world = TestWorld.Create();
        var stick = Stick(world);

        world.Pointer(300, 150, held: true);
        // Moving up by 90 pixels is exactly full reach.
        world.Pointer(300, 240, held: true);
        Assert.True(stick.Background!.SceneObject.ActiveFlag);
        Assert.Equal(new Vector2(300, 150), stick.Background.Position);
        Assert.Equal(new Vector2(0f, 1f), stick.Direction);
        Assert.Equal(1f, world.Input.Axis("Vertical"));

        world.Pointer(300, 240, held: false);
        Assert.False(stick.Background.SceneObject.ActiveFlag);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(0f, world.Input.Axis("Vertical"));
    }
}
