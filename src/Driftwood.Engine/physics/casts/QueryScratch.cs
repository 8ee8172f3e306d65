using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>A world's reusable result lists for the array-returning queries; no query runs inside another.</summary>
internal sealed class QueryScratch
{
    public List<RayHit> Hits { get; } = [];

    public List<Collider> Colliders { get; } = [];
}
