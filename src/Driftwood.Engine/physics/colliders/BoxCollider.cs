using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A box around <see cref="Collider.Center"/>, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Full edge lengths in local units, scaled with the object (default 1, 1, 1); the sign is ignored.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    /// <summary>The world-space, axis-aligned box around the turned box: larger than it once the object turns.</summary>
    public override Bounds Bounds => new(WorldCenter, ShapeMath.TurnedHalfExtents(WorldHalfExtents, Transform.Rotation) * 2f);

    /// <summary>The point on the turned box's surface nearest to <paramref name="point"/>; the point itself when it lies
    /// inside.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        var center = WorldCenter;
        var rotation = Transform.Rotation;
        var half = WorldHalfExtents;
        var local = Vector3.Transform(point - center, Quaternion.Conjugate(rotation));
        var clamped = Vector3.Clamp(local, -half, half);
        return clamped == local ? point : center + Vector3.Transform(clamped, rotation);
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var size = Vector3.Abs(Size * scale);
        return new BoxShape(ShapeMath.AtLeastSliver(size.X), ShapeMath.AtLeastSliver(size.Y), ShapeMath.AtLeastSliver(size.Z));
    }

    private Vector3 WorldHalfExtents => Vector3.Abs(Size * Transform.LossyScale) * 0.5f;
}
