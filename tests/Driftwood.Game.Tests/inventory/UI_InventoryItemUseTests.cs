/*
 * Tests what happens when an item is consumed, taken in hand or dropped through the inventory's
 * buttons. UI_Inventory.selectedSlot is static and tells the buttons which slot to act on, so it
 * must be set before they are called. Consuming passes through PlayerStats, equipping switches
 * objects in the player's hands on and off, and dropping creates a world object at dropPos that
 * can be picked up again. Small cases use an InventoryRig, while the one that needs the canvas's
 * shared button loads the sea scene.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_InventoryItemUseTests
{
    /// <summary>A rig whose player has lost half its health and thirst, so what a consume restores shows.</summary>
    private static (InventoryRig Rig, PlayerStats Stats) HurtPlayerRig(World world, string layout)
    {
        var player = TestPlayer.Start(world);
        var stats = player.GetComponent<PlayerStats>()!;
        stats.ReceiveDamage(50f);
        stats.ReceiveThrist(50f);
        return (InventoryRig.Create(world, layout, player), stats);
    }

    [Fact]
    public void ConsumeButton_Consumable_HealsThroughTheStats_AndTakesOneUnit()
    {
        using var world = GameTestWorld.Create();
        var (rig, stats) = HurtPlayerRig(world, "W3");
        // The three numbers are health, hunger and thirst in that order, so this restores 20
        // health, no hunger and 10 thirst.
        rig.Items[ItemIds.FreshWater].GetComponent<UI_Item>()!.statsToEditOnConsume = "20.0.10";
        // Read after the player was hurt, so the check compares gains and does not depend on the
        // starting values.
        var (health, hunger, thirst) = (stats.CurrentHealth, stats.CurrentHunger, stats.CurrentThrist);
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.ConsumeEquipButton();

        Assert.Equal((health + 20f, hunger, thirst + 10f), (stats.CurrentHealth, stats.CurrentHunger, stats.CurrentThrist));
        Assert.Equal("W2", rig.Layout());
        Assert.Equal(["-1 Fresh Water"], rig.Shown());
    }

    [Fact]
    public void ConsumeButton_LastUnit_EmptiesTheSlot_BlocksTheSharedButton_AndClosesThePreview()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var inventory = sea.Inventory;
        inventory.Cell(6).Place(inventory.itemsList!.allItems[ItemIds.CookedTuna], 1, 0f);
        UI_Inventory.selectedSlot = 6;
        // The preview must be open beforehand, or finding it closed at the end would prove
        // nothing.
        inventory.ActivateItemPreview();

        inventory.ConsumeEquipButton();

        Assert.Null(inventory.allSlots[6]);
        // The shared button stays on screen but can no longer be pressed once nothing is left to
        // consume.
        Assert.True(sea.Canvas.consumeButton!.ActiveFlag);
        Assert.False(sea.Canvas.consumeButton.GetComponent<Button>()!.Interactable);
        Assert.False(inventory.previewPanel!.ActiveFlag);
        Assert.Equal(-1, UI_Inventory.selectedSlot);
    }

    [Fact]
    public void ConsumeButton_StatsThatDoNotRead_WarnsAndKeepsTheUnit()
    {
        using var world = GameTestWorld.Create();
        var (rig, stats) = HurtPlayerRig(world, "W3");
        // Two numbers instead of three cannot be read as stats, so the use must be refused as a
        // whole: no health gained, no unit taken.
        rig.Items[ItemIds.FreshWater].GetComponent<UI_Item>()!.statsToEditOnConsume = "20.10";
        var health = stats.CurrentHealth;
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.ConsumeEquipButton();

        Assert.Equal(health, stats.CurrentHealth);
        Assert.Equal("W3", rig.Layout());
        // The warning quotes the faulty text, which lets a content author find the item.
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("'20.10'"));
    }

    [Fact]
    public void HotBarEquip_SecondToolSwitchesTheFirstOff_AndFoodEmptiesTheHands()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var hook = world.Spawn("Hook in hand");
        var spear = world.Spawn("Spear in hand");
        hook.SetActive(false);
        spear.SetActive(false);
        // Both tools get their own object, so the checks can tell switching over from merely
        // adding a second one.
        rig.Items[ItemIds.Hook].GetComponent<UI_Item>()!.objectsToEquip = [hook];
        rig.Items[ItemIds.Spear].GetComponent<UI_Item>()!.objectsToEquip = [spear];

        rig.Inventory.hotBarEquip(rig.Items[ItemIds.Hook]);
        Assert.Equal((true, false, true), (hook.ActiveFlag, spear.ActiveFlag, rig.Inventory.toolEquipped));

        rig.Inventory.hotBarEquip(rig.Items[ItemIds.Spear]);
        Assert.Equal((false, true, true), (hook.ActiveFlag, spear.ActiveFlag, rig.Inventory.toolEquipped));

        // Food has no object to hold, so selecting it must put the spear away and clear
        // toolEquipped as well.
        rig.Inventory.hotBarEquip(rig.Items[ItemIds.CookedSalmon]);
        Assert.Equal((false, false, false), (hook.ActiveFlag, spear.ActiveFlag, rig.Inventory.toolEquipped));
    }

    [Fact]
    public void DropButton_DurableTool_AppearsAtTheDropPointWithTheSlotsWear()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "H1");
        rig.Inventory.dropPos = world.Spawn("DropPos").Transform;
        // Away from the origin, so an object dropped at a default position would not pass.
        rig.Inventory.dropPos.Position = new Vector3(2f, 1f, 3f);
        rig.Inventory.allDur[0] = 37f;
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.DropItemButton();

        // Single also ensures that one press drops no more than one object.
        var dropped = Assert.Single(SceneObject.FindAll<UI_Item>());
        Assert.Equal((ItemIds.Hook, 37f, new Vector3(2f, 1f, 3f)), (dropped.itemID, dropped.itemDurability, dropped.Transform.Position));
        Assert.Equal("-", rig.Layout());
    }

    [Fact]
    public void DropButton_PlankPickedUpAgain_IsGoneFromTheWorld()
    {
        using var world = GameTestWorld.Create();
        // The drop takes the stack from 2 to 1 and the pickup brings it back to 2, leaving the
        // second slot empty.
        var rig = InventoryRig.Create(world, "P2,-");
        rig.Inventory.dropPos = world.Spawn("DropPos").Transform;
        UI_Inventory.selectedSlot = 0;
        rig.Inventory.DropItemButton();
        var dropped = Assert.Single(SceneObject.FindAll<UI_Item>());

        rig.Inventory.PickupItem(dropped.SceneObject);
        // The world object is looked for only after a frame, which gives its removal time to take
        // effect.
        world.Step(1f / 60f);

        Assert.Equal("P2,-", rig.Layout());
        Assert.Empty(SceneObject.FindAll<UI_Item>());
    }
}
