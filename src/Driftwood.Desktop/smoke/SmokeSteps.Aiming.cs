using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Raylib_cs;
using Transform = Driftwood.Engine.Core.Transform;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Driftwood.Desktop.Smoke;

// The steps of the road through the sea: keys, the left button held, the view turned onto a point, a walk to a spot,
// a wait for what the game shows, and what the script arranges for the player.
internal static partial class SmokeSteps
{
    /// <summary>The view turns 0.2 degrees per pixel: the input map's 0.05 look units per pixel times the controller's 4 degrees per unit.</summary>
    private const float DegreesPerPixel = 0.2f;

    private const float AimTolerance = 0.2f;
    private const float ArrivalDistance = 0.25f;

    /// <summary>Taps a key (pressed and released between two polls) and plays on a quarter of a second.</summary>
    public static SmokeStep Press(string name, KeyboardKey key) => new(name, context => PressFrames(context, key));

    /// <summary>Holds the left mouse button for <paramref name="seconds"/>, then lets go.</summary>
    public static SmokeStep HoldLeft(string name, float seconds) => new(name, context => HoldFrames(context, seconds));

    /// <summary>Plays on until <paramref name="done"/> holds; fails after <paramref name="timeoutSeconds"/>.</summary>
    public static SmokeStep Until(string name, Func<bool> done, float timeoutSeconds) =>
        new(name, context => UntilFrames(context, name, done, timeoutSeconds));

    /// <summary>What the script does for the player without input (steering the drift or a shark into reach); false fails the run.</summary>
    public static SmokeStep Arrange(string name, Func<bool> arrange) => new(name, context => ArrangeFrames(context, name, arrange));

    /// <summary>Turns the view with the mouse until its centre is within <paramref name="degrees"/> of the point; a missing point fails the run.</summary>
    public static SmokeStep AimAt(string name, Func<Vector3?> point, float degrees = AimTolerance) =>
        new(name, context => AimFrames(context, name, point, degrees));

    /// <summary>Turns the view to <paramref name="degrees"/> above the horizon (below for negative), keeping the heading.</summary>
    public static SmokeStep Tilt(string name, float degrees) => AimAt(name, () => Eye is { } eye
        ? eye.Position + Vector3.Normalize(Flat(eye.Forward)) + new Vector3(0f, MathF.Tan(degrees * MathF.PI / 180f), 0f)
        : null);

    /// <summary>Walks with W to the deck spot (x, z), steering with the mouse, and stands still.</summary>
    public static SmokeStep WalkTo(string name, Vector2 spot) => new(name, context => WalkToFrames(context, name, spot));

    private static Transform? Eye => Camera.Main?.Transform;

    private static IEnumerable<object?> PressFrames(SmokeContext context, KeyboardKey key)
    {
        context.Device.Tap(key);
        return Frames(Seconds(0.25f));
    }

    private static IEnumerable<object?> HoldFrames(SmokeContext context, float seconds)
    {
        context.Device.Press(RlMouseButton.Left);
        foreach (var frame in Frames(Seconds(seconds)))
            yield return frame;
        context.Device.Release(RlMouseButton.Left);
        yield return null;
    }

    private static IEnumerable<object?> UntilFrames(SmokeContext context, string name, Func<bool> done, float timeoutSeconds)
    {
        for (var i = Seconds(timeoutSeconds); !done(); i--)
        {
            if (i == 0)
            {
                context.Fail(string.Create(CultureInfo.InvariantCulture, $"'{name}' did not happen within {timeoutSeconds} s."));
                yield break;
            }
            yield return null;
        }
    }

    private static IEnumerable<object?> ArrangeFrames(SmokeContext context, string name, Func<bool> arrange)
    {
        if (!arrange())
            context.Fail($"could not '{name}'.");
        yield return null;
    }

    private static IEnumerable<object?> AimFrames(SmokeContext context, string name, Func<Vector3?> point, float degrees)
    {
        for (var i = 0; i < 12; i++)
        {
            if (point() is not { } target || Eye is not { } eye)
            {
                context.Fail($"nothing to aim at for '{name}'.");
                yield break;
            }
            var (yaw, pitch) = AimErrors(eye, target);
            if (MathF.Abs(yaw) < degrees && MathF.Abs(pitch) < degrees)
                yield break;
            context.Device.MoveBy(new Vector2(yaw, -pitch) / DegreesPerPixel);
            // The host polls after a frame, so the move turns the view in the frame after the next.
            yield return null;
            yield return null;
        }
        context.Fail($"the view could not be turned for '{name}'.");
    }

    private static IEnumerable<object?> WalkToFrames(SmokeContext context, string name, Vector2 spot)
    {
        var device = context.Device;
        device.Press(KeyboardKey.W);
        for (var i = Seconds(15f); Distance(spot) > ArrivalDistance; i--)
        {
            if (i == 0 || Eye is not { } eye)
            {
                device.Release(KeyboardKey.W);
                context.Fail($"the player did not reach {spot} during '{name}'.");
                yield break;
            }
            // Half the turn each frame: the move shows a frame late, and the whole turn each frame would overshoot.
            var (yaw, _) = AimErrors(eye, new Vector3(spot.X, eye.Position.Y, spot.Y));
            device.MoveBy(new Vector2(yaw / 2f / DegreesPerPixel, 0f));
            yield return null;
        }
        device.Release(KeyboardKey.W);
        foreach (var frame in Frames(Seconds(0.5f)))
            yield return frame;
    }

    private static float Distance(Vector2 spot) =>
        Eye is { } eye ? Vector2.Distance(new Vector2(eye.Position.X, eye.Position.Z), spot) : float.PositiveInfinity;

    /// <summary>Degrees to turn right and up for the view centre to meet <paramref name="point"/>.</summary>
    private static (float Yaw, float Pitch) AimErrors(Transform eye, Vector3 point)
    {
        var to = point - eye.Position;
        var forward = eye.Forward;
        var yaw = Mathx.DeltaAngle(Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(to.X, to.Z)));
        var pitch = Degrees(MathF.Asin(Math.Clamp(Vector3.Normalize(to).Y, -1f, 1f))) - Degrees(MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)));
        return (yaw, pitch);
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
