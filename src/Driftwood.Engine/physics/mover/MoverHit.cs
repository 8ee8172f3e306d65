using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Mover;

/// <summary>A surface a <see cref="CharacterMover"/> touched during a move, as <c>OnMoverHit</c> reports it.</summary>
/// <remarks>The mover reuses these records between moves: read one inside the call, don't keep it.</remarks>
public sealed class MoverHit
{
    /// <summary>The mover that made the move.</summary>
    public CharacterMover Controller { get; internal set; } = null!;

    /// <summary>The solid collider touched; never a trigger.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The rigid body the touched collider moves with, or null for a static collider.</summary>
    public RigidBody? RigidBody => Collider.AttachedBody;

    /// <summary>The touched collider's object, not its rigid body's.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The touched collider's own transform, not its rigid body's.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>Where the capsule touched the surface, in world metres; the mover may have slid on since.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The unit surface normal at <see cref="Point"/>, facing the mover.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The unit direction of the whole move's motion, not of the slide that touched; zero for a zero motion.</summary>
    public Vector3 MoveDirection { get; internal set; }

    /// <summary>How far in metres the mover had travelled in this move when it touched, over all its slides so far.</summary>
    public float MoveLength { get; internal set; }
}
