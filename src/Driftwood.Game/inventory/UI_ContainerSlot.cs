using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using static Driftwood.Game.Inventory.UI_Inventory;

namespace Driftwood.Game.Inventory;

/// <summary>One slot of the chest panel: its stack is dragged into inventory, equipment, hotbar and other chest slots.</summary>
/// <remarks>
/// The open chest wires the slot to itself (<see cref="container"/>, <see cref="slotID"/>), so the panel's slots
/// always move the open chest's items. A drag from here is completed by this slot in the first frame in which the
/// left button is up, against the one slot under the pointer then.
/// </remarks>
public sealed class UI_ContainerSlot : DragSlot
{
    public SceneObject? inventoryGO;

    /// <summary>The equipment panel; the object named "PlayerEquipment" when unset.</summary>
    public SceneObject? playerEquipGO;

    /// <summary>The chest this slot shows.</summary>
    public SceneObject? container;

    public int slotID;

    [NonSerialized] public UI_Hotbar? hotbar;
    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] public UI_PlayerEquipment? playerEquipment;
    [NonSerialized] public UI_Container? ownerContainer;

    protected override void OnCreate()
    {
        inventoryGO = SceneObject.Find(RootName) ?? inventoryGO;
        inventory = inventoryGO?.GetComponent<UI_Inventory>();
        hotbar = inventoryGO?.GetComponent<UI_Hotbar>();
        playerEquipGO ??= SceneObject.Find(UI_PlayerEquipment.ObjectName);
        playerEquipment = playerEquipGO?.GetComponent<UI_PlayerEquipment>();
        ownerContainer = container?.GetComponent<UI_Container>();
    }

    protected override bool DragStartedHere => slotID == dragStartConID;

    protected override void CompleteDrag() => DropItem();

    public override void DragItem()
    {
        if (Source() is not { Record: { } record })
            return;
        dragItem = record.itemID;
        dragStartConID = slotID;
        dragStartID = dragStartEquipID = dragStartHotID = -1;
    }

    public override void SetDropID()
    {
        if (!Input.Held((int)MouseButton.Left))
            return;
        ClearDropTargets();
        dropConID = slotID;
    }

    public override void ResetDropID()
    {
        if (dropConID == slotID)
            dropConID = -1;
    }

    /// <summary>Completes a drag that began here: the stack goes where it fits, a worn slot of its type takes one unit; released over nothing, nothing moves.</summary>
    public void DropItem()
    {
        if (slotID != dragStartConID || Source() is not { IsEmpty: false } source)
            return;
        if (dropID != -1 && inventory?.IsSlot(dropID) == true)
            source.TransferTo(inventory.Cell(dropID));
        else if (dropEquipID != -1 && playerEquipment is not null)
            Wear(source, playerEquipment);
        else if (dropConID != -1 && dropConID != slotID && UI_Container.Opened?.Cell(dropConID) is { } chest)
            source.TransferTo(chest);
        else if (dropHotID != -1 && hotbar?.OwnCell(dropHotID) is { } entry)
            source.TransferTo(entry);
        inventory?.RedrawAfterDrop(playerEquipment);
        ownerContainer?.UpdateContainerUI();
    }

    private SlotCell? Source() => ownerContainer?.Cell(slotID);

    private static void Wear(SlotCell source, UI_PlayerEquipment equipment)
    {
        if (equipment.TryWear(dropEquipID, source.Template!, source.Durability))
            source.LoseOneUnit();
    }
}
