using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>The swimming moves the raft shark, the whale and the tutorial shark share.</summary>
public static class CreatureSteering
{
    /// <summary>Turns the body's facing towards <paramref name="offset"/> by at most <paramref name="maxRadians"/>, world up kept; a zero offset leaves it.</summary>
    public static void TurnTowards(Transform body, Vector3 offset, float maxRadians)
    {
        if (offset.LengthSquared() < 1e-12f)
            return;
        body.Rotation = Rotations.LookRotation(RotateTowards(body.Forward, offset, maxRadians));
    }

    /// <summary><paramref name="from"/> turned towards <paramref name="to"/> by at most <paramref name="maxRadians"/>, its length kept.</summary>
    /// <remarks>Straight away from the target there is no shortest way round: it turns about world up.</remarks>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        var length = from.Length();
        var a = Vectors.Normalized(from);
        var b = Vectors.Normalized(to);
        if (a == Vector3.Zero || b == Vector3.Zero)
            return from;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle <= maxRadians)
            return b * length;
        var axis = Vector3.Cross(a, b);
        axis = axis.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, maxRadians)) * length;
    }

    /// <summary>Forward by <paramref name="distance"/>; curving, it then turns right by the angle that step swept around the world origin.</summary>
    /// <remarks>The turn matches the bearing's change, so a body that starts across the line to the origin circles it.</remarks>
    public static void SwimForward(Transform body, float distance, bool curve)
    {
        var step = body.Forward * distance;
        body.Position += step;
        if (!curve)
            return;
        var now = body.Position;
        body.Rotate(new Vector3(0f, Vectors.Angle(now - step, now), 0f));
    }
}
