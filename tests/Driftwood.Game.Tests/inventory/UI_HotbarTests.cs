/*
 * Covers the nine hotbar entries: how they are numbered and linked, how number keys select them,
 * and how selecting leads to equipping or consuming. A linked entry mirrors an inventory slot and
 * an unlinked one holds its own units, so the tests check which of the two stores changes. Most
 * input tests tap a key and then step the world one frame, since the key is handled during the
 * step. UI_Inventory.selectedSlot is static and is therefore set or checked explicitly.
 */
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_HotbarTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Reads the drawn text, not the stored stack, so a missed redraw is noticed.
    /// </summary>
    private static string Count(InventoryRig rig, int entry) =>
        rig.Hotbar.hotSlotsGO[entry].Transform.Find(SlotView.TextName)!.GetComponent<Text>()!.Content;

    private static Sprite? Icon(InventoryRig rig, int entry) =>
        rig.Hotbar.hotSlotsGO[entry].Transform.Find(SlotView.ImageName)!.GetComponent<Image>()!.Sprite;

    /// <summary>
    /// The outline child is what marks an entry as selected on screen.
    /// </summary>
    private static bool Outlined(InventoryRig rig, int entry) =>
        rig.Hotbar.hotSlotsGO[entry].Transform.Find(UI_Hotbar.OutlineName)!.SceneObject.ActiveFlag;

    [Fact]
    public void Creation_NumbersTheEntries_AndLinksNone()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");

        Assert.Equal(Enumerable.Range(0, 9), rig.Hotbar.hotSlotsGO.Select(s => s.GetComponent<UI_HotbarSlot>()!.slotID));
        // -1 in slotsCompliance means that the entry has no inventory slot.
        Assert.Equal(Enumerable.Repeat(-1, 9), rig.Hotbar.slotsCompliance);
    }

    [Fact]
    public void NumberKey_OnALinkedTool_PutsItInHand_WithoutWear()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S4,H1");
        var inHand = world.Spawn("Hook in hand");
        // Starts inactive, so that being active later can only come from the key press.
        inHand.SetActive(false);
        rig.Items[ItemIds.Hook].GetComponent<UI_Item>()!.objectsToEquip = [inHand];
        rig.Inventory.allDur[1] = 50f;
        rig.FillHotbar("S4@0,H1@1");

        // Keys count from 1 and entries from 0, so Alpha2 selects entry 1, which is linked to the
        // hook in slot 1.
        world.Input.TapKey(Key.Alpha2);
        world.Step(Frame);

        Assert.True(inHand.ActiveFlag);
        // The durability is still 50 and the layout unchanged: taking a tool in hand costs neither
        // wear nor units.
        Assert.Equal((50f, "S4,H1", 1), (rig.Inventory.allDur[1], rig.Layout(), UI_Inventory.selectedSlot));
        Assert.Equal((false, true), (Outlined(rig, 0), Outlined(rig, 1)));
    }

    [Fact]
    public void NumberKey_OnAnUnlinkedEntry_SelectsNoInventorySlot()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "S4");
        // Set to a real slot first, so the -1 expected below proves that selecting an unlinked
        // entry clears it.
        UI_Inventory.selectedSlot = 0;
        rig.FillHotbar("W2");

        world.Input.TapKey(Key.Alpha1);
        world.Step(Frame);

        Assert.Equal((-1, 0), (UI_Inventory.selectedSlot, rig.Hotbar.selectedEntry));
    }

    [Fact]
    public void ConsumeButton_OnAnUnlinkedConsumableEntry_ConsumesTheEntrysOwnUnit()
    {
        using var world = GameTestWorld.Create();
        var player = TestPlayer.Start(world);
        var stats = player.GetComponent<PlayerStats>()!;
        // Lowers thirst far enough that the 40 gained below is not cut off at the maximum.
        stats.ReceiveThrist(60f);
        var thirst = stats.CurrentThrist;
        var rig = InventoryRig.Create(world, "W3", player);
        // The same item also lies in inventory slot 0 as W3, so the layouts show which store paid:
        // the entry drops to W1 and the inventory keeps 3.
        rig.FillHotbar("W2");
        rig.Hotbar.selectHotSlot(0);

        rig.Inventory.ConsumeEquipButton();

        Assert.Equal(thirst + 40f, stats.CurrentThrist);
        Assert.Equal(("W3", "W1"), (rig.Layout(), rig.HotbarLayout(1)));
    }

    [Fact]
    public void Redraw_LinkedSlotEmptied_ShowsAnEmptyEntry_ThatStaysEmptyWhenTheSlotFillsAgain()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P3");
        rig.FillHotbar("P3@0");
        Assert.Equal((rig.Items[ItemIds.Plank].GetComponent<UI_Item>()!.itemPreview, "3"), (Icon(rig, 0), Count(rig, 0)));

        rig.Inventory.DecreaseItem(ItemIds.Plank, 3);
        Assert.Equal(("-@0", rig.Hotbar.defaultEmpty, ""), (rig.HotbarLayout(1), Icon(rig, 0), Count(rig, 0)));

        // The only slot fills again with planks, but the entry must stay blank although its link
        // still points there.
        rig.Inventory.PickupItem(ItemIds.Plank);
        rig.Inventory.PickupItem(ItemIds.Plank);
        Assert.Equal(("-@0", ""), (rig.HotbarLayout(1), Count(rig, 0)));
    }

    /// <summary>
    /// The button stays visible in all three rows; what changes is whether it can be pressed, and
    /// only the consumable allows that.
    /// </summary>
    [Theory]
    [InlineData("W1", true, true)]
    [InlineData("H1", true, false)]
    [InlineData("-", true, false)]
    public void Select_SwitchesTheCanvasConsumeButton_ByTheEntrysCategory(string entry, bool shown, bool interactable)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var hotbar = sea.Inventory.hotbar!;
        if (entry != "-")
        {
            var id = entry[0] == 'W' ? ItemIds.FreshWater : ItemIds.Hook;
            // Fills the entry directly, without a link, so the category is read from the entry's
            // own item.
            hotbar.Cell(2).Place(sea.Inventory.itemsList!.allItems[id], 1, 100f);
        }

        hotbar.selectHotSlot(2);

        Assert.Equal(shown, sea.Canvas.consumeButton!.ActiveFlag);
        Assert.Equal(interactable, sea.Canvas.consumeButton.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void ConsumeKey_AfterTheNumberKeyOfALinkedFood_EatsOneUnitFromItsSlot()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var inventory = sea.Inventory;
        inventory.Cell(4).Place(inventory.itemsList!.allItems[ItemIds.CookedSalmon], 3, 0f);
        inventory.hotbar!.LinkInventorySlot(0, 4);
        sea.Stats.ReceiveHunger(50f);
        var hunger = sea.Stats.CurrentHunger;

        // The number key gets a frame of its own, so the food is already selected when the consume
        // key is handled.
        world.Input.TapKey(Key.Alpha1);
        world.Step(Frame);
        world.Input.TapKey(GameCanvas.ConsumeKey);
        world.Step(Frame);

        // Slot 4 goes from 3 to 2, and the linked entry has to show the same 2 without being
        // changed separately.
        Assert.Equal(2, inventory.allSlotsStack[4]);
        Assert.Equal(2, inventory.hotbar.hotbarStack[0]);
        Assert.True(sea.Stats.CurrentHunger > hunger);
    }
}
