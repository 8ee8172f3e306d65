/*
 * Builds an equipment panel with one empty slot per given type and connects it to an inventory
 * rig, whose slots and hotbar entries must already exist because each gets its own reference to
 * the panel.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>An equipment panel of empty typed slots that the rig's slots and entries work with.</summary>
internal static class EquipmentRig
{
    public static UI_PlayerEquipment Panel(World world, InventoryRig rig, params string[] types)
    {
        var equipment = world.Spawn(UI_PlayerEquipment.ObjectName).AddComponent<UI_PlayerEquipment>();
        foreach (var type in types)
        {
            var slot = world.Spawn(type);
            slot.AddComponent<UI_EquipSlot>().equipmentType = type;
            // The three lists are parallel, so each slot adds to all of them; null and 0 stand for
            // nothing worn.
            equipment.equipSlotsGO.Add(slot);
            equipment.equipmentSlots.Add(null);
            equipment.allDur.Add(0f);
        }
        // This flag is static, so it belongs to no single rig.
        UI_Inventory.enablePlayerEquipment = true;
        foreach (var slot in rig.Inventory.slotGOs)
            slot.GetComponent<UI_Slot>()!.playerEquipGO = equipment.SceneObject;
        foreach (var entry in rig.Hotbar.hotSlotsGO)
            entry.GetComponent<UI_HotbarSlot>()!.playerEquipGO = equipment.SceneObject;
        rig.Inventory.playerEquipmentGO = equipment.SceneObject;
        return equipment;
    }
}
