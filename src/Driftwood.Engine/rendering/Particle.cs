using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, Color Color)
{
    /// <summary>0 when born, 1 when it dies; the host fades it out by this.</summary>
    public float NormalizedAge => Lifetime <= 0f ? 1f : Age / Lifetime;
}
