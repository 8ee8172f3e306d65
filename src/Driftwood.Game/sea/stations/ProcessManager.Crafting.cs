using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Sea.Stations;

// The main button's two jobs, crafting into ready slots and upgrading the station, and taking a finished product.
public sealed partial class ProcessManager
{
    public const string TakeCaption = "TAKE";

    /// <summary>The main button: the upgrade on the upgrade page, a craft of an unlocked product, else the upgrade page.</summary>
    public void ButtonCraft()
    {
        if (selectedItemId == -1)
            UpgradeButton();
        else if (IsSlotUnlocked())
            BeginCrafting(selectedItemId);
        else
            SelectUpgrade();
    }

    /// <summary>Spends the current level's costs and raises the level; nothing is spent at the top level or when short.</summary>
    public void UpgradeButton()
    {
        if (consumableStation is not { stationLevels.Length: > 0 } station || inventory is null)
            return;
        var level = station.CheckedLevel();
        if (level >= station.stationLevels.Length)
            return;
        var record = station.stationLevels[level - 1];
        var ids = record.UpgradeItemIds();
        if (!inventory.HoldsAll(ids, record.quantityToUpgrade))
            return;
        Log.Info("Upgrade");
        for (var j = 0; j < Math.Min(ids.Length, record.quantityToUpgrade.Length); j++)
        {
            Log.Info("DecreaseItem " + record.itemsToUpgrade[j]?.Name);
            inventory.DecreaseItem(ids[j], record.quantityToUpgrade[j]);
        }
        station.currentLevel = level + 1;
        station.Activate();
        SelectUpgrade();
    }

    /// <summary>A ready slot's button: hands its finished product to the inventory; one that does not fit stays in the slot.</summary>
    public void TakeItem(int slot)
    {
        if (slot < 0 || slot >= readySlots.Count || slotInProgress[slot] || readyItems[slot] is not { } product || inventory is null)
            return;
        // A refused pick-up tells the player the inventory is full; the product waits here meanwhile.
        if (!inventory.PickupItem(product))
            return;
        if (SlotImage(slot) is { } image)
            image.Sprite = invslot;
        slotOwnerIds[slot] = 0;
        if (TakeLabel(slot) is { } take)
            take.Content = "";
        CountdownLabel(slot)?.SceneObject.SetActive(false);
        if (SlotButton(slot) is { } button)
            button.Interactable = false;
        readyItems[slot] = null;
        SelectTakenProduct(product);
    }

    /// <summary>Starts crafting one unit of the item into the first free ready slot, spending its ingredients once.</summary>
    private void BeginCrafting(int itemID)
    {
        if (consumableStation is null || inventory is null || itemsList?.RecordOf(itemID) is not { } record)
            return;
        if (!inventory.HoldsAll(record.resourcesID, record.resourcesAmount))
            return;
        var slot = FreeReadySlot();
        if (slot < 0)
            return;
        slotOwnerIds[slot] = consumableStation.StationId;
        readyItems[slot] = record.SceneObject;
        CountdownLabel(slot)?.SceneObject.SetActive(true);
        if (SlotImage(slot) is { } image)
            image.Sprite = record.itemPreview;
        craftSlot = slot;
        craftTime = record.craftingTime;
        slotInProgress[slot] = true;
        StartRoutine(CraftRoutine(slot, record.craftingTime));
        for (var j = 0; j < Math.Min(record.resourcesID.Length, record.resourcesAmount.Length); j++)
            inventory.DecreaseItem(record.resourcesID[j], record.resourcesAmount[j]);
    }

    private int FreeReadySlot()
    {
        for (var j = 0; j < readySlots.Count; j++)
        {
            if (readySlots[j].ActiveFlag && readyItems[j] is null)
                return j;
        }
        return -1;
    }

    // The taken product becomes the page on show, so the main button crafts it again.
    private void SelectTakenProduct(SceneObject product)
    {
        var id = product.GetComponent<UI_Item>()?.itemID;
        var index = itemsinSlot.FindIndex(p => p.itemID == id);
        if (index >= 0)
            SelectItem(index);
    }

    private IEnumerator CraftRoutine(int slot, float seconds)
    {
        var total = CraftClock.WholeSeconds(seconds);
        if (total == 0)
        {
            ShowTakeButton(slot);
            yield break;
        }
        var (h, m, s) = CraftClock.Split(total);
        // A whole number of minutes starts one second over it (60 seconds start at 01:01), as the countdown always has.
        yield return CountdownRoutine(slot, s == 0 ? 1 : s, m, h);
    }

    /// <summary>Shows the time left once a second and hands the slot over at 00:00.</summary>
    private IEnumerator CountdownRoutine(int slot, int seconds, int minutes, int hours)
    {
        var second = new WaitSeconds(1f);
        while (true)
        {
            if (CountdownLabel(slot) is { } label)
                label.Content = CraftClock.Countdown(hours, minutes, seconds);
            if (seconds == 0 && minutes == 0 && hours == 0)
            {
                ShowTakeButton(slot);
                yield break;
            }
            seconds--;
            if (seconds < 0 && minutes > 0)
            {
                minutes--;
                seconds = 59;
            }
            else if (seconds < 0)
            {
                hours--;
                minutes = 59;
                seconds = 59;
            }
            yield return second;
        }
    }

    private void ShowTakeButton(int slot)
    {
        slotInProgress[slot] = false;
        if (TakeLabel(slot) is { } take)
            take.Content = TakeCaption;
        CountdownLabel(slot)?.SceneObject.SetActive(false);
        if (SlotButton(slot) is { } button)
            button.Interactable = true;
    }
}
