using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Player;

/// <summary>Switches the context buttons every frame: jump while standing, take while something drifts within reach, no action in the water.</summary>
/// <remarks>
/// Sits on a child of the player and reads the "GroundCheck" and "ItemsCheck" probes beside it, whose results are
/// up to one probe period old. "Take" picks up the nearest drifting item or barrel in reach.
/// </remarks>
public sealed class PlayerColliderController : Script
{
    public const string GroundCheckName = "GroundCheck";
    public const string ItemsCheckName = "ItemsCheck";
    public const string TakeButton = "Take";
    public const string WaterTag = "Water";

    /// <summary>The water test's sphere, and how far down it looks.</summary>
    public const float WaterProbeRadius = 1f;

    public const float WaterProbeReach = 4f;

    /// <summary>Below this height the player is in the water whatever lies underneath.</summary>
    public const float WaterHeight = 1f;

    public SceneObject? _buttonAction;
    public SceneObject? _buttonTake;
    public SceneObject? _buttonJump;

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public GameCanvas? gameCanvas;
    [NonSerialized] public OverlapCheck? groundCheck;
    [NonSerialized] public OverlapCheck? itemsCheck;

    /// <summary>Whether the water lies right below, or the object is under the water height.</summary>
    public bool IsInWater()
    {
        var position = Transform.Position;
        return (Queries.SphereCast(position, WaterProbeRadius, -Vector3.UnitY, out var hit, WaterProbeReach)
                && hit.Collider.HasTag(WaterTag))
            || position.Y < WaterHeight;
    }

    /// <summary>The object of the nearest collider that belongs to a drifting item or barrel; the first of equal distances wins.</summary>
    public SceneObject? FindNearestPickable(List<Collider> colliders)
    {
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        var here = Transform.Position;
        foreach (var collider in colliders)
        {
            if (!collider.IsAlive() || collider.GetComponent<ItemMove>() is null)
                continue;
            var distance = Vector3.Distance(collider.Transform.Position, here);
            if (distance < best)
            {
                best = distance;
                nearest = collider.SceneObject;
            }
        }
        return nearest;
    }

    protected override void OnFirstFrame()
    {
        inventory = FindFirst<UI_Inventory>();
        gameCanvas = FindFirst<GameCanvas>();
        var probes = Transform.Parent;
        groundCheck = probes?.Find(GroundCheckName)?.GetComponent<OverlapCheck>();
        itemsCheck = probes?.Find(ItemsCheckName)?.GetComponent<OverlapCheck>();
    }

    // The water has the last word: when the action button is the canvas's, being in the water keeps it hidden.
    protected override void OnFrame()
    {
        UpdateJumpButton();
        var inWater = IsInWater();
        UpdateTakeButton(inWater);
        gameCanvas?.SetActionButtonInactive(inWater);
    }

    private void UpdateJumpButton()
    {
        if (_buttonJump is null || groundCheck is null)
            return;
        if (_buttonJump.ActiveFlag != groundCheck.isOverlap)
            _buttonJump.SetActive(groundCheck.isOverlap);
    }

    private void UpdateTakeButton(bool inWater)
    {
        if (itemsCheck is null)
            return;
        if (!itemsCheck.isOverlap)
        {
            // Shown here only to be hidden again by the water test, it would be switched twice a frame.
            if (!inWater || _buttonAction != gameCanvas?.actionButton)
                _buttonAction?.SetActive(true);
            _buttonTake?.SetActive(false);
            return;
        }
        _buttonAction?.SetActive(false);
        _buttonTake?.SetActive(true);
        if (Input.Pressed(TakeButton))
            Take(FindNearestPickable(itemsCheck.overlapObjects));
    }

    // A barrel hands over its contents by its own pick-up; anything else goes into the inventory whole.
    private void Take(SceneObject? target)
    {
        if (target is null)
            return;
        if (target.GetComponent<Barrel>() is { } barrel)
        {
            barrel.PickUp();
            return;
        }
        if (inventory is null)
            return;
        inventory.tempBlickActiveItemPreview = true;
        inventory.PickupItem(target);
    }
}
