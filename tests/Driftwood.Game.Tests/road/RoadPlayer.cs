using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Road;

/// <summary>A player at the desktop's keyboard and mouse, on a headless world stepped at a fixed frame.</summary>
/// <remarks>
/// The world reads its devices through the desktop's input map, as the window does: W walks, the mouse turns the
/// view while the cursor is locked, the left button is "Action" then and a click on the canvas when it is free,
/// Q/T/C/R are the station, get, fishing and take buttons. Nothing here calls the game's methods: every move is a
/// key, a mouse move or a click, and every check reads what is on screen or in the slots the player sees.
/// </remarks>
internal sealed partial class RoadPlayer
{
    public const float Frame = 1f / 60f;

    /// <summary>The view turns 0.2 degrees per pixel: the input map's 0.05 look units per pixel times the controller's 4 degrees per unit.</summary>
    private const float DegreesPerPixel = 0.2f;

    private const float AimTolerance = 0.1f;
    private const float ArrivalDistance = 0.2f;

    public RoadPlayer(World world)
    {
        World = world;
        Pointer = new PointerScript(world);
        world.Input.DeviceMap = new DesktopInputMap(world.Cursor);
    }

    public World World { get; }

    public PointerScript Pointer { get; }

    public SeaTestScene Sea => new(World);

    public Transform Eye => Camera.Main!.Transform;

    public Vector3 Feet => Sea.Player.Transform.Position;

    public void Step(int frames = 1) => World.RunFrames(frames, Frame);

    public void Wait(float seconds) => World.RunSeconds(seconds, Frame);

    /// <summary>Steps until <paramref name="done"/> holds; fails, naming <paramref name="what"/>, after <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; !done(); t += Frame)
        {
            Assert.True(t < seconds, $"{what} did not happen within {seconds} s");
            World.Step(Frame);
        }
    }

    /// <summary>A key pressed and let go within one frame, and the frame after it.</summary>
    public void Tap(Key key)
    {
        World.Input.TapKey(key);
        Step(2);
    }

    public void HoldMouse(float seconds)
    {
        World.Input.SetMouseButton((int)MouseButton.Left, true);
        Wait(seconds);
        World.Input.SetMouseButton((int)MouseButton.Left, false);
        Step();
    }

    /// <summary>A left click with the cursor locked: the "Action" of the tool in hand.</summary>
    public void ClickAction()
    {
        Assert.True(World.Cursor.Locked, "the cursor is free, so the left button would click the canvas, not act");
        HoldMouse(Frame);
        Step();
    }

    /// <summary>The active object of that name, which the player must be able to see.</summary>
    public static SceneObject Shown(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"'{name}' is not on screen");

    public void Click(string name, MouseButton button = MouseButton.Left) => Click(Shown(name), button);

    /// <summary>Moves the free pointer to the object's centre, where it must be the top-most thing, and clicks.</summary>
    public void Click(SceneObject target, MouseButton button = MouseButton.Left)
    {
        AssertClickable(target);
        Pointer.Click(target, button);
        Step();
    }

    /// <summary>Presses on one object and lets go over the other, both clickable where they are.</summary>
    public void Drag(SceneObject from, SceneObject to)
    {
        AssertClickable(from);
        AssertClickable(to);
        Pointer.Drag(from, to);
        Step();
    }

    /// <summary>Turns the view with the mouse until its centre is on <paramref name="point"/>.</summary>
    public void AimAt(Vector3 point)
    {
        for (var i = 0; i < 10; i++)
        {
            var (yaw, pitch) = AimErrors(point);
            if (MathF.Abs(yaw) < AimTolerance && MathF.Abs(pitch) < AimTolerance)
                return;
            World.Input.AddMouseDelta(new Vector2(yaw, -pitch) / DegreesPerPixel);
            Step();
        }
        Assert.Fail($"the view could not be turned onto {point}");
    }

    /// <summary>Turns the view <paramref name="degrees"/> from the horizon (up positive), keeping the heading.</summary>
    public void LookAtElevation(float degrees) => AimAt(Eye.Position + Heading() + new Vector3(0f, MathF.Tan(degrees * MathF.PI / 180f), 0f));

    /// <summary>Walks with W to the deck point (x, z), steering with the mouse, and stands still.</summary>
    public void WalkTo(Vector2 spot)
    {
        var target = new Vector3(spot.X, 0f, spot.Y);
        World.Input.SetKey(Key.W, true);
        try
        {
            for (var t = 0f; Flat(target - Feet).Length() > ArrivalDistance; t += Frame)
            {
                Assert.True(t < 15f, $"the player did not reach {spot}; stopped at {Feet}");
                var (yaw, _) = AimErrors(target with { Y = Eye.Position.Y });
                World.Input.AddMouseDelta(new Vector2(yaw / DegreesPerPixel, 0f));
                World.Step(Frame);
            }
        }
        finally
        {
            World.Input.SetKey(Key.W, false);
        }
        Wait(0.5f);
    }

    private void AssertClickable(SceneObject target)
    {
        Assert.False(World.Cursor.Locked, $"the cursor is locked: '{target.Name}' cannot be clicked");
        var hit = PointerRouter.HitAt(UiRect.Of(target).ScreenRect.Center);
        Assert.True(hit is not null && hit.Transform.IsChildOf(target.Transform),
            $"'{target.Name}' cannot be clicked: '{hit?.Name ?? "nothing"}' is under the pointer at its centre");
    }

    private Vector3 Heading() => Vector3.Normalize(Flat(Eye.Forward));

    /// <summary>Degrees to turn right and up for the view centre to meet <paramref name="point"/>.</summary>
    private (float Yaw, float Pitch) AimErrors(Vector3 point)
    {
        var to = point - Eye.Position;
        var forward = Eye.Forward;
        var yaw = Mathx.DeltaAngle(Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(to.X, to.Z)));
        var pitch = Degrees(MathF.Asin(Math.Clamp(Vector3.Normalize(to).Y, -1f, 1f))) - Degrees(MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)));
        return (yaw, pitch);
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
