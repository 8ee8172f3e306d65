using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Inventory;

// What goes in and out of the slots: the pick-up, counting and removal, and the carried weight.
public sealed partial class UI_Inventory
{
    // The factor the player was slowed by, so the undo matches it even if the setting changed meanwhile.
    private float _appliedSpeedFactor = 1f;
    private bool _speedFactorRefused;

    /// <summary>Stores one unit of the item of <paramref name="item"/>; false when nothing fitted (the caller keeps it).</summary>
    /// <remarks>
    /// A stored scene object is consumed: one tagged "Resource" goes back upstream to drift past again, any other is
    /// destroyed. Templates handed in are never touched.
    /// </remarks>
    public bool PickupItem(SceneObject item) => StoreUnit(item, null);

    /// <summary>As <see cref="PickupItem(SceneObject)"/>, and on success tells the barrel its content was taken.</summary>
    public bool PickUpItem(SceneObject item, Barrel barrel) => StoreUnit(item, barrel);

    /// <summary>One unit of the item with that id, the table's template itself being handed in; false for an unknown id.</summary>
    public bool PickupItem(int itemID) => itemsList?.RecordOf(itemID) is { } record && PickupItem(record.SceneObject);

    /// <summary>Picks up what the camera looks at: a movable item, or the contents of a barrel.</summary>
    public void PickupItemMethod()
    {
        if (LookedAt(pickupRange) is not { } target)
            return;
        // A disabled record is not an item yet (a leaf still growing).
        if (target.GetComponent<UI_Item>() is { isMovable: true, Enabled: true })
            PickupItem(target);
        else
            target.GetComponent<Barrel>()?.PickUp();
    }

    public int CountItem(int itemID)
    {
        var count = 0;
        for (var i = 0; i < allSlots.Count; i++)
        {
            if (Holds(i, itemID))
                count += allSlotsStack[i];
        }
        return count;
    }

    /// <summary>Removes <paramref name="amount"/> units, first slots first; one event once the whole amount is gone.</summary>
    /// <remarks>Callers check <see cref="CountItem"/> first: asking for more than is held empties every matching slot and raises nothing.</remarks>
    public void DecreaseItem(int itemID, int amount)
    {
        var remaining = amount;
        for (var i = 0; i < allSlots.Count && remaining > 0; i++)
        {
            if (!Holds(i, itemID))
                continue;
            var template = allSlots[i]!;
            var held = allSlotsStack[i];
            if (held > remaining)
            {
                allSlotsStack[i] = held - remaining;
                remaining = 0;
            }
            else
            {
                allSlots[i] = null;
                allSlotsStack[i] = 0;
                remaining -= held;
            }
            if (remaining == 0)
                eventManager?.RemoveItemEvent(template, amount);
        }
        UpdateInventoryUI();
    }

    public bool IsSlot(int slot) => slot >= 0 && slot < allSlots.Count;

    public SlotCell Cell(int slot) => new(allSlots, allSlotsStack, allDur, slot);

    /// <summary>The record of the item in <paramref name="slot"/>, or null for an empty slot or no slot at all.</summary>
    public UI_Item? RecordIn(int slot) => IsSlot(slot) ? allSlots[slot]?.GetComponent<UI_Item>() : null;

    /// <summary>Puts one unit back by the pick-up's slot rule, with its durability, quietly: no event, no sound, no redraw.</summary>
    /// <returns>False when no slot fits.</returns>
    public bool TakeBack(UI_Item kind, float durability)
    {
        var slot = FirstFittingSlot(kind);
        if (slot < 0)
            return false;
        var template = itemsList?.RecordOf(kind.itemID)?.SceneObject ?? kind.SceneObject;
        Cell(slot).Place(template, allSlots[slot] is null ? 1 : allSlotsStack[slot] + 1, kind.hasDurability ? durability : allDur[slot]);
        return true;
    }

    /// <summary>How many units of the item the slots would still take.</summary>
    public int RoomFor(UI_Item kind)
    {
        var room = 0;
        for (var i = 0; i < allSlots.Count; i++)
        {
            if (allSlots[i] is null)
                room += kind.maxStack;
            else if (Holds(i, kind.itemID))
                room += Math.Max(0, kind.maxStack - allSlotsStack[i]);
        }
        return room;
    }

    public float CountWeight()
    {
        var weight = 0f;
        for (var i = 0; i < allSlots.Count; i++)
        {
            if (allSlots[i]?.GetComponent<UI_Item>() is { } record)
                weight += record.itemWeight * allSlotsStack[i];
        }
        return weight;
    }

    /// <summary>Slows the player once on crossing <see cref="totalWeight"/> upward and undoes it once on the way down.</summary>
    public void PlayerAndWeightFunction()
    {
        if (!countWeight)
            return;
        currentWeight = CountWeight();
        if (currentWeight >= totalWeight && !isOverweight)
            SlowDown();
        else if (currentWeight < totalWeight && isOverweight)
        {
            PlayerSpeed()?.ChangeSpeed(1f / _appliedSpeedFactor);
            isOverweight = false;
        }
    }

    private bool StoreUnit(SceneObject? item, Barrel? barrel)
    {
        if (!item.IsAlive() || item.GetComponent<UI_Item>() is not { } record)
            return false;
        if (itemsList?.RecordOf(record.itemID) is not { } kind)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"'{item.Name}' has item id {record.itemID}, which the item table does not hold; it is not picked up."));
            return false;
        }
        var slot = FirstFittingSlot(kind);
        if (slot >= 0)
        {
            var stacked = allSlots[slot] is not null;
            allSlots[slot] = kind.SceneObject;
            allSlotsStack[slot] = stacked ? allSlotsStack[slot] + 1 : 1;
            if (record.hasDurability)
                allDur[slot] = record.itemDurability;
            Consume(item);
            eventManager?.PickupItemEvent(kind.SceneObject, slot, stacked);
            barrel?.SubstructItem(item);
        }
        else
        {
            eventManager?.InventoryFullEvent();
        }
        Play(slot >= 0 ? pickupItemSound : fullSound);
        UpdateInventoryUI();
        return slot >= 0;
    }

    // The first slot in index order that fits wins, so an empty slot before a partial stack takes the unit.
    private int FirstFittingSlot(UI_Item kind)
    {
        for (var i = 0; i < allSlots.Count; i++)
        {
            if (allSlots[i] is null || (Holds(i, kind.itemID) && allSlotsStack[i] < kind.maxStack))
                return i;
        }
        return -1;
    }

    private static void Consume(SceneObject item)
    {
        if (item.IsTemplate)
            return;
        if (item.HasTag(ResourceTag))
            item.Transform.Position = DriftBand.RandomPoint();
        else
            Destroy(item);
    }

    private bool Holds(int slot, int itemID) => allSlots[slot]?.GetComponent<UI_Item>() is { } record && record.itemID == itemID;

    private void SlowDown()
    {
        if (speedFactor <= 0f)
        {
            if (!_speedFactorRefused)
                Log.Error(string.Create(CultureInfo.InvariantCulture,
                    $"UI_Inventory: speedFactor {speedFactor} would stop the player; an overloaded player is not slowed."));
            _speedFactorRefused = true;
            return;
        }
        _appliedSpeedFactor = speedFactor;
        PlayerSpeed()?.ChangeSpeed(speedFactor);
        isOverweight = true;
    }

    private PlayerController? PlayerSpeed() => player?.GetComponent<PlayerController>();

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            GetComponent<AudioSource>()?.PlayOnce(clip, 1f);
    }
}
