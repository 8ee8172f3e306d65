using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A shape that takes part in contacts, trigger calls and queries.</summary>
/// <remarks>
/// Sizes are local and scale with the transform's <see cref="Transform.LossyScale"/>. A collider belongs to the nearest
/// enabled <see cref="RigidBody"/> on its object or a parent; without one it is static and follows its transform, so
/// code may move it freely (the move is picked up before the next physics step or query). A disabled collider, or one
/// on an inactive or destroyed object, takes part in nothing. <see cref="Bounds"/> and <see cref="ClosestPoint"/> are
/// worked out from the transform as it is now, whether or not the collider is in the simulation.
/// </remarks>
public abstract class Collider : Script
{
    [SceneData] private bool _isTrigger;

    [NonSerialized] internal PhysicsScene? InPhysics;
    [NonSerialized] internal PhysicsBody? Body;
    [NonSerialized] internal ColliderShape? Shape;
    [NonSerialized] internal int Id;
    [NonSerialized] internal int SyncedVersion;
    [NonSerialized] internal Transform? SyncedParent;
    [NonSerialized] internal Vector3 BuiltScale;
    [NonSerialized] internal bool ShapeDirty;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps through the trigger calls and never pushes or blocks anything. Default false.</summary>
    /// <remarks>
    /// The trigger calls go to both sides, in the physics step the overlap begins, each later step it lasts, and the
    /// step it ends; the other side needs no rigid body, so objects moved through their transform get them too.
    /// Colliders of the trigger's own rigid body, and layers set to ignore each other, are left out. Queries hit
    /// triggers unless <see cref="Casts.Queries.HitsTriggers"/> or the query says otherwise; character movers pass
    /// through them.
    /// </remarks>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            InPhysics?.TriggerChanged(this);
        }
    }

    /// <summary>Centre of the shape in the object's local space, so scaled and turned with it; default (0, 0, 0).</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body this collider moves with: on this object or the nearest parent, or null for a static one.</summary>
    public RigidBody? AttachedBody => InPhysics is not null ? Body?.RigidBody : GetComponentInParent<RigidBody>();

    /// <summary>The world-space, axis-aligned box around the shape, in metres.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>World rotation of the primitive made by <see cref="CreatePrimitive"/>.</summary>
    internal virtual Quaternion ShapeRotation => Transform.Rotation;

    /// <summary>The shape at the given scale, centred on the origin in its own axes.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    /// <summary>Puts the collider into its scene's simulation, on the nearest rigid body at or above it or on a static
    /// body of its own.</summary>
    protected internal sealed override void OnActivate() => PhysicsScene.For(SceneObject.Scene!).Add(this);

    /// <summary>Takes the collider out of the simulation; its contacts and trigger overlaps end at the next physics step,
    /// with End calls to the sides still active.</summary>
    protected internal sealed override void OnDeactivate() => InPhysics?.Remove(this);

    /// <summary>Sets a length of the shape (a radius, a height); negative lengths are refused.</summary>
    private protected void SetLength(ref float length, float value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        length = value;
        ShapeChanged();
    }

    /// <summary>A size changed: the simulation rebuilds the shape before its next step or query.</summary>
    private protected void ShapeChanged()
    {
        ShapeDirty = true;
        InPhysics?.MarkDirty();
    }
}
