using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using static Driftwood.Game.Inventory.UI_Inventory;

namespace Driftwood.Game.Inventory;

/// <summary>One typed slot of the equipment panel: its worn item is dragged back out into an inventory, chest or hotbar slot, or into the world.</summary>
/// <remarks>
/// A drag from here is completed by this slot in the first frame in which the left button is up, against the one
/// slot under the pointer then; released over nothing it drops the item into the world. The worn unit keeps its
/// durability wherever it goes.
/// </remarks>
public sealed class UI_EquipSlot : DragSlot
{
    public const string RemovingMessage = "Removing Item From Slot";

    public SceneObject? inventoryGO;

    /// <summary>The panel object; the object named "PlayerEquipment" when unset.</summary>
    public SceneObject? playerEquipGO;

    /// <summary>Index of this slot, set by the panel when it numbers its slots.</summary>
    public int slotID;

    /// <summary>An item fits when its <c>equipmentCat</c> is equal, case-sensitive.</summary>
    public string equipmentType = "Head";

    /// <summary>Shown while the slot is empty; the panel's own empty icon when unset.</summary>
    public Sprite? emptyIcon;

    [NonSerialized] public UI_Hotbar? hotbar;
    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_PlayerEquipment? playerEquipment;

    protected override void OnCreate()
    {
        inventoryGO ??= SceneObject.Find(RootName);
        inventory = inventoryGO?.GetComponent<UI_Inventory>();
        hotbar = inventoryGO?.GetComponent<UI_Hotbar>();
        playerEquipGO ??= SceneObject.Find(UI_PlayerEquipment.ObjectName);
        playerEquipment = playerEquipGO?.GetComponent<UI_PlayerEquipment>();
    }

    protected override bool DragStartedHere => slotID == dragStartEquipID;

    protected override void CompleteDrag() => DropItem();

    public override void DragItem()
    {
        if (Worn()?.GetComponent<UI_Item>() is not { } record)
            return;
        dragItem = record.itemID;
        dragStartEquipID = slotID;
        dragStartID = dragStartConID = dragStartHotID = -1;
    }

    public override void SetDropID()
    {
        if (!Input.Held((int)MouseButton.Left))
            return;
        ClearDropTargets();
        dropEquipID = slotID;
    }

    public override void ResetDropID()
    {
        if (dropEquipID == slotID)
            dropEquipID = -1;
    }

    /// <summary>Completes a drag that began here: the worn unit goes into the slot under the pointer when it fits, or into the world over nothing.</summary>
    /// <remarks>Another equipment slot takes nothing: the item stays worn.</remarks>
    public void DropItem()
    {
        if (slotID != dragStartEquipID || playerEquipment is null || Worn() is not { } template)
            return;
        if (PutDown(template, playerEquipment.allDur[slotID]))
            playerEquipment.equipmentSlots[slotID] = null;
        inventory?.RedrawAfterDrop(playerEquipment);
    }

    private bool PutDown(SceneObject template, float durability)
    {
        if (dropID == -1 && dropConID == -1 && dropEquipID == -1 && dropHotID == -1)
            return inventory is { dropWhenDragOutOfInv: true } && inventory.DropCopy(template, durability) is not null;
        if (dropID != -1)
            return inventory?.IsSlot(dropID) == true && IntoInventory(inventory.Cell(dropID), template, durability);
        if (dropConID != -1)
            return UI_Container.Opened?.Cell(dropConID) is { } chest && chest.TakeOne(template, durability);
        return dropHotID != -1 && hotbar?.OwnCell(dropHotID) is { } entry && entry.TakeOne(template, durability);
    }

    private static bool IntoInventory(SlotCell cell, SceneObject template, float durability)
    {
        var wasEmpty = cell.IsEmpty;
        if (!cell.TakeOne(template, durability))
            return false;
        if (wasEmpty)
            Log.Info(RemovingMessage);
        return true;
    }

    private SceneObject? Worn() =>
        playerEquipment is { } equipment && slotID >= 0 && slotID < equipment.SlotCount ? equipment.equipmentSlots[slotID] : null;
}
