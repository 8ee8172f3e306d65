/*
 * Exercises the inventory's context menu: splitting a stack, using or wearing an item, dropping a
 * unit, and the ways the menu closes. OpenMenuFor stands in for a right click by showing the menu
 * and storing the slot it acts on; the actions then read that slot, or get one as an argument.
 * Outcomes are checked in the layout text and in the durability lists, which run parallel to the
 * slots, and often in the menu being hidden afterwards.
 */
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_InventoryContextMenuTests
{
    private static void OpenMenuFor(InventoryRig rig, int slot)
    {
        // Bypasses OpenContextMenu, so no pointer position is needed; the closing test below uses
        // the real call.
        rig.Inventory.contextMenu!.SetActive(true);
        rig.Inventory.contextMenu.GetComponent<UI_ContextButton>()!.slotID = slot;
    }

    /// <summary>An equipment panel of one "Head" slot, wearing <paramref name="worn"/> at <paramref name="durability"/>.</summary>
    private static UI_PlayerEquipment Equipment(World world, SceneObject? worn, float durability)
    {
        var equipment = world.Spawn(UI_PlayerEquipment.ObjectName).AddComponent<UI_PlayerEquipment>();
        var slot = world.Spawn("Head");
        slot.AddComponent<UI_EquipSlot>();
        // The three lists share one index, so each needs an element for the slot even when nothing
        // is worn and the value is null.
        equipment.equipSlotsGO.Add(slot);
        equipment.equipmentSlots.Add(worn);
        equipment.allDur.Add(durability);
        return equipment;
    }

    /// <summary>
    /// An odd stack leaves the larger half behind: 7 becomes 4 and 3. The new half goes to the
    /// first empty slot, even past other items, and with a single unit or no empty slot nothing
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("P7,-,S2", "P4,P3,S2")]
    [InlineData("P1,-", "P1,-")]
    [InlineData("P7,S2", "P7,S2")]
    [InlineData("S2,P7,-", "S2,P4,P3")]
    public void Split_HalvesIntoTheFirstEmptySlot_OnlyAboveOneUnitAndWithRoom(string before, string after)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, before);
        // Finds the plank cell from the text, because in the last row the stack sits in slot 1.
        var source = before.Split(',').ToList().FindIndex(c => c.StartsWith('P'));
        rig.Inventory.allDur[source] = 33f;
        OpenMenuFor(rig, source);

        rig.Inventory.ContextMenuSplit();

        Assert.Equal(after, rig.Layout());
        // Checks every slot that holds planks, so both halves must carry the source's 33.
        Assert.All(Enumerable.Range(0, rig.Inventory.allSlots.Count).Where(i => rig.Inventory.allSlots[i] == rig.Items[ItemIds.Plank]),
            i => Assert.Equal(33f, rig.Inventory.allDur[i]));
        Assert.False(rig.Inventory.contextMenu!.ActiveFlag);
    }

    [Fact]
    public void Use_ToolWornByEachUse_IsUsedUpWhenTheWearWouldReachZero()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "H1");
        rig.Items[ItemIds.Hook].GetComponent<UI_Item>()!.useDurability = 5f;
        rig.Inventory.allDur[0] = 12f;

        var left = new List<string>();
        // The menu is opened anew for each use, because using an item hides it.
        for (var use = 0; use < 3; use++)
        {
            OpenMenuFor(rig, 0);
            // -1 is no slot index, so the slot has to come from the menu, where OpenMenuFor stored
            // 0.
            rig.Inventory.ContextMenuEquip(-1);
            left.Add(rig.Layout() == "-" ? "used up" : rig.Inventory.allDur[0].ToString(CultureInfo.InvariantCulture));
        }

        // 12 - 5 = 7 and 7 - 5 = 2; a third use would take 2 below zero, so the hook is removed
        // instead of keeping a negative durability.
        Assert.Equal(["7", "2", "used up"], left);
        Assert.False(rig.Inventory.contextMenu!.ActiveFlag);
    }

    [Fact]
    public void Use_Blueprint_SwitchesOnWhatItUnlocks()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "R2");
        var unlock = world.Spawn("Rope workshop");
        unlock.SetActive(false);
        var rope = rig.Items[ItemIds.Rope].GetComponent<UI_Item>()!;
        // Turns the rope template into a blueprint for this test; the object it unlocks starts
        // inactive so the switch is visible.
        rope.isBlueprint = true;
        rope.blueprintUnlock = unlock;

        rig.Inventory.ContextMenuEquip(0);

        Assert.True(unlock.ActiveFlag);
        // Using a blueprint costs nothing: both units remain.
        Assert.Equal("R2", rig.Layout());
    }

    [Fact]
    public void Use_HelmetOntoAWornOne_SwapsThemWithTheirDurabilities()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "E1");
        // The worn and the carried helmet are the same template, so only their durabilities, 80
        // and 30, can show that a swap took place.
        var worn = rig.Items[ItemIds.Helmet];
        var equipment = Equipment(world, worn, 80f);
        rig.Inventory.playerEquipmentGO = equipment.SceneObject;
        rig.Inventory.allDur[0] = 30f;

        rig.Inventory.ContextMenuEquip(0);

        Assert.Equal(("E1", 80f), (rig.Layout(), rig.Inventory.allDur[0]));
        Assert.Equal((worn, 30f), (equipment.equipmentSlots[0], equipment.allDur[0]));
    }

    [Fact]
    public void Use_HelmetWithAFreeHeadSlot_IsWornWithItsDurability()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "E1,-");
        // Null marks the head slot as free, so the helmet moves there and its inventory slot
        // becomes empty, with nothing coming back.
        var equipment = Equipment(world, null, 0f);
        rig.Inventory.playerEquipmentGO = equipment.SceneObject;
        rig.Inventory.allDur[0] = 45f;

        rig.Inventory.ContextMenuEquip(0);

        Assert.Equal("-,-", rig.Layout());
        Assert.Equal((rig.Items[ItemIds.Helmet], 45f), (equipment.equipmentSlots[0], equipment.allDur[0]));
    }

    [Fact]
    public void Drop_FromTheMenu_DropsOneUnit_AndHidesTheMenu()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,S3");
        rig.Inventory.dropPos = world.Spawn("DropPos").Transform;
        OpenMenuFor(rig, 1);

        rig.Inventory.ContextMenuDrop();

        // One of the three units leaves slot 1, and the same unit must appear in the world as a
        // single object.
        Assert.Equal("-,S2", rig.Layout());
        Assert.Equal(ItemIds.Scrap, Assert.Single(SceneObject.FindAll<UI_Item>()).itemID);
        Assert.False(rig.Inventory.contextMenu!.ActiveFlag);
    }

    [Fact]
    public void Menu_LeftPressOutsideIt_ClosesIt_AndClosingThePanelDoesToo()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S3");
        rig.Open();
        world.Input.SetPointer(new Vector2(640f, 360f));
        rig.Inventory.OpenContextMenu(0);
        // A press 20 units away from where the menu opened still falls inside it and must not
        // close it.
        world.Input.SetPointer(new Vector2(660f, 380f));
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        world.Step(1f / 60f);
        Assert.True(rig.Inventory.contextMenu!.ActiveFlag);

        // The button is released for a frame so that the next press counts as a new one, this time
        // far outside the menu.
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        world.Step(1f / 60f);
        world.Input.SetPointer(new Vector2(5f, 5f));
        world.Input.SetMouseButton((int)MouseButton.Left, true);
        world.Step(1f / 60f);
        Assert.False(rig.Inventory.contextMenu.ActiveFlag);

        // With the button up, no outside press can close the menu, so the last check depends on
        // the panel being toggled shut.
        world.Input.SetMouseButton((int)MouseButton.Left, false);
        rig.Inventory.OpenContextMenu(0);
        rig.Inventory.ToggleInventoryPanel();
        world.Step(1f / 60f);
        Assert.False(rig.Inventory.contextMenu.ActiveFlag);
    }
}
