using System.Numerics;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>Small geometry shared by colliders and queries.</summary>
internal static class ShapeMath
{
    /// <summary>Half extents, along the world axes, of a box of <paramref name="half"/> extents turned by <paramref name="rotation"/>.</summary>
    public static Vector3 TurnedHalfExtents(Vector3 half, Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(new Vector3(half.X, 0f, 0f), rotation))
        + Vector3.Abs(Vector3.Transform(new Vector3(0f, half.Y, 0f), rotation))
        + Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, half.Z), rotation));

    /// <summary>Jitter rejects empty shapes; a collider scaled to nothing keeps a sliver.</summary>
    public static float AtLeastSliver(float size) => MathF.Max(size, 1e-4f);

    /// <summary>The point of the ball nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public static Vector3 ClosestOnSphere(Vector3 center, float radius, Vector3 point)
    {
        var offset = point - center;
        var distance = offset.Length();
        return distance <= radius ? point : center + offset * (radius / distance);
    }
}
