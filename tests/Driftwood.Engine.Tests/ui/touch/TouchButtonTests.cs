/*
 * Checks how an on-screen button feeds a named button of the world's input. The pointer presses or
 * misses the button, and the next step carries that into what Held, Pressed and Released report,
 * so the tests step a frame before they read the outcome.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Touch;

namespace Driftwood.Engine.Tests.UI.Touch;

public sealed class TouchButtonTests
{
    /// <summary>
    /// The pointer at (1150, 100) lands on this box, while x = 600 misses it.
    /// </summary>
    private static TouchButton JumpButton(World world) =>
        UiFactory.AddTouchButton(UiTestKit.Box("Jump", UiFactory.CreateCanvas().Transform, 1100, 50, 120, 120), "Jump", "Jump [Space]");

    [Fact]
    public void Press_HoldsTheNamedButtonFromTheNextFrame_UntilRelease()
    {
        using var world = TestWorld.Create();
        JumpButton(world);

        world.Pointer(1150, 100, held: true);
        Assert.False(world.Input.Held("Jump"));
        world.Step(1f / 60f);
        Assert.True(world.Input.Pressed("Jump"));
        // Pressed lasts a single frame, so a second step is needed to tell it from Held.
        world.Step(1f / 60f);
        Assert.True(world.Input.Held("Jump"));
        Assert.False(world.Input.Pressed("Jump"));

        // The pointer is let go away from the button, which must still end the hold.
        world.Pointer(600, 300, held: false);
        world.Step(1f / 60f);
        Assert.True(world.Input.Released("Jump"));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void Held_IsTrueWhenTheDeviceOrTheTouchButtonHoldsIt(bool device, bool touch, bool expected)
    {
        using var world = TestWorld.Create();
        JumpButton(world);
        world.Input.SetButton("Jump", device);

        // The pointer is down in each case; only its position decides whether the button is
        // touched.
        world.Pointer(touch ? 1150 : 600, 100, held: true);
        world.Step(1f / 60f);

        Assert.Equal(expected, world.Input.Held("Jump"));
    }

    [Fact]
    public void Press_WhileItsButtonControlIsNotInteractable_IsIgnored()
    {
        using var world = TestWorld.Create();
        var button = JumpButton(world);
        button.SceneObject.AddComponent<Button>().Interactable = false;

        world.Pointer(1150, 100, held: true);
        world.Step(1f / 60f);

        Assert.False(world.Input.Held("Jump"));
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Disabling_WhileHeld_ReleasesTheButton()
    {
        using var world = TestWorld.Create();
        var button = JumpButton(world);
        world.Pointer(1150, 100, held: true);

        // The pointer stays down, so disabling alone has to end the hold.
        button.Enabled = false;
        world.Step(1f / 60f);

        Assert.False(world.Input.Held("Jump"));
    }
}
