using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Jitter2.Collision.Shapes;

namespace Driftwood.Engine.Physics.Colliders;

/// <summary>A shape that takes part in contacts and queries.</summary>
/// <remarks>
/// Sizes are local and scale with the transform's <see cref="Transform.LossyScale"/>. A collider belongs to the nearest
/// enabled <see cref="RigidBody"/> on its object or a parent; without one it is static and follows its transform, so
/// code may move it freely (the move is picked up before the next physics step or query). A disabled collider, or one
/// on an inactive or destroyed object, takes part in nothing.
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

    /// <summary>A trigger reports overlaps through the trigger calls and never pushes or blocks anything.</summary>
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

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The rigid body this collider moves with: on this object or the nearest parent, if any.</summary>
    public RigidBody? AttachedBody => InPhysics is not null ? Body?.RigidBody : GetComponentInParent<RigidBody>();

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>World rotation of the primitive made by <see cref="CreatePrimitive"/>.</summary>
    internal virtual Quaternion ShapeRotation => Transform.Rotation;

    /// <summary>The shape at the given scale, centred on the origin in its own axes.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    protected internal sealed override void OnActivate() => PhysicsScene.For(SceneObject.Scene!).Add(this);

    protected internal sealed override void OnDeactivate() => InPhysics?.Remove(this);

    /// <summary>A size changed: the simulation rebuilds the shape before its next step or query.</summary>
    private protected void ShapeChanged()
    {
        ShapeDirty = true;
        InPhysics?.MarkDirty();
    }
}
