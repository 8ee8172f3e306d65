using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>A local pose, or an offset from one: position, rotation and scale.</summary>
public readonly record struct MotionPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static MotionPose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static MotionPose Moved(Vector3 position) => Identity with { Position = position };

    public static MotionPose Turned(Quaternion rotation) => Identity with { Rotation = rotation };

    public static MotionPose LocalOf(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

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
