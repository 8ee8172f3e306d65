using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using static Driftwood.Game.Inventory.UI_Inventory;

namespace Driftwood.Game.Inventory;

/// <summary>One slot of the inventory row: a click uses it, a drag moves or links its stack, a right press opens its menu.</summary>
/// <remarks>
/// A drag is completed by the slot where it began, in the first frame in which the left button is up, against the
/// one slot under the pointer then.
/// </remarks>
public sealed class UI_Slot : DragSlot, IClickReceiver, IPressReceiver
{
    /// <summary>The equipment panel; the object named "PlayerEquipment" when unset.</summary>
    public SceneObject? playerEquipGO;

    /// <summary>Index of this slot in the inventory's lists.</summary>
    public int slotID;

    public SceneObject? contextMenu;
    public bool waitingForClick;
    public int clickCount;

    /// <summary>Seconds from a first click to its resolution; a second click within it cancels the use.</summary>
    public float doubleClickWindow = 0.25f;

    [NonSerialized] public UI_Hotbar? hotbar;
    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_EventManager? eventManager;

    // The inventory hands its slots these when it numbers them; a slot it did not number finds them itself.
    protected override void OnCreate()
    {
        var root = SceneObject.Find(RootName);
        inventory ??= root?.GetComponent<UI_Inventory>();
        hotbar ??= root?.GetComponent<UI_Hotbar>();
        eventManager ??= root?.GetComponent<UI_EventManager>();
        playerEquipGO ??= SceneObject.Find(UI_PlayerEquipment.ObjectName);
    }

    protected override bool DragStartedHere => slotID == dragStartID;

    protected override void CompleteDrag() => DropItem();

    // The panel closed: a pending click must not act on it later (scheduled calls outlive deactivation), nor a drag go on.
    protected override void OnDeactivate()
    {
        CancelScheduled(nameof(ResolveClick));
        waitingForClick = false;
        clickCount = 0;
        base.OnDeactivate();
    }

    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left)
            OnSlotClick();
    }

    public void OnPressBegin(PointerEvent press)
    {
        if (press.Button == MouseButton.Right)
            PerformRightClick();
    }

    public void OnPressEnd(PointerEvent press)
    {
    }

    public void OnSlotClick()
    {
        clickCount++;
        if (waitingForClick)
            return;
        waitingForClick = true;
        Schedule(nameof(ResolveClick), doubleClickWindow);
    }

    /// <summary>A single click uses the slot; two or more within the window do nothing.</summary>
    public void ResolveClick()
    {
        if (clickCount <= 1)
            UseItem();
        waitingForClick = false;
        clickCount = 0;
    }

    /// <summary>Shows the slot in the preview panel, or uses it at once when previews are off.</summary>
    public void UseItem()
    {
        if (inventory?.RecordIn(slotID) is null)
            return;
        if (inventory.allowPreviewWin)
        {
            selectedSlot = slotID;
            inventory.ActivateItemPreview();
        }
        else
        {
            inventory.ContextMenuEquip(slotID);
        }
    }

    public override void DragItem()
    {
        if (inventory?.RecordIn(slotID) is not { } record)
            return;
        dragItem = record.itemID;
        dragStartID = slotID;
        dragStartConID = dragStartEquipID = dragStartHotID = -1;
        eventManager?.OnDragBegin(slotID);
    }

    public override void SetDropID()
    {
        if (!Input.Held((int)MouseButton.Left))
            return;
        ClearDropTargets();
        dropID = slotID;
    }

    public override void ResetDropID()
    {
        if (dropID == slotID)
            dropID = -1;
    }

    /// <summary>A right press on a filled slot opens the context menu beside the pointer.</summary>
    public void PerformRightClick()
    {
        if (Input.Pressed((int)MouseButton.Right))
            inventory?.OpenContextMenu(slotID);
    }

    /// <summary>Completes a drag that began here against the one slot under the pointer; released over nothing, nothing moves.</summary>
    public void DropItem()
    {
        if (slotID != dragStartID || inventory?.RecordIn(slotID) is null)
            return;
        var equipment = UI_PlayerEquipment.InUse(playerEquipGO);
        if (dropID != -1)
            DropOnSlot(dropID);
        else if (dropEquipID != -1 && equipment is not null)
            DropOnEquipment(equipment, dropEquipID);
        else if (dropConID != -1 && UI_Container.Opened?.Cell(dropConID) is { } chest)
            inventory.Cell(slotID).TransferTo(chest);
        else if (dropHotID != -1)
            hotbar?.LinkInventorySlot(dropHotID, slotID);
        inventory.RedrawAfterDrop(equipment);
    }

    // Onto the same item the stacks merge up to the maximum; into an empty slot the stack moves and its hotbar links follow.
    private void DropOnSlot(int target)
    {
        if (target == slotID || !inventory!.IsSlot(target))
            return;
        var moved = inventory.allSlots[target] is null;
        if (inventory.Cell(slotID).TransferTo(inventory.Cell(target)) && moved)
            hotbar?.Relink(slotID, target);
    }

    private void DropOnEquipment(UI_PlayerEquipment equipment, int target)
    {
        var cell = inventory!.Cell(slotID);
        if (equipment.TryWear(target, cell.Template!, cell.Durability))
            cell.LoseOneUnit();
    }
}
