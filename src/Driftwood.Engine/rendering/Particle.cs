using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
/// <param name="Position">World position in metres.</param>
/// <param name="Velocity">Metres per second, gravity included.</param>
/// <param name="Age">Seconds of game time it has lived.</param>
/// <param name="Lifetime">Seconds of game time it lives.</param>
/// <param name="Size">Metres across.</param>
/// <param name="Color">Its colour, before the host's fade by age.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, Color Color)
{
    /// <summary>0 when born, 1 when it dies; the host fades it out by this.</summary>
    public float NormalizedAge => Lifetime <= 0f ? 1f : Age / Lifetime;
}
