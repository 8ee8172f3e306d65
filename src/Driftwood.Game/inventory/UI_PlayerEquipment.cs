using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>The equipment panel: one worn unit per typed slot, with its durability, in parallel lists.</summary>
/// <remarks>
/// The panel object stays active so slots and saves find it by name at any time; its slot objects (under
/// <see cref="slotHolder"/>) may sit in a window that opens later. Wearing has no effect beyond these lists.
/// </remarks>
public sealed class UI_PlayerEquipment : Script
{
    /// <summary>Name of the panel object that slots look up.</summary>
    public const string ObjectName = "PlayerEquipment";

    public List<SceneObject?> equipmentSlots = [];
    public List<SceneObject> equipSlotsGO = [];
    public List<float> allDur = [];
    public SceneObject? slotHolder;

    /// <summary>Append one empty slot per child of <see cref="slotHolder"/> when created.</summary>
    public bool autoAddSlots = true;

    public Sprite? defaultEmpty;

    /// <summary>Number the slot objects when created.</summary>
    public bool autoAdjustSlots = true;

    /// <summary>The panel on <paramref name="panel"/> while slots work with the equipment at all, else null.</summary>
    public static UI_PlayerEquipment? InUse(SceneObject? panel) =>
        UI_Inventory.enablePlayerEquipment && panel.IsAlive() ? panel!.GetComponent<UI_PlayerEquipment>() : null;

    public int SlotCount => Math.Min(equipmentSlots.Count, Math.Min(equipSlotsGO.Count, allDur.Count));

    protected override void OnCreate()
    {
        if (autoAddSlots && slotHolder is not null)
        {
            foreach (var child in slotHolder.Transform.Children)
            {
                equipmentSlots.Add(null);
                equipSlotsGO.Add(child.SceneObject);
                allDur.Add(0f);
            }
        }
        if (!autoAdjustSlots)
            return;
        for (var i = 0; i < equipSlotsGO.Count; i++)
        {
            if (equipSlotsGO[i].GetComponent<UI_EquipSlot>() is { } slot)
                slot.slotID = i;
        }
    }

    protected override void OnFirstFrame() => UpdateEquipmentUI();

    public void UpdateEquipmentUI()
    {
        for (var i = 0; i < equipSlotsGO.Count; i++)
        {
            var empty = equipSlotsGO[i].GetComponent<UI_EquipSlot>()?.emptyIcon ?? defaultEmpty;
            SlotView.Draw(equipSlotsGO[i], SlotView.Icon(i < equipmentSlots.Count ? equipmentSlots[i] : null, empty), 0);
        }
    }

    /// <summary>Whether the item is equipment of the type of slot <paramref name="slot"/>.</summary>
    /// <remarks>Every record carries a type ("Head" unless set), so the category decides what is worn at all.</remarks>
    public bool Fits(int slot, UI_Item record) =>
        record.itemCat == UI_Item.CategoryEquipment && slot >= 0 && slot < SlotCount
        && equipSlotsGO[slot].GetComponent<UI_EquipSlot>()?.equipmentType == record.equipmentCat;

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
