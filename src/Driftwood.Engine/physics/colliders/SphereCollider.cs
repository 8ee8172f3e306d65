using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A sphere around <see cref="Collider.Center"/>; its radius scales with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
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

    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius * 2f));

    public override Vector3 ClosestPoint(Vector3 point) => ShapeMath.ClosestOnSphere(WorldCenter, WorldRadius, point);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => new SphereShape(ShapeMath.AtLeastSliver(ScaledRadius(scale)));

    private float WorldRadius => ScaledRadius(Transform.LossyScale);

    private float ScaledRadius(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }
}
