using System.Numerics;
using Driftwood.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A capsule in world space: the segment between its two sphere centres, and the radius around it.</summary>
internal readonly record struct CapsuleGeometry(Vector3 Center, Vector3 Axis, float Radius, float HalfSegment)
{
    public Vector3 Top => Center + Axis * HalfSegment;

    public Vector3 Bottom => Center - Axis * HalfSegment;

    public Bounds Bounds
    {
        get
        {
            var round = new Vector3(Radius);
            return Bounds.FromMinMax(Vector3.Min(Top, Bottom) - round, Vector3.Max(Top, Bottom) + round);
        }
    }

    /// <summary>A capsule of local <paramref name="radius"/> and <paramref name="height"/> under <paramref name="scale"/>.</summary>
    public static CapsuleGeometry Of(Vector3 center, Vector3 axis, float radius, float height, Vector3 scale, int direction)
    {
        var (scaledRadius, halfSegment) = Scaled(radius, height, scale, direction);
        return new CapsuleGeometry(center, axis, scaledRadius, halfSegment);
    }

    /// <summary>The simulation's capsule primitive, along its y axis.</summary>
    public static RigidBodyShape Primitive(float radius, float height, Vector3 scale, int direction)
    {
        var (scaledRadius, halfSegment) = Scaled(radius, height, scale, direction);
        return new CapsuleShape(ShapeMath.AtLeastSliver(scaledRadius), 2f * halfSegment);
    }

    /// <summary>Turns the y axis, along which capsule primitives lie, onto the given direction.</summary>
    public static Quaternion AxisRotation(int direction) => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var along = Math.Clamp(Vector3.Dot(point - Center, Axis), -HalfSegment, HalfSegment);
        return ShapeMath.ClosestOnSphere(Center + Axis * along, Radius, point);
    }

    /// <summary>Radius and half segment of a capsule under <paramref name="scale"/>: the length takes the scale along
    /// <paramref name="direction"/> (0 x, 1 y, 2 z), the radius the larger of the other two.</summary>
    private static (float Radius, float HalfSegment) Scaled(float radius, float height, Vector3 scale, int direction)
    {
        var s = Vector3.Abs(scale);
        var (along, across) = direction switch
        {
            0 => (s.X, MathF.Max(s.Y, s.Z)),
            2 => (s.Z, MathF.Max(s.X, s.Y)),
            _ => (s.Y, MathF.Max(s.X, s.Z)),
        };
        var scaledRadius = radius * across;
        return (scaledRadius, MathF.Max(height * along * 0.5f - scaledRadius, 0f));
    }
}
