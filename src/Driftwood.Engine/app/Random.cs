using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's random numbers.</summary>
/// <remarks>Each member draws from the current world's seeded <see cref="RandomSource"/>, so seeded runs repeat.</remarks>
public static class Random
{
    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>; min for an empty range.</summary>
    public static int Range(int min, int maxExclusive) => World.Current.Random.Range(min, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="maxInclusive"/>, both ends included.</summary>
    public static float Range(float min, float maxInclusive) => World.Current.Random.Range(min, maxInclusive);

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => World.Current.Random.Value;

    /// <summary>A point inside the ball of radius 1 (or on its surface), evenly spread.</summary>
    public static Vector3 InUnitBall => World.Current.Random.InUnitBall;

    /// <summary>A point inside the disc of radius 1 (or on its edge), evenly spread.</summary>
    public static Vector2 InUnitDisc => World.Current.Random.InUnitDisc;
}
