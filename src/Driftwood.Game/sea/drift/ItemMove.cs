using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Sea.Drift;

/// <summary>Drifts its object past the raft, sinks it under what its float probe touches, and puts it back upstream at the sea's border.</summary>
/// <remarks>
/// The drift is in the object's own axes, so templates keep an identity rotation. While hooked the object hangs on
/// the hook with its own colliders off and does not drift.
/// </remarks>
public class ItemMove : Script
{
    /// <summary>The tag of the trigger volumes at the edge of the sea.</summary>
    public const string BorderTag = "Border";

    private const float RiseSpeed = 0.5f;

    public UI_Inventory? inventory;
    public float x = DriftBand.HalfWidth;
    public float y = DriftBand.Height;
    public float z = DriftBand.FarEdge;
    public float weight = 1f;
    public Vector3 driftVelocity = new(0f, 0f, -1f);
    public bool isHooked;
    public OverlapCheck? overlapProbe;
    public Collider[] childColliders = [];
    public float swimHeight;
    public float height;
    public float defaultSwimHeight;

    public void ItemHooked(Transform hook)
    {
        SetPhysicsActive(false);
        Transform.Position = hook.Position;
        Transform.SetParent(hook, true);
        isHooked = true;
    }

    public void Drop()
    {
        SetPhysicsActive(true);
        Transform.SetParent(null, true);
        isHooked = false;
    }

    public virtual void PickUp()
    {
        Drop();
        if (HasInventory())
            inventory.PickupItem(SceneObject);
    }

    public void SpawnInRandomPosition()
    {
        if (!SceneObject.ActiveFlag)
            SceneObject.SetActive(true);
        Transform.Position = DriftBand.RandomPoint(x, y, z);
        defaultSwimHeight = Transform.Position.Y;
    }

    /// <summary>Switches the object's own colliders, not its children's.</summary>
    public void SetPhysicsActive(bool active)
    {
        foreach (var collider in GetComponents<Collider>())
            collider.Enabled = active;
    }

    public void SetChildCollidersEnabled(bool active)
    {
        foreach (var collider in childColliders)
        {
            if (collider.IsAlive())
                collider.Enabled = active;
        }
    }

    /// <summary>Whether the scene's inventory was found; logs the miss, since nothing can be picked up without it.</summary>
    [MemberNotNullWhen(true, nameof(inventory))]
    protected bool HasInventory()
    {
        if (inventory.IsAlive())
            return true;
        Log.Warning($"'{Name}' cannot be picked up: there is no inventory in the scene.");
        return false;
    }

    protected override void OnFirstFrame()
    {
        inventory = FindFirst<UI_Inventory>();
        SpawnInRandomPosition();
        overlapProbe = GetComponentInChildren<OverlapCheck>();
        height = GetComponentInChildren<MeshView>()?.Bounds.Size.Y ?? 0f;
        defaultSwimHeight = Transform.Position.Y;
        childColliders = GetComponentsInChildren<Collider>();
    }

    protected override void OnActivate() => isHooked = false;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(BorderTag))
            SpawnInRandomPosition();
    }

    protected sealed override void OnFrame()
    {
        if (isHooked)
            return;
        AdjustFloatHeight();
        Transform.Translate(driftVelocity * Time.Delta, Space.Self);
        var position = Transform.Position;
        var target = new Vector3(position.X, swimHeight, position.Z);
        Transform.Position = Vectors.MoveTowards(position, target, RiseSpeed * Time.Delta);
    }

    // Switched off because a parent (the hook) went inactive: let go, so the object stays in the sea.
    protected sealed override void OnDeactivate()
    {
        if (SceneObject.ActiveFlag && !IsDestroyed)
            Drop();
    }

    // Exact comparisons on purpose: swimHeight is only ever assigned defaultSwimHeight or lowered from it.
    // Nothing to sink by (no renderer) means no sinking at all: switching the colliders off without lowering
    // swimHeight would leave them off for good, since the clear branch waits for swimHeight to differ.
    private void AdjustFloatHeight()
    {
        var overlapping = overlapProbe.IsAlive() && overlapProbe.isOverlap;
        if (overlapping && swimHeight == defaultSwimHeight && height > 0f)
        {
            SetChildCollidersEnabled(false);
            swimHeight -= height;
        }
        else if (!overlapping && swimHeight != defaultSwimHeight)
        {
            SetChildCollidersEnabled(true);
            swimHeight = defaultSwimHeight;
        }
    }
}
