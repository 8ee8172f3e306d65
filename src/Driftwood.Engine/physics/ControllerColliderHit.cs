/*
 * Carries the details of one controller contact to OnControllerColliderHit handlers; the body,
 * object and transform are read through the collider.
 */
using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>A surface a <see cref="CharacterController"/> touched during a move.</summary>
public sealed class ControllerColliderHit
{
    public required CharacterController Controller { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>
    /// Searched for at each read, and null when neither the collider's object nor a parent has one.
    /// </summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    public Vector3 MoveDirection { get; init; }

    public float MoveLength { get; init; }
}
