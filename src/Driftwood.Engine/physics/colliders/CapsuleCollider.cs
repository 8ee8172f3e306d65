using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A capsule around <see cref="Collider.Center"/>, lying along one local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Radius of the side and the caps in local units, scaled by the larger of the two scale axes across
    /// <see cref="Direction"/>; default 0.5, must not be negative.</summary>
    public float Radius
    {
        get;
        set => SetLength(ref field, value);
    } = 0.5f;

    /// <summary>Full length along <see cref="Direction"/>, caps included, scaled by that axis; default 2, must not be
    /// negative. A height below twice the radius makes a sphere.</summary>
    public float Height
    {
        get;
        set => SetLength(ref field, value);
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

    /// <summary>The world-space, axis-aligned box around the capsule as it lies now.</summary>
    public override Bounds Bounds => WorldCapsule.Bounds;

    /// <summary>The point on the capsule nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public override Vector3 ClosestPoint(Vector3 point) => WorldCapsule.ClosestPoint(point);

    internal override Quaternion ShapeRotation => Transform.Rotation * CapsuleGeometry.AxisRotation(Direction);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => CapsuleGeometry.Primitive(Radius, Height, scale, Direction);

    private CapsuleGeometry WorldCapsule => CapsuleGeometry.Of(WorldCenter, Vector3.Transform(Vector3.UnitY, ShapeRotation),
        Radius, Height, Transform.LossyScale, Direction);
}
