using System.Numerics;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>A sphere (radius in <see cref="HalfExtents"/>.X) or a turned box to test for overlapping colliders.</summary>
internal readonly record struct OverlapQuery(
    Vector3 Center,
    Vector3 HalfExtents,
    Quaternion Orientation,
    bool IsBox,
    int Mask,
    TriggerHits Triggers);
