using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>A local pose, or an offset from one: position, rotation and scale.</summary>
/// <param name="Position">Local position in metres, or the move of an offset.</param>
/// <param name="Rotation">Local rotation, or the turn of an offset.</param>
/// <param name="Scale">Local scale, or the factor of an offset (1 keeps the size).</param>
public readonly record struct MotionPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>No offset: no move, no turn, scale 1.</summary>
    public static MotionPose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>An offset that only moves, by <paramref name="position"/> metres in the rest pose's axes.</summary>
    public static MotionPose Moved(Vector3 position) => Identity with { Position = position };

    /// <summary>An offset that only turns.</summary>
    public static MotionPose Turned(Quaternion rotation) => Identity with { Rotation = rotation };

    /// <summary>The transform's local position, rotation and scale as they are now.</summary>
    public static MotionPose LocalOf(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>Blends two poses: position and scale in a straight line, rotation by slerp; <paramref name="t"/> is clamped to 0..1.</summary>
    public static MotionPose Lerp(MotionPose a, MotionPose b, float t)
    {
        t = Mathx.Clamp01(t);
        return new MotionPose(
            Vector3.Lerp(a.Position, b.Position, t),
            Quaternion.Slerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t));
    }

    /// <summary>Poses <paramref name="target"/> at this rest pose moved by <paramref name="offset"/>, taken in the rest pose's own axes.</summary>
    public void ApplyOffset(Transform target, MotionPose offset)
    {
        target.LocalPosition = Position + Vector3.Transform(offset.Position, Rotation);
        target.LocalRotation = Rotation * offset.Rotation;
        target.LocalScale = Scale * offset.Scale;
    }
}
