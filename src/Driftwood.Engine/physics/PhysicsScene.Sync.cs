/*
 * Brings the physics bodies and collider shapes in line with the scene's transforms. SyncIfNeeded,
 * like the physics step, first drops what was destroyed or changed scene, then walks the bodies,
 * so the walk meets no leavers. Version numbers kept per scene, body and collider let unchanged
 * ones be skipped. Re-parented colliders are queued during the walk and given a new home after it.
 */
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Physics;

internal sealed partial class PhysicsScene
{
    private readonly List<Collider> _rehomes = [];
    private int _syncedPoseVersion = -1;
    private bool _dirty;

    /// <summary>Brings the simulation up to date with the transforms, when anything of the scene moved or changed since.</summary>
    public void SyncIfNeeded()
    {
        if (_scene is null || _disposed || !NeedsSync)
            return;
        DropLeavers();
        SyncBodies();
    }

    private bool NeedsSync => _dirty || _scene!.PoseVersion != _syncedPoseVersion;

    private void SyncBodies()
    {
        // Cleared before the work, so a change flagged while syncing still causes another sync.
        _dirty = false;
        for (var i = 0; i < _bodies.Count; i++)
            SyncBody(_bodies[i]);
        foreach (var collider in _rehomes)
        {
            // An earlier pass of this loop may have altered this collider's membership, so it is
            // checked again.
            if (collider.InPhysics != this || collider.Body is null)
                continue;
            Detach(collider);
            Home(collider);
        }
        _rehomes.Clear();
        _syncedPoseVersion = _scene!.PoseVersion;
    }

    /// <summary>Takes out what was destroyed (dead at once, its OnDeactivate only at the frame's end) or went to another scene.</summary>
    /// <remarks>Neither tells anything, so every collider and body is looked at.</remarks>
    private void DropLeavers()
    {
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            var collider = _colliders[i];
            if (collider.IsDestroyed || collider.SceneObject.Scene != _scene)
                Leave(collider);
        }
        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            // Leave may shorten the list by more than one, hence the repeated bounds check. Bodies
            // without a rigid body are skipped here.
            if (i < _bodies.Count && _bodies[i].RigidBody is { } rigidbody
                && (rigidbody.IsDestroyed || rigidbody.SceneObject.Scene != _scene))
                Leave(rigidbody);
        }
    }

    private void Leave(Collider collider)
    {
        // Removal comes first, so a running collider is never registered with two scenes at once.
        Remove(collider);
        if (!collider.IsDestroyed && collider.SceneObject.Scene is { } scene && collider.IsRunning)
            For(scene).Add(collider);
    }

    private void Leave(RigidBody rigidbody)
    {
        Remove(rigidbody);
        if (!rigidbody.IsDestroyed && rigidbody.SceneObject.Scene is { } scene && rigidbody.IsRunning)
            For(scene).Add(rigidbody);
    }

    private void SyncBody(PhysicsBody body)
    {
        if (body.Owner.Version != body.SyncedVersion)
            body.MoveToOwner();
        var colliders = body.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.ShapeDirty || collider.Transform.Version != collider.SyncedVersion)
                SyncShape(body, collider);
        }
    }

    private void SyncShape(PhysicsBody body, Collider collider)
    {
        var transform = collider.Transform;
        collider.SyncedVersion = transform.Version;
        // The second test catches a move higher up: with A > B > C and A the owner, taking B out
        // of A leaves C's parent unchanged, yet C is no longer below A.
        if (transform.Parent != collider.SyncedParent || (transform != body.Owner && !transform.IsChildOf(body.Owner)))
        {
            // Re-parented: it may now belong to another rigid body, or to none.
            _rehomes.Add(collider);
            return;
        }
        if (collider.ShapeDirty || transform.LossyScale != collider.BuiltScale)
        {
            RebuildShape(body, collider);
            return;
        }
        var (position, rotation) = LocalPose(body, collider);
        if (!collider.Shape!.MoveTo(position, rotation))
            return;
        body.Unsettle();
        // Inertia depends on where the shapes sit, so it is recomputed; ApplyMass needs a rigid
        // body.
        if (body.RigidBody is not null)
            body.ApplyMass();
    }
}
