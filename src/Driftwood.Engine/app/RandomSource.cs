using System.Numerics;

namespace Driftwood.Engine.App;

/// <summary>A world's seeded random numbers, so a run with the same seed repeats.</summary>
/// <param name="seed">Where the sequence starts.</param>
public sealed class RandomSource(int seed)
{
    private System.Random _random = new(seed);

    /// <summary>Starts the sequence over from <paramref name="seed"/>, as a new source of that seed would.</summary>
    public void Reseed(int seed) => _random = new System.Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    /// <remarks>An empty range (max at or below min) returns min.</remarks>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="maxInclusive"/>, both ends included.</summary>
    public float Range(float min, float maxInclusive)
    {
        // NextDouble never returns 1; stretch by one ulp-sized step so the maximum can come up.
        var t = _random.Next(0, 16_777_217) / 16_777_216f;
        return min + (maxInclusive - min) * t;
    }

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value => Range(0f, 1f);

    /// <summary>A point inside the ball of radius 1 (or on its surface), evenly spread.</summary>
    public Vector3 InUnitBall
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f)
                    return v;
            }
        }
    }

    /// <summary>A point inside the disc of radius 1 (or on its edge), evenly spread.</summary>
    public Vector2 InUnitDisc
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f)
                    return v;
            }
        }
    }
}
