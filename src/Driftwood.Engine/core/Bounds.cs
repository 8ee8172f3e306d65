using System.Numerics;

namespace Driftwood.Engine.Core;

/// <summary>An axis-aligned box by centre and size.</summary>
/// <remarks>A value: the methods that grow a box return a new one.</remarks>
/// <param name="Center">The middle of the box, in metres.</param>
/// <param name="Size">Full width, height and depth, in metres.</param>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size: from the centre to each face, per axis.</summary>
    public Vector3 Extents => Size * 0.5f;

    /// <summary>The corner with the smallest x, y and z.</summary>
    public Vector3 Min => Center - Extents;

    /// <summary>The corner with the largest x, y and z.</summary>
    public Vector3 Max => Center + Extents;

    /// <summary>The box between two corners; <paramref name="min"/> must not exceed <paramref name="max"/> on any axis.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Whether the point lies inside the box or on its surface.</summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Whether the two boxes overlap or touch.</summary>
    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The smallest box that holds this one and <paramref name="point"/>.</summary>
    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one and <paramref name="other"/>.</summary>
    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The point of the box nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}
