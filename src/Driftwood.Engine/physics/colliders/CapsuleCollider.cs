using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A capsule around <see cref="Collider.Center"/>, lying along one local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    /// <summary>Full length, caps included; a height below twice the radius makes a sphere.</summary>
    public float Height
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
            ShapeChanged();
        }
    } = 2f;

    /// <summary>The local axis the capsule lies along: 0 x, 1 y (default), 2 z.</summary>
    public int Direction
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 2);
            field = value;
            ShapeChanged();
        }
    } = 1;

    public override Bounds Bounds => WorldCapsule.Bounds;

    public override Vector3 ClosestPoint(Vector3 point) => WorldCapsule.ClosestPoint(point);

    internal override Quaternion ShapeRotation => Transform.Rotation * CapsuleGeometry.AxisRotation(Direction);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => CapsuleGeometry.Primitive(Radius, Height, scale, Direction);

    private CapsuleGeometry WorldCapsule => CapsuleGeometry.Of(WorldCenter, Vector3.Transform(Vector3.UnitY, ShapeRotation),
        Radius, Height, Transform.LossyScale, Direction);
}
