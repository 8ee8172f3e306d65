using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Stations;

/// <summary>One frame of a critically damped approach, for previews that glide instead of jumping.</summary>
public static class Damping
{
    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> with the speed in <paramref name="velocity"/>, never past it.</summary>
    /// <remarks>A smoothing time of about the time it takes to get there; the speed is updated for the next frame.</remarks>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    /// <summary>As <see cref="Step(float, float, ref float, float, float)"/> for an angle in degrees, the short way round.</summary>
    public static float StepAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Step(current, current + Mathx.DeltaAngle(current, target), ref velocity, smoothTime, deltaTime);

    /// <summary>One frame from rest toward <paramref name="target"/> on each axis.</summary>
    public static Vector3 Step(Vector3 current, Vector3 target, float smoothTime, float deltaTime)
    {
        float vx = 0f, vy = 0f, vz = 0f;
        return new Vector3(
            Step(current.X, target.X, ref vx, smoothTime, deltaTime),
            Step(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            Step(current.Z, target.Z, ref vz, smoothTime, deltaTime));
    }
}
