using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Contacts;

/// <summary>What a collision call reports: the other side, the relative velocity and the contact points.</summary>
public sealed class Contact
{
    public required Collider Collider { get; init; }

    public RigidBody? RigidBody => Collider.AttachedBody;

    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>Velocity of the other side relative to this one at the moment of contact.</summary>
    public Vector3 RelativeVelocity { get; init; }

    public IReadOnlyList<ContactPoint> Contacts { get; init; } = [];
}
