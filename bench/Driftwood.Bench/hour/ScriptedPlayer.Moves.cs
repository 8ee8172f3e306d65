using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Rendering;

namespace Driftwood.Bench.Hour;

// Turning with the mouse and walking with W, steered frame by frame from what the view shows.
internal sealed partial class ScriptedPlayer
{
    // The desktop map turns a pixel into 0.05 look units, and the controller a unit into 4 degrees.
    private const float PixelsPerDegree = 5f;
    private const float MostPixelsPerFrame = 120f;
    private const float AimedWithinDegrees = 0.5f;
    private const float WalkWhileTurnedWithin = 30f;
    public const float DegreesPerRadian = 180f / MathF.PI;

    private static Transform View => Camera.Main?.Transform ?? throw new SessionFailed("look around: there is no main camera");

    private static Transform Body => SceneObject.FindTagged("Player")?.Transform ?? throw new SessionFailed("walk: there is no player");

    /// <summary>Turns the view with the mouse until it points at <paramref name="point"/>.</summary>
    public void Aim(Vector3 point)
    {
        for (var i = 0; i < 120; i++)
        {
            var (yaw, pitch) = AimError(point);
            if (MathF.Abs(yaw) < AimedWithinDegrees && MathF.Abs(pitch) < AimedWithinDegrees)
                return;
            MoveMouse(yaw, pitch);
            Frame();
        }
        var (yawLeft, pitchLeft) = AimError(point);
        throw new SessionFailed($"aim at {point}: the view does not turn there ({yawLeft:0.0}° across and {pitchLeft:0.0}° up to go, cursor locked: {World.Cursor.Locked})");
    }

    /// <summary>Walks with W, turning towards <paramref name="target"/> on the way, until within <paramref name="within"/> of it (height aside).</summary>
    public void WalkTo(Vector3 target, float within = 0.3f)
    {
        var frames = 0;
        while (FlatDistance(Body.Position, target) > within)
        {
            if (++frames > 20 / Step)
            {
                World.Input.SetKey(Key.W, false);
                throw new SessionFailed($"walk to {target}: still {FlatDistance(Body.Position, target):0.0} away");
            }
            var yaw = YawError(Body.Forward, target - Body.Position);
            MoveMouse(yaw, 0f);
            World.Input.SetKey(Key.W, MathF.Abs(yaw) < WalkWhileTurnedWithin);
            Frame();
        }
        World.Input.SetKey(Key.W, false);
        Frame();
    }

    private static (float Yaw, float Pitch) AimError(Vector3 point)
    {
        var view = View;
        var to = point - view.Position;
        return (YawError(view.Forward, to), Pitch(to) - Pitch(view.Forward));
    }

    private void MoveMouse(float yawDegrees, float pitchDegrees)
    {
        var pixels = new Vector2(yawDegrees, -pitchDegrees) * PixelsPerDegree;
        World.Input.AddMouseDelta(Vector2.Clamp(pixels, new Vector2(-MostPixelsPerFrame), new Vector2(MostPixelsPerFrame)));
    }

    private static float YawError(Vector3 forward, Vector3 to)
    {
        var error = Yaw(to) - Yaw(forward);
        return error > 180f ? error - 360f : error < -180f ? error + 360f : error;
    }

    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * DegreesPerRadian;

    private static float Pitch(Vector3 v) => MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * DegreesPerRadian;

    private static float FlatDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
