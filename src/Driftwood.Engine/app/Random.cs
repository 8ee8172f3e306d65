using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.App;

/// <summary>The current world's random numbers.</summary>
public static class Random
{
    /// <summary>Excludes its maximum.</summary>
    public static int Range(int min, int maxExclusive) => World.Current.Random.Range(min, maxExclusive);

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float maxInclusive) => World.Current.Random.Range(min, maxInclusive);

    public static float Value => World.Current.Random.Value;

    public static Vector3 InUnitBall => World.Current.Random.InUnitBall;

    public static Vector2 InUnitDisc => World.Current.Random.InUnitDisc;
}
