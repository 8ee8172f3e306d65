using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>What a ray or sphere cast hit.</summary>
/// <remarks>A default value (no hit) has no collider; every hit a query returns has one.</remarks>
public readonly struct RayHit
{
    internal RayHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>Where the cast touched the collider's surface, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The unit surface normal at <see cref="Point"/>, pointing back towards the cast.</summary>
    public Vector3 Normal { get; }

    /// <summary>How far the cast travelled from its origin to the hit, in metres; for a sphere cast, how far its centre did.</summary>
    public float Distance { get; }

    /// <summary>The collider hit; null only in a default value.</summary>
    public Collider Collider { get; }

    /// <summary>The rigid body the hit collider moves with (on its object or a parent), or null for a static collider.</summary>
    public RigidBody? RigidBody => Collider?.AttachedBody;

    /// <summary>The hit rigid body's transform, or else the collider's: a hit on a body's child collider reads the body's.</summary>
    public Transform Transform => RigidBody?.Transform ?? Collider.Transform;
}
