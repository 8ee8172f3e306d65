using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>The real sea scene with the starting raft's chest, the chest panel and the equipment, and the moves tests make on them.</summary>
/// <remarks>Stacks are written as in <see cref="InventoryRig"/>: "P30" is 30 planks, "-" an empty slot, E a helmet.</remarks>
internal sealed record ChestScene(SeaTestScene Sea)
{
    public const float Frame = SeaTestScene.Frame;

    public static ChestScene Load(World world) => new(SeaTestScene.Load(world));

    public World World => Sea.World;

    public UI_Inventory Inventory => Sea.Inventory;

    public UI_Hotbar Hotbar => Inventory.hotbar!;

    public UI_Container Chest => SceneObject.FindFirst<UI_Container>()!;

    public UI_PlayerEquipment Equipment => Inventory.playerEquipmentGO!.GetComponent<UI_PlayerEquipment>()!;

    public SceneObject Template(int itemID) => Inventory.itemsList!.allItems[itemID];

    public UI_ContainerSlot ChestSlot(int i) => Chest.slotsGO[i].GetComponent<UI_ContainerSlot>()!;

    public UI_Slot Slot(int i) => Inventory.slotGOs[i].GetComponent<UI_Slot>()!;

    public UI_HotbarSlot Entry(int i) => Hotbar.hotSlotsGO[i].GetComponent<UI_HotbarSlot>()!;

    public UI_EquipSlot EquipSlot(int i) => Equipment.equipSlotsGO[i].GetComponent<UI_EquipSlot>()!;

    /// <summary>A second chest, built from the item table's chest as the hammer builds one.</summary>
    public UI_Container NewChest(Vector3 position)
    {
        World.MakeCurrent();
        return SceneObject.Instantiate(Template(ItemIds.Chest), position, Quaternion.Identity).GetComponent<UI_Container>()!;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    public void Press(Key key)
    {
        World.Input.SetKey(key, true);
        Step();
        World.Input.SetKey(key, false);
        Step();
    }

    public void PressButton(string name)
    {
        World.Input.SetButton(name, true);
        Step();
        World.Input.SetButton(name, false);
        Step();
    }

    /// <summary>Puts the chest two metres ahead of the eyes, its middle on the view centre.</summary>
    public void ChestInView()
    {
        var eye = Sea.Player.GetComponentInChildren<Camera>()!.Transform;
        var centre = Chest.GetComponent<BoxCollider>()!.Center;
        Chest.Transform.Position = eye.Position + eye.Forward * 2f - centre;
        Step(3);
    }

    /// <summary>Sets a slot of any kind from a stack text, with <paramref name="durability"/>.</summary>
    public void Put(SlotCell cell, string stack, float durability = 0f)
    {
        if (stack == "-")
            cell.Clear();
        else
            cell.Place(Template(InventoryRig.IdOf(stack[0])), int.Parse(stack[1..], CultureInfo.InvariantCulture), durability);
    }

    public string Text(SlotCell cell) => cell.Record is not { } record
        ? "-"
        : Letter(record.itemID) + cell.Count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every inventory slot, hotbar entry with its link, worn item and chest slot, as item id and count.</summary>
    public string Snapshot()
    {
        static string Stack(SlotCell cell) => cell.Record is { } record ? $"{record.itemID}x{cell.Count}" : "-";
        return string.Join(" | ",
            string.Join(' ', Enumerable.Range(0, Inventory.allSlots.Count).Select(i => Stack(Inventory.Cell(i)))),
            string.Join(' ', Enumerable.Range(0, Hotbar.EntryCount).Select(i => $"{Stack(Hotbar.Cell(i))}@{Hotbar.Link(i)}")),
            string.Join(' ', Equipment.equipmentSlots.Zip(Equipment.allDur, (t, d) => $"{t?.GetComponent<UI_Item>()?.itemID}:{d}")),
            string.Join(' ', Enumerable.Range(0, Chest.SlotCount).Select(i => Stack(Chest.Cell(i)!.Value))));
    }

    public IEnumerable<string> PlayedClips() => World.Service<AudioLog>().Plays.Select(p => p.ClipName);

    private static char Letter(int itemID) => "PLSRWFHE".Single(c => InventoryRig.IdOf(c) == itemID);
}
