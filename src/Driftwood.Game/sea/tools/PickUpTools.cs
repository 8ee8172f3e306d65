using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Tools;

/// <summary>Gives the starting tools into the inventory at every start of the sea; on a new game they also fill the first hotbar entries.</summary>
/// <remarks>
/// The tools are never saved, so a loaded game gets them here exactly once too. On a load the game save hands them
/// out between its slots and its hotbar, so they take the slots the save left free and the hotbar's links to them
/// hold; otherwise they come on the first frame, when the inventory's slot lists exist. The links make key 1 put
/// the first tool in hand, key 2 the second, and so on.
/// </remarks>
public sealed class PickUpTools : Script
{
    public SceneObject[] _tools = [];

    [NonSerialized] public UI_Inventory? inventory;
    [NonSerialized] private bool _given;

    protected override void OnFirstFrame() => GiveTools(Prefs.Get(SaveSystem.LoadGameKey, 0) != 1);

    /// <summary>Puts each tool into the first fitting slot, once per start of the sea; <paramref name="linkToHotbar"/> links them to the first entries.</summary>
    public void GiveTools(bool linkToHotbar)
    {
        if (_given)
            return;
        inventory ??= FindFirst<UI_Inventory>();
        if (inventory is null)
            return;
        _given = true;
        foreach (var tool in _tools)
            inventory.PickupItem(tool);
        if (linkToHotbar)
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
