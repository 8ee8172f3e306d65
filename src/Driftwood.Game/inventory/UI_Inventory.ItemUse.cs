using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Inventory;

// Using an item: eating and drinking, tools in hand, wearing equipment, and dropping a unit into the world.
public sealed partial class UI_Inventory
{
    public const string ConsumableTag = "Consumable";

    /// <summary>The preview's and the canvas's consume button: consumes or equips the item of <see cref="selectedSlot"/>.</summary>
    /// <remarks>With no inventory slot selected (an unlinked hotbar entry was), the hotbar entry's own unit is consumed.</remarks>
    public void ConsumeEquipButton()
    {
        if (RecordIn(selectedSlot) is not { } record)
        {
            hotbar?.ConsumeSelectedEntry();
            return;
        }
        var s = selectedSlot;
        if (record.itemCat == UI_Item.CategoryEquipment)
        {
            hotBarEquip(allSlots[s]!);
            return;
        }
        if (!HealBy(record))
            return;
        if (record.destroyOnUse)
        {
            eventManager?.ContextMenuEquipEvent(allSlots[s]!);
            Cell(s).LoseOneUnit();
        }
        if (allSlots[s] is null)
            gameCanvas?.SetActionButtonBlocked(true);
        UpdateInventoryUI();
    }

    /// <summary>Restores what consuming the item gives; false, with a warning, when its stats text does not read.</summary>
    public bool HealBy(UI_Item record)
    {
        if (!ConsumeStats.TryParse(record.statsToEditOnConsume, out var stats))
        {
            Log.Warning($"'{record.name}' restores '{record.statsToEditOnConsume}', not three numbers; it is not consumed.");
            return false;
        }
        playerStats?.Heal(stats.Health, stats.Hunger, stats.Thirst);
        return true;
    }

    /// <summary>Puts the item's tool objects in the player's hands; food and drink empty the hands.</summary>
    public void hotBarEquip(SceneObject item)
    {
        if (item.HasTag(ConsumableTag))
        {
            DisableAllTools();
        }
        else
        {
            TakeInHand(item.GetComponent<UI_Item>()?.objectsToEquip ?? []);
        }
        UpdateInventoryUI();
    }

    /// <summary>The one switch of what the player holds: the tools in hand go away first, then these come out and are recorded.</summary>
    public void TakeInHand(SceneObject[] tools)
    {
        // The old tool goes away first, so two tools never show at once.
        if (toolEquipped)
            DisableAllTools();
        equippedTools = tools;
        foreach (var tool in equippedTools)
        {
            Log.Info(tool.Name);
            tool.SetActive(true);
        }
        toolEquipped = true;
    }

    public void DisableAllTools()
    {
        foreach (var tool in equippedTools)
        {
            if (tool.IsAlive())
                tool.SetActive(false);
        }
        toolEquipped = false;
    }

    /// <summary>The preview's drop button: one unit of <see cref="selectedSlot"/> into the world.</summary>
    public void DropItemButton()
    {
        DropOneUnit(selectedSlot);
        UpdateInventoryUI();
    }

    /// <summary>A copy of the slot's template at <see cref="dropPos"/>, carrying the slot's durability; the slot loses the unit.</summary>
    private void DropOneUnit(int slot)
    {
        if (RecordIn(slot) is null || dropPos is null)
            return;
        DropCopy(allSlots[slot]!, allDur[slot]);
        Cell(slot).LoseOneUnit();
    }

    /// <summary>A copy of <paramref name="template"/> in the world at <see cref="dropPos"/>, keeping the unit's durability; null without a drop point.</summary>
    public SceneObject? DropCopy(SceneObject template, float durability)
    {
        if (dropPos is null)
            return null;
        var copy = Instantiate(template, dropPos.Position, template.Transform.Rotation);
        if (copy.GetComponent<UI_Item>() is { hasDurability: true } record)
            record.itemDurability = durability;
        return copy;
    }

    /// <summary>Wears the item of <paramref name="slot"/> in each free or worn equipment slot of its type while units last.</summary>
    /// <remarks>A worn item taken off goes back into the inventory with its durability, or into the world when nothing fits.</remarks>
    private void Wear(int slot)
    {
        if (playerEquipmentGO?.GetComponent<UI_PlayerEquipment>() is not { } equipment)
            return;
        for (var j = 0; j < equipment.SlotCount && RecordIn(slot) is { } record; j++)
        {
            if (!equipment.Fits(j, record))
                continue;
            var cell = Cell(slot);
            var worn = equipment.equipmentSlots[j];
            var wornDurability = equipment.allDur[j];
            equipment.equipmentSlots[j] = cell.Template;
            equipment.allDur[j] = cell.Durability;
            if (worn is null)
                cell.LoseOneUnit();
            else if (cell.Count == 1)
                cell.Place(worn, 1, wornDurability);
            else
            {
                PutAway(worn, wornDurability);
                cell.LoseOneUnit();
            }
            UpdateInventoryUI();
            equipment.UpdateEquipmentUI();
        }
    }

    private void PutAway(SceneObject worn, float durability)
    {
        if (worn.GetComponent<UI_Item>() is not { } record || TakeBack(record, durability) || DropCopy(worn, durability) is null)
            return;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"No room for '{record.name}': it was dropped."));
    }

    /// <summary>One unit of <paramref name="item"/> into the slots, or, when none fits, a copy of it at <see cref="dropPos"/>.</summary>
    /// <remarks>What the player earns (loot, a refund) is never lost to a full inventory; without a drop point it is, with a log line.</remarks>
    public void PickupOrDrop(SceneObject item)
    {
        if (PickupItem(item))
            return;
        if (DropCopy(item, item.GetComponent<UI_Item>()?.itemDurability ?? 0f) is null)
            Log.Warning($"No room for '{item.Name}' and no drop point: it is lost.");
        else
            Log.Info($"No room for '{item.Name}': it was dropped.");
    }
}
