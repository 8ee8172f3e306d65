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

    /// <summary>Where the ray first meets the capsule, as origin + lambda × direction (which need not be unit length).</summary>
    /// <remarks>A ray that starts inside answers true at lambda 0 with a zero normal, as the library's shapes do.</remarks>
    public bool RayCast(Vector3 origin, Vector3 direction, out Vector3 normal, out float lambda)
    {
        normal = Vector3.Zero;
        lambda = 0f;
        var from = origin - Center;
        if (Vector3.DistanceSquared(from, Axis * Math.Clamp(Vector3.Dot(from, Axis), -HalfSegment, HalfSegment)) < Radius * Radius)
            return true;
        // The capsule is its side and its two end spheres: the first of them the ray enters is where it enters.
        var best = float.PositiveInfinity;
        var acrossFrom = from - Axis * Vector3.Dot(from, Axis);
        var acrossAlong = direction - Axis * Vector3.Dot(direction, Axis);
        if (FirstEntry(acrossFrom, acrossAlong, out var side) && MathF.Abs(Vector3.Dot(from + direction * side, Axis)) <= HalfSegment)
            best = side;
        if (FirstEntry(from - Axis * HalfSegment, direction, out var top))
            best = MathF.Min(best, top);
        if (FirstEntry(from + Axis * HalfSegment, direction, out var bottom))
            best = MathF.Min(best, bottom);
        if (float.IsPositiveInfinity(best))
            return false;
        lambda = best;
        var hit = from + direction * best;
        normal = Vectors.Normalized(hit - Axis * Math.Clamp(Vector3.Dot(hit, Axis), -HalfSegment, HalfSegment));
        return true;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var along = Math.Clamp(Vector3.Dot(point - Center, Axis), -HalfSegment, HalfSegment);
        return ShapeMath.ClosestOnSphere(Center + Axis * along, Radius, point);
    }

    /// <summary>Where |from + lambda × along| first comes down to the radius, for a start outside it and heading in.</summary>
    /// <remarks>A start within the side's radius, past an end, can only enter through that end's sphere.</remarks>
    private bool FirstEntry(Vector3 from, Vector3 along, out float lambda)
    {
        lambda = 0f;
        var a = along.LengthSquared();
        var b = Vector3.Dot(from, along);
        var c = from.LengthSquared() - Radius * Radius;
        var discriminant = b * b - a * c;
        if (a < 1e-12f || b >= 0f || c < 0f || discriminant < 0f)
            return false;
        lambda = (-b - MathF.Sqrt(discriminant)) / a;
        return true;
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
