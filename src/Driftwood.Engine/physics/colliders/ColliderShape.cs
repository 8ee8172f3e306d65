using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A collider's shape in the simulation: its primitive, placed in the body's frame, and the way back to it.</summary>
internal sealed class ColliderShape : TransformedShape
{
    // Poses recomputed from transforms carry float noise; below this the shape is left alone.
    private const float PoseTolerance = 1e-5f;

    public ColliderShape(Collider collider, RigidBodyShape primitive, Vector3 localPosition, Quaternion localRotation)
        : base(primitive, localPosition, JMatrix.CreateFromQuaternion(localRotation))
    {
        Collider = collider;
        LocalPosition = localPosition;
        LocalRotation = localRotation;
    }

    public Collider Collider { get; }

    public Vector3 LocalPosition { get; private set; }

    public Quaternion LocalRotation { get; private set; }

    /// <summary>Places the shape anew in its body's frame; false when it was already there.</summary>
    public bool MoveTo(Vector3 localPosition, Quaternion localRotation)
    {
        if (Vector3.DistanceSquared(localPosition, LocalPosition) < PoseTolerance * PoseTolerance
            && MathF.Abs(Quaternion.Dot(localRotation, LocalRotation)) > 1f - PoseTolerance)
            return false;
        LocalPosition = localPosition;
        LocalRotation = localRotation;
        Translation = localPosition;
        Transformation = JMatrix.CreateFromQuaternion(localRotation);
        return true;
    }
}
