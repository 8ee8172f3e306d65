using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>What a contact call (<c>OnContactBegin</c>, <c>OnContactStay</c>, <c>OnContactEnd</c>) reports to one side:
/// the other side, the relative velocity and the contact points.</summary>
/// <remarks>
/// Made after the physics step, once all its contacts are found; each side gets its own, and a collider below a rigid
/// body shares it with the body's object. While a body sleeps its contacts stand without Stay calls.
/// </remarks>
public sealed class Contact
{
    /// <summary>The other side's collider: the one this object touched.</summary>
    public required Collider Collider { get; init; }

    /// <summary>The rigid body the other collider moves with, or null when it has none (a static collider, a character
    /// mover).</summary>
    public RigidBody? RigidBody => Collider.AttachedBody;

    /// <summary>The other collider's own transform, not its rigid body's (unlike <see cref="Casts.RayHit.Transform"/>).</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's object, not its rigid body's.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>Velocity of the other side relative to this one, in m/s: on a Begin as the step began, so the impact
    /// speed before the solver stopped it; on a Stay or an End as the step left it.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>Where the two touch, normals facing this side.</summary>
    /// <remarks>
    /// Empty on an End, and on a Stay the solver had no point for while the shapes stayed within 2 cm of each other.
    /// </remarks>
    public IReadOnlyList<ContactPoint> Contacts { get; init; } = [];
}
