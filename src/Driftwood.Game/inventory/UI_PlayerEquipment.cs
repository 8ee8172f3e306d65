using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>The equipment panel: one worn unit per typed slot, with its durability, in parallel lists.</summary>
public sealed class UI_PlayerEquipment : Script
{
    /// <summary>Name of the panel object that slots look up.</summary>
    public const string ObjectName = "PlayerEquipment";

    public List<SceneObject?> equipmentSlots = [];
    public List<SceneObject> equipSlotsGO = [];
    public List<float> allDur = [];
    public Sprite? defaultEmpty;

    /// <summary>The panel on <paramref name="panel"/> while slots work with the equipment at all, else null.</summary>
    public static UI_PlayerEquipment? InUse(SceneObject? panel) =>
        UI_Inventory.enablePlayerEquipment && panel.IsAlive() ? panel!.GetComponent<UI_PlayerEquipment>() : null;

    public int SlotCount => Math.Min(equipmentSlots.Count, Math.Min(equipSlotsGO.Count, allDur.Count));

    public void UpdateEquipmentUI()
    {
        for (var i = 0; i < equipSlotsGO.Count; i++)
        {
            var empty = equipSlotsGO[i].GetComponent<UI_EquipSlot>()?.emptyIcon ?? defaultEmpty;
            SlotView.Draw(equipSlotsGO[i], SlotView.Icon(i < equipmentSlots.Count ? equipmentSlots[i] : null, empty), 0);
        }
    }

    /// <summary>Whether equipment slot <paramref name="slot"/> is of the item's type.</summary>
    public bool Fits(int slot, UI_Item record) =>
        slot >= 0 && slot < SlotCount && equipSlotsGO[slot].GetComponent<UI_EquipSlot>()?.equipmentType == record.equipmentCat;

    /// <summary>Wears one unit in a free slot of its type; false, and nothing changes, otherwise.</summary>
    public bool TryWear(int slot, SceneObject template, float durability)
    {
        if (template.GetComponent<UI_Item>() is not { } record || !Fits(slot, record) || equipmentSlots[slot] is not null)
            return false;
        equipmentSlots[slot] = template;
        allDur[slot] = durability;
        return true;
    }
}
