using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics.Mover;

/// <summary>A surface a <see cref="CharacterMover"/> touched during a move.</summary>
/// <remarks>The controller reuses these between moves: read it inside the call, don't keep it.</remarks>
public sealed class MoverHit
{
    public CharacterMover Controller { get; internal set; } = null!;

    public Collider Collider { get; internal set; } = null!;

    public RigidBody? RigidBody => Collider.AttachedBody;

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public Vector3 Point { get; internal set; }

    public Vector3 Normal { get; internal set; }

    public Vector3 MoveDirection { get; internal set; }

    public float MoveLength { get; internal set; }
}
