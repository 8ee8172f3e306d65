using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Inventory;

// The context menu of a slot: use by category, drop one unit, split the stack. Its buttons act on the slot it was opened for.
public sealed partial class UI_Inventory
{
    /// <summary>Opens the context menu for <paramref name="slot"/> with its top left corner at the pointer.</summary>
    public void OpenContextMenu(int slot)
    {
        if (!allowContextMenu || contextMenu is null || RecordIn(slot) is null)
            return;
        contextMenu.SetActive(true);
        if (contextMenu.GetComponent<UiRect>() is { } rect)
        {
            var size = rect.ScreenRect.Size;
            var pointer = Input.PointerPosition;
            rect.Position = new Vector2(pointer.X + size.X / 2f, pointer.Y - size.Y / 2f);
        }
        if (contextMenu.GetComponent<UI_ContextButton>() is { } button)
            button.slotID = slot;
    }

    /// <summary>Uses the item of <paramref name="slot"/> (-1: the context menu's slot) by its category, then wears it down.</summary>
    public void ContextMenuEquip(int slot)
    {
        if (slot == -1)
            slot = MenuSlot;
        UseBySlot(slot);
        HideContextMenu();
        UpdateInventoryUI();
    }

    /// <summary>Drops one unit of the context menu's slot into the world.</summary>
    public void ContextMenuDrop()
    {
        DropOneUnit(MenuSlot);
        UpdateInventoryUI();
        HideContextMenu();
    }

    /// <summary>Halves the context menu's stack into the first empty slot, the larger half staying.</summary>
    public void ContextMenuSplit()
    {
        var s = MenuSlot;
        if (RecordIn(s) is not null && allSlotsStack[s] > 1 && allSlots.IndexOf(null) is var e and >= 0)
        {
            var moved = allSlotsStack[s] / 2;
            Cell(e).Place(allSlots[s]!, moved, allDur[s]);
            allSlotsStack[s] -= moved;
        }
        UpdateInventoryUI();
        HideContextMenu();
    }

    private int MenuSlot => contextMenu?.GetComponent<UI_ContextButton>()?.slotID ?? -1;

    private void HideContextMenu() => contextMenu?.SetActive(false);

    // The one watcher of the menu: a left press anywhere but on the menu closes it, and so does closing the panel.
    private void WatchContextMenu()
    {
        if (contextMenu is null || !contextMenu.ActiveFlag)
            return;
        var outside = contextMenu.GetComponent<UiRect>() is not { } rect || !rect.Contains(Input.PointerPosition);
        if ((Input.Pressed((int)MouseButton.Left) && outside) || inventory is { ActiveFlag: false })
            HideContextMenu();
    }

    // A use stops at the first step that cannot run (an empty slot, stats that do not read); the caller still redraws.
    private void UseBySlot(int slot)
    {
        if (RecordIn(slot) is not { } record)
            return;
        switch (record.itemCat)
        {
            case UI_Item.CategoryNormal:
                GetComponent<UI_ItemActivate>()?.ActivateItem(record.itemID);
                break;
            case UI_Item.CategoryEquipment:
                Wear(slot);
                if (RecordIn(slot) is null)
                    return;
                break;
            case UI_Item.CategoryConsumable:
                GetComponent<UI_ItemActivate>()?.ActivateItem(record.itemID);
                if (!HealBy(record))
                    return;
                PlaceBuildingProps(record.itemID, record.isBuilding);
                break;
        }
        WearDown(slot);
    }

    private void PlaceBuildingProps(int itemID, bool isBuilding)
    {
        if (!isBuilding || buildingPos is null)
            return;
        for (var k = 0; k < buildingPropsIds.Length && k < buildingProps.Length; k++)
        {
            if (buildingPropsIds[k] == itemID)
                Instantiate(buildingProps[k], buildingPos.Position, buildingPos.Rotation).Transform.SetParent(buildingPos, true);
        }
    }

    // A use wears a tool by its use cost and takes the unit once the wear would reach 0; food is used up at once.
    private void WearDown(int slot)
    {
        if (RecordIn(slot) is { hasDurability: true, useDurability: > 0f } worn)
        {
            if (allDur[slot] - worn.useDurability > 0f)
                allDur[slot] -= worn.useDurability;
            else
                Cell(slot).LoseOneUnit();
        }
        if (RecordIn(slot) is { destroyOnUse: true })
        {
            eventManager?.ContextMenuEquipEvent(allSlots[slot]!);
            Log.Info("EVENT MANAGER - DESTROY CONSUMABLE HERE");
            Cell(slot).LoseOneUnit();
        }
    }
}
