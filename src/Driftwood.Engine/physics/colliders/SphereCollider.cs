using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A sphere around <see cref="Collider.Center"/>; its radius scales with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Radius in local units, scaled by the largest axis of the object's scale; default 0.5, must not be negative.</summary>
    public float Radius
    {
        get;
        set => SetLength(ref field, value);
    } = 0.5f;

    /// <summary>The world-space cube around the sphere, as wide as its scaled diameter.</summary>
    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius * 2f));

    /// <summary>The point on the sphere nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public override Vector3 ClosestPoint(Vector3 point) => ShapeMath.ClosestOnSphere(WorldCenter, WorldRadius, point);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => new SphereShape(ShapeMath.AtLeastSliver(ScaledRadius(scale)));

    private float WorldRadius => ScaledRadius(Transform.LossyScale);

    private float ScaledRadius(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }
}
