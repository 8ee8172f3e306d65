using System.Numerics;

namespace Driftwood.Game.Sea.Drift;

/// <summary>The upstream band where drifting things enter the sea, and where a taken resource is sent to drift past again.</summary>
/// <remarks>x is drawn from [-half width, half width], z from [far edge - <see cref="Depth"/>, far edge], x first; both ends can be drawn.</remarks>
public static class DriftBand
{
    public const float HalfWidth = 45f;
    public const float Height = -0.02f;
    public const float FarEdge = 45f;
    public const float Depth = 10f;

    public static Vector3 RandomPoint(float halfWidth = HalfWidth, float height = Height, float farEdge = FarEdge) =>
        new(Random.Range(-halfWidth, halfWidth), height, Random.Range(farEdge - Depth, farEdge));
}
