/*
 * Checks how the desktop map turns keys, mouse and wheel into the named axes and buttons that game
 * code reads. Every test follows the same path: feed raw input to the world, run one step so the
 * map can translate it, then read the named result. Mouse look and the left button's action also
 * depend on the cursor being locked.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Engine.Tests.Devices;

public sealed class DesktopInputMapTests
{
    private static World MappedWorld()
    {
        var world = TestWorld.Create();
        // The map gets this world's own cursor, so locking world.Cursor in a test changes what the
        // map does.
        world.Input.DeviceMap = new DesktopInputMap(world.Cursor);
        return world;
    }

    [Theory]
    [InlineData(Key.W, "Vertical", 1f)]
    [InlineData(Key.Down, "Vertical", -1f)]
    [InlineData(Key.A, "Horizontal", -1f)]
    [InlineData(Key.Right, "Horizontal", 1f)]
    public void MovementKeys_DriveTheJoystickAxes(Key key, string axis, float expected)
    {
        using var world = MappedWorld();
        world.Input.SetKey(key, true);
        world.Step(1f / 60f);

        Assert.Equal(expected, world.Input.Axis(axis));
    }

    [Theory]
    [InlineData(Key.Space, "Jump")]
    [InlineData(Key.R, "Take")]
    [InlineData(Key.Q, "Use")]
    [InlineData(Key.T, "Get")]
    [InlineData(Key.C, "Fishing")]
    [InlineData(Key.E, "Tap")]
    public void Keys_PressTheirNamedButtons(Key key, string button)
    {
        using var world = MappedWorld();
        world.Input.TapKey(key);
        world.Step(1f / 60f);

        Assert.True(world.Input.Pressed(button));
    }

    [Theory]
    [InlineData(true, 0.5f, 1f, true)]
    [InlineData(false, 0f, 0f, false)]
    public void LockedCursor_TurnsMouseIntoLookAndLeftButtonIntoAction(bool locked, float lookX, float lookY, bool action)
    {
        using var world = MappedWorld();
        world.Cursor.Locked = locked;
        // Mouse right 10 and up 20 pixels: deltas are fed y down.
        world.Input.AddMouseDelta(new Vector2(10, -20));
        world.Input.SetMouseButton(0, true);
        world.Step(1f / 60f);

        // When locked, 10 pixels right give 0.5 and 20 pixels up give 1, with y turned to point
        // up. When unlocked, the same movement and click give nothing.
        Assert.Equal(new Vector2(lookX, lookY), world.Input.Axis2("Touchpad"));
        Assert.Equal(action, world.Input.Held("Action"));
    }

    [Fact]
    public void MouseAxes_FollowTheLockedMouseAndTheWheel()
    {
        using var world = MappedWorld();
        world.Cursor.Locked = true;
        world.Input.AddMouseDelta(new Vector2(10, -20));
        world.Input.AddWheel(-2f);
        world.Step(1f / 60f);

        Assert.Equal(0.5f, world.Input.Axis("Mouse X"));
        Assert.Equal(1f, world.Input.Axis("Mouse Y"));
        // A wheel movement of -2 reads as -0.2; the sign is kept, and five decimals absorb float
        // rounding.
        Assert.Equal(-0.2f, world.Input.Axis("Mouse ScrollWheel"), 5);
    }
}
