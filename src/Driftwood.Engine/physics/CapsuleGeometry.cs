using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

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

    /// <summary>Radius and half segment of a capsule under <paramref name="scale"/>: the length takes the scale along
    /// <paramref name="direction"/> (0 x, 1 y, 2 z), the radius the larger of the other two.</summary>
    public static (float Radius, float HalfSegment) Scaled(float radius, float height, Vector3 scale, int direction)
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
        return ClosestOnSphere(Center + Axis * along, Radius, point);
    }

    public static Vector3 ClosestOnSphere(Vector3 center, float radius, Vector3 point)
    {
        var offset = point - center;
        var distance = offset.Length();
        return distance <= radius ? point : center + offset * (radius / distance);
    }
}
