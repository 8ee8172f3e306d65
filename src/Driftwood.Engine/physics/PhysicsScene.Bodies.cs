/*
 * Keeps the simulation's bodies matched to the scene's enabled colliders and rigid bodies. A
 * collider added here hangs on one PhysicsBody: that of the nearest rigid body at or above it, or
 * else a body made for it alone, which goes when the collider is detached. Adding or removing a
 * rigid body moves the colliders concerned between bodies through Detach, then Attach or Home. Ids
 * only grow, and the contact search relies on bodies being in id order.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Mover;
using Jitter2.Dynamics;
using RigidBody = Driftwood.Engine.Physics.Bodies.RigidBody;

namespace Driftwood.Engine.Physics;

internal sealed partial class PhysicsScene
{
    private int _lastColliderId;
    private int _lastBodyId;

    public void MarkDirty() => _dirty = true;

    /// <summary>Puts an enabled collider into the simulation, on the nearest rigid body above it or a body of its own.</summary>
    public void Add(Collider collider)
    {
        if (_disposed || collider.InPhysics is not null)
            return;
        collider.InPhysics = this;
        // A collider gets a new id each time it is added, so one taken out and put back forms new
        // contact pairs. The id is the highest so far, so appending to _triggers keeps that list
        // in id order.
        collider.Id = ++_lastColliderId;
        _colliders.Add(collider);
        if (collider.IsTrigger)
            _triggers.Add(collider);
        Home(collider);
        _dirty = true;
    }

    /// <summary>Takes a collider out; its contacts end with the next step's End calls.</summary>
    public void Remove(Collider collider)
    {
        if (collider.InPhysics != this)
            return;
        if (collider.Body is not null)
            Detach(collider);
        _colliders.Remove(collider);
        if (collider.IsTrigger)
            _triggers.Remove(collider);
        collider.InPhysics = null;
        _dirty = true;
    }

    /// <summary>A collider of this scene became a trigger or stopped being one.</summary>
    public void TriggerChanged(Collider collider)
    {
        if (!collider.IsTrigger)
        {
            _triggers.Remove(collider);
            return;
        }
        // Keeps the list in id order: with ids 2, 5 and 9 present, id 7 goes in before 9, while id
        // 12 finds no higher one (-1) and goes last.
        var at = _triggers.FindIndex(t => t.Id > collider.Id);
        _triggers.Insert(at < 0 ? _triggers.Count : at, collider);
    }

    /// <summary>Makes a body for an enabled rigid body and takes over the colliders at or below it.</summary>
    public void Add(RigidBody rigidbody)
    {
        if (_disposed || rigidbody.InPhysics is not null)
            return;
        var body = CreateBody(rigidbody.Transform, rigidbody, followsRotation: true, MotionType.Dynamic);
        // Both are set before the loop below, because RigidBodyAbove passes over a rigid body that
        // lacks either.
        rigidbody.InPhysics = this;
        rigidbody.Body = body;
        body.ApplySettings();
        body.ApplyMass();
        var (velocity, angularVelocity) = rigidbody.KeptVelocities;
        body.SetVelocity(velocity);
        body.SetAngularVelocity(angularVelocity);
        foreach (var collider in rigidbody.GetComponentsInChildren<Collider>())
        {
            // A collider with a nearer rigid body resolves to that one and stays there.
            if (collider.InPhysics == this && collider.Body != body && RigidBodyAbove(collider) == body)
            {
                Detach(collider);
                Attach(body, collider);
            }
        }
        _dirty = true;
    }

    /// <summary>Removes a rigid body's body; its colliders go to the next rigid body up, or stand alone.</summary>
    public void Remove(RigidBody rigidbody)
    {
        if (rigidbody.InPhysics != this || rigidbody.Body is not { } body)
            return;
        rigidbody.KeepVelocities(body.Velocity, body.AngularVelocity);
        // Cleared before the colliders are homed again, or RigidBodyAbove would find this rigid
        // body and its removed body.
        rigidbody.InPhysics = null;
        rigidbody.Body = null;
        var colliders = body.Colliders.ToArray();
        foreach (var collider in colliders)
            Detach(collider);
        RemoveBody(body);
        foreach (var collider in colliders)
            Home(collider);
        _dirty = true;
    }

    private void Home(Collider collider) => Attach(RigidBodyAbove(collider) ?? CreateOwnBody(collider), collider);

    /// <summary>
    /// Climbs from the collider's own object to the root. A rigid body without a body in this scene
    /// is skipped, so it does not hide one higher up.
    /// </summary>
    private PhysicsBody? RigidBodyAbove(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<RigidBody>() is { Body: { } body } rigidbody && rigidbody.InPhysics == this)
                return body;
        }
        return null;
    }

    // A mover's capsule is kinematic, so the bodies it is moved into are pushed aside rather than run through.
    private PhysicsBody CreateOwnBody(Collider collider) => collider is CharacterMover
        ? CreateBody(collider.Transform, null, followsRotation: false, MotionType.Kinematic)
        : CreateBody(collider.Transform, null, followsRotation: true, MotionType.Static);

    private PhysicsBody CreateBody(Transform owner, RigidBody? rigidbody, bool followsRotation, MotionType motion)
    {
        var jitter = _world.CreateRigidBody();
        jitter.MotionType = motion;
        var body = new PhysicsBody(++_lastBodyId, jitter, owner, rigidbody, followsRotation);
        body.MoveToOwner();
        _bodies.Add(body);
        return body;
    }

    private void RemoveBody(PhysicsBody body)
    {
        body.Unsettle();
        _world.Remove(body.Jitter);
        _bodies.Remove(body);
    }

    private static void Attach(PhysicsBody body, Collider collider)
    {
        body.Colliders.Add(collider);
        collider.Body = body;
        PlaceShape(body, collider);
    }

    /// <summary>
    /// A body without a rigid body is removed along with its collider. Otherwise the body stays,
    /// and since RemoveShape is told to preserve the mass, ApplyMass has to work it out again.
    /// </summary>
    private void Detach(Collider collider)
    {
        var body = collider.Body!;
        body.Unsettle();
        body.Jitter.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
        body.Colliders.Remove(collider);
        collider.Body = null;
        collider.Shape = null;
        if (body.RigidBody is null)
            RemoveBody(body);
        else
            body.ApplyMass();
    }

    /// <summary>Builds the collider's shape at its current scale and places it in the body's frame.</summary>
    private static void PlaceShape(PhysicsBody body, Collider collider)
    {
        var transform = collider.Transform;
        var scale = transform.LossyScale;
        var (position, rotation) = LocalPose(body, collider);
        var shape = new ColliderShape(collider, collider.CreatePrimitive(scale), position, rotation);
        body.Jitter.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Unsettle();
        collider.Shape = shape;
        // Records the scale, transform version and parent the shape was built from, so that later
        // changes can be told by comparison.
        collider.BuiltScale = scale;
        collider.ShapeDirty = false;
        collider.SyncedVersion = transform.Version;
        collider.SyncedParent = transform.Parent;
        if (body.RigidBody is not null)
            body.ApplyMass();
    }

    /// <summary>
    /// Swaps the shape while the collider keeps its body; Detach would remove the body of a
    /// collider that stands alone.
    /// </summary>
    private static void RebuildShape(PhysicsBody body, Collider collider)
    {
        body.Unsettle();
        body.Jitter.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
        PlaceShape(body, collider);
    }

    /// <summary>
    /// The offset stays in world units, as the scale is already in the shape. With the owner at (5,
    /// 0, 0) turned 90 degrees about Y, a centre at (5, 0, 2) is offset by (0, 0, 2), which the
    /// inverse turn makes (-2, 0, 0).
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation) LocalPose(PhysicsBody body, Collider collider)
    {
        var inverse = Quaternion.Conjugate(body.OwnerRotation);
        return (Vector3.Transform(collider.WorldCenter - body.Owner.Position, inverse),
            Quaternion.Normalize(inverse * collider.ShapeRotation));
    }
}
