using System.Numerics;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>A ray (radius 0) or sphere cast along a unit direction.</summary>
internal readonly record struct CastQuery(
    Vector3 Origin,
    Vector3 Direction,
    float Radius,
    float MaxDistance,
    int Mask,
    TriggerHits Triggers);
