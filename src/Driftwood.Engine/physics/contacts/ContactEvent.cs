using System.Numerics;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>One contact call to make to both sides once the step's contacts are all found.</summary>
/// <remarks>
/// <see cref="RelativeVelocity"/> is the velocity of B relative to A; the event's contact points start at
/// <see cref="FirstPoint"/> in the step's point list, their normals facing A.
/// </remarks>
internal readonly record struct ContactEvent(
    ContactKind Kind,
    bool Trigger,
    Collider A,
    Collider B,
    Vector3 RelativeVelocity,
    int FirstPoint,
    int PointCount);
