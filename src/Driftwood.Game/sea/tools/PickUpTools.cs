using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Tools;

/// <summary>Gives the starting tools into the inventory at every start of the sea; on a new game they also fill the first hotbar entries.</summary>
/// <remarks>
/// The tools are never saved, so a loaded game gets them here exactly once too. It waits for the first frame, when the
/// inventory's slot lists exist. The links make key 1 put the first tool in hand, key 2 the second, and so on.
/// </remarks>
public sealed class PickUpTools : Script
{
    public SceneObject[] _tools = [];

    [NonSerialized] public UI_Inventory? inventory;

    protected override void OnFirstFrame()
    {
        inventory = FindFirst<UI_Inventory>();
        if (inventory is null)
            return;
        foreach (var tool in _tools)
            inventory.PickupItem(tool);
        if (Prefs.Get(SaveSystem.LoadGameKey, 0) != 1)
            LinkToHotbar(inventory);
    }

    private void LinkToHotbar(UI_Inventory into)
    {
        if (into.hotbar is not { } hotbar)
            return;
        for (var entry = 0; entry < _tools.Length; entry++)
        {
            if (_tools[entry].GetComponent<UI_Item>() is { } record && SlotHolding(into, record.itemID) is var slot and >= 0)
                hotbar.LinkInventorySlot(entry, slot);
        }
        hotbar.UpdateHotbarUI();
    }

    private static int SlotHolding(UI_Inventory into, int itemID)
    {
        for (var slot = 0; slot < into.allSlots.Count; slot++)
        {
            if (into.RecordIn(slot)?.itemID == itemID)
                return slot;
        }
        return -1;
    }
}
