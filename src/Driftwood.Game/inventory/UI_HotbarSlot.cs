using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Events;
using static Driftwood.Game.Inventory.UI_Inventory;

namespace Driftwood.Game.Inventory;

/// <summary>One entry of the hotbar row: picked by a click, dragged onto other entries and slots.</summary>
/// <remarks>A drag from here is completed by this entry in the first frame in which the left button is up.</remarks>
public sealed class UI_HotbarSlot : DragSlot, IClickReceiver
{
    public SceneObject? inventoryRoot;

    /// <summary>The equipment panel; the object named "PlayerEquipment" when unset.</summary>
    public SceneObject? playerEquipGO;

    /// <summary>Index of this entry, set by the hotbar when it builds its lists.</summary>
    public int slotID = -1;

    [NonSerialized] public UI_Hotbar? hotbar;
    [NonSerialized] public UI_Inventory? inventory;

    // The hotbar hands its entries these when it numbers them; an entry it did not number finds them itself.
    protected override void OnCreate()
    {
        inventoryRoot ??= SceneObject.Find(RootName);
        hotbar ??= inventoryRoot?.GetComponent<UI_Hotbar>();
        inventory ??= inventoryRoot?.GetComponent<UI_Inventory>();
        playerEquipGO ??= SceneObject.Find(UI_PlayerEquipment.ObjectName);
    }

    protected override bool DragStartedHere => slotID == dragStartHotID;

    protected override void CompleteDrag() => DropHotbarItem();

    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left)
            Click(slotID);
    }

    public override void DragItem()
    {
        if (hotbar is null || IsDragging || !hotbar.IsEntry(slotID) || hotbar.Cell(slotID).Record is not { } record)
            return;
        dragSlotsCompliance = hotbar.Link(slotID);
        dragHotID = dragStartHotID = slotID;
        dragItem = record.itemID;
        dragStartConID = dragStartEquipID = dragStartID = -1;
    }

    public override void SetDropID()
    {
        if (!Input.Held((int)MouseButton.Left))
            return;
        ClearDropTargets();
        dropHotID = slotID;
    }

    public override void ResetDropID()
    {
        if (dropHotID == slotID)
            dropHotID = -1;
    }

    public void Click(int entry) => hotbar?.selectHotSlot(entry);

    /// <summary>Completes a drag that began here against the one slot under the pointer; released over nothing, nothing moves.</summary>
    public void DropHotbarItem()
    {
        if (slotID != dragStartHotID || hotbar is null || inventory is null)
            return;
        var equipment = UI_PlayerEquipment.InUse(playerEquipGO);
        if (dropHotID != -1)
            hotbar.DropOnEntry(slotID, dropHotID);
        else if (dropID != -1)
            hotbar.DropOnInventorySlot(slotID, dropID);
        else if (dropEquipID != -1 && equipment is not null)
            hotbar.DropOnEquipment(slotID, dropEquipID, equipment);
        else if (dropConID != -1 && UI_Container.Opened is { } container)
            hotbar.DropInContainer(slotID, dropConID, container);
        inventory.RedrawAfterDrop(equipment);
    }
}
