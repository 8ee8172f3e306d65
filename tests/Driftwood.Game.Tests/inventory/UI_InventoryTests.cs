/*
 * Checks the inventory component through a rig built from a short layout text, where a letter with
 * a number is an item and its count and a dash is an empty slot. A test creates its own world,
 * builds the rig in it, calls the inventory or steps the world with scripted input, then compares
 * layout, messages, sounds or scene state. Slots refer to item templates while the player picks up
 * scene copies, and several pick-up tests rest on that difference. The weight, preview and drag
 * tests set inventory fields directly before they trigger the change.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_InventoryTests
{
    /// <summary>
    /// The scan runs from the first slot and stops at one that is empty or holds the same item
    /// below 64. In "S5,P64,-,P5" the full plank stack is passed over and the empty slot gets P1,
    /// although the P5 stack further on has room. So a partial stack has no priority over an
    /// earlier empty slot.
    /// </summary>
    [Theory]
    [InlineData("-,P3", "P1,P3")]
    [InlineData("P63,-", "P64,-")]
    [InlineData("P64,-", "P64,P1")]
    [InlineData("S5,P64,-,P5", "S5,P64,P1,P5")]
    [InlineData("S5,P2,-", "S5,P3,-")]
    public void PickupItem_OverSlotLayouts_TakesTheFirstFittingSlotByOneUnit(string before, string after)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, before);

        var stored = rig.Inventory.PickupItem(rig.SceneCopy('P'));

        Assert.True(stored);
        Assert.Equal(after, rig.Layout());
        Assert.Contains("Pick up", rig.PlayedClips());
    }

    /// <summary>
    /// No slot fits a plank here: its own stack is at 64 and the other two hold different items,
    /// even though the S3 stack has room. The refused object must stay alive and unmoved, so a
    /// stored-object side effect that ran before the capacity check would show up here.
    /// </summary>
    [Fact]
    public void PickupItem_FullInventory_WarnsPlaysTheFullSoundAndLeavesTheObject()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P64,S3,R64");
        var plank = rig.SceneCopy('P', "Untagged");
        plank.Transform.Position = new Vector3(1f, 2f, 3f);

        var stored = rig.Inventory.PickupItem(plank);

        Assert.False(stored);
        Assert.Equal("P64,S3,R64", rig.Layout());
        Assert.True(plank.IsAlive());
        Assert.Equal(new Vector3(1f, 2f, 3f), plank.Transform.Position);
        Assert.Equal(["Inventory is full"], rig.Shown());
        Assert.Equal(["Inventory full"], rig.PlayedClips());
    }

    /// <summary>
    /// Only the resource tag spares a picked scene object, so these three other tags all end in
    /// destruction. IsAlive is already false without a world step in between.
    /// </summary>
    [Theory]
    [InlineData("Untagged")]
    [InlineData("Consumable")]
    [InlineData("Crafted Resource")]
    public void PickupItem_SceneObjectNotAResource_IsStoredAndDestroyed(string tag)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-");
        var water = rig.SceneCopy('W', tag);

        rig.Inventory.PickupItem(water);

        Assert.Equal("W1,-", rig.Layout());
        Assert.False(water.IsAlive());
    }

    /// <summary>
    /// Equipment takes the same path as other items: the helmet lands in an ordinary slot and is
    /// not worn by picking it up.
    /// </summary>
    [Fact]
    public void PickupItem_Equipment_IsStoredAndDestroyed()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var helmet = rig.SceneCopy('E');

        rig.Inventory.PickupItem(helmet);

        Assert.Equal("E1", rig.Layout());
        Assert.False(helmet.IsAlive());
    }

    /// <summary>
    /// A resource is recycled rather than destroyed: the same object is moved to a new spot and
    /// stays active. X and z are checked as ranges because the spot varies within a band, while the
    /// height is fixed at -0.02, compared to five decimals.
    /// </summary>
    [Fact]
    public void PickupItem_Resource_GoesBackUpstreamStillActive()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var plank = rig.SceneCopy('P', UI_Inventory.ResourceTag);

        rig.Inventory.PickupItem(plank);

        var p = plank.Transform.Position;
        Assert.True(plank.IsAlive() && plank.ActiveFlag);
        Assert.InRange(p.X, -45f, 45f);
        Assert.Equal(-0.02f, p.Y, 5);
        Assert.InRange(p.Z, 35f, 45f);
    }

    /// <summary>
    /// Covers both overloads, by object and by id. Each is given a table template, which the slots
    /// and later pick-ups still refer to, so the cleanup that scene copies get must not touch it.
    /// </summary>
    [Fact]
    public void PickupItem_TableTemplate_IsStoredButNeverMovedOrDestroyed()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-");
        var rope = rig.Items[ItemIds.Rope];
        var plank = rig.Items[ItemIds.Plank];

        rig.Inventory.PickupItem(rope);
        rig.Inventory.PickupItem(ItemIds.Plank);

        Assert.Equal("R1,P1", rig.Layout());
        Assert.True(rope.IsAlive() && plank.IsAlive());
        Assert.Equal(Vector3.Zero, plank.Transform.Position);
    }

    /// <summary>
    /// If the slot kept the picked copy, destroying that copy would leave a dead reference in the
    /// inventory. The step lets a frame pass after the destruction, and Assert.Same demands the
    /// very template object, not an equal one.
    /// </summary>
    [Fact]
    public void PickupItem_StoresTheTemplate_SoTheSlotOutlivesThePickedObject()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var plank = rig.SceneCopy('P');

        rig.Inventory.PickupItem(plank);
        SceneObject.Destroy(plank);
        world.Step(1f / 60f);

        Assert.Same(rig.Items[ItemIds.Plank], rig.Inventory.allSlots[0]);
    }

    /// <summary>
    /// Durability is read from the picked object's own record. The copy is set to 40 before the
    /// pick-up, so a value taken from the template instead would fail.
    /// </summary>
    [Fact]
    public void PickupItem_DurableObject_GivesTheSlotItsDurability()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var hook = rig.SceneCopy('H');
        hook.GetComponent<UI_Item>()!.itemDurability = 40f;

        rig.Inventory.PickupItem(hook);

        Assert.Equal(40f, rig.Inventory.allDur[0]);
    }

    /// <summary>
    /// Valid ids run from 0 to Count - 1, so these are the nearest misses at both ends. The call
    /// returns false without showing the full-inventory message, although a slot is free.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(ItemIds.Count)]
    public void PickupItem_ByIdOutsideTheTable_DoesNothing(int itemID)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");

        Assert.False(rig.Inventory.PickupItem(itemID));
        Assert.Equal("-", rig.Layout());
        Assert.Empty(rig.Shown());
    }

    /// <summary>
    /// An object that carries no UI_Item has no id to store, so the pick-up returns false and
    /// leaves both the slot and the object alone.
    /// </summary>
    [Fact]
    public void PickupItem_ObjectWithoutRecord_IsIgnored()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var stone = world.Spawn("Stone");

        Assert.False(rig.Inventory.PickupItem(stone));
        Assert.Equal("-", rig.Layout());
        Assert.True(stone.IsAlive());
    }

    /// <summary>
    /// Equal items may sit in separate stacks: "P3,S2,P4" counts 3 + 4 = 7 planks. An item that is
    /// absent and an inventory that is empty both count as 0.
    /// </summary>
    [Theory]
    [InlineData("P3,S2,P4", 'P', 7)]
    [InlineData("P3,S2,P4", 'S', 2)]
    [InlineData("P3,S2,P4", 'R', 0)]
    [InlineData("-,-", 'P', 0)]
    public void CountItem_SumsTheStacksOfThatId(string layout, char item, int expected)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, layout);

        Assert.Equal(expected, rig.Inventory.CountItem(InventoryRig.IdOf(item)));
    }

    /// <summary>
    /// Taking 5 from "P3,P4" empties the first stack and takes 2 from the second, leaving "-,P2"
    /// and one message for the total rather than one per stack. With "P2" the two planks are still
    /// taken although 3 are missing, but no message appears.
    /// </summary>
    [Theory]
    [InlineData("P3,P4", 5, "-,P2", "-5 Plank")]
    [InlineData("P5,P4", 5, "-,P4", "-5 Plank")]
    [InlineData("S1,P3,S2,P4", 5, "S1,-,S2,P2", "-5 Plank")]
    [InlineData("P2", 5, "-", null)]
    [InlineData("S2,-", 1, "S2,-", null)]
    public void DecreaseItem_TakesFromTheFirstSlots_AndNotifiesOnceWhenAllWasTaken(
        string before, int amount, string after, string? notification)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, before);

        rig.Inventory.DecreaseItem(ItemIds.Plank, amount);

        Assert.Equal(after, rig.Layout());
        Assert.Equal(notification is null ? [] : [notification], rig.Shown());
    }

    /// <summary>
    /// Reaching the limit exactly already counts as overweight, so the 200th plank cuts the speed
    /// from 10 to 2. The 201st must leave it at 2: applying the slowdown again would give 0.4.
    /// Removing 2 planks brings the weight back to 99.5 and restores the full speed once.
    /// </summary>
    [Fact]
    public void Weight_CrossingTheLimit_SlowsOnceAndRestoresOnce()
    {
        using var world = GameTestWorld.Create();
        var player = world.Spawn("Player");
        var controller = player.AddComponent<PlayerController>();
        controller.m_WalkSpeed = 10f;
        // Planks weigh 0.5: 199 of them are 99.5, 200 reach the limit of 100 exactly.
        var rig = InventoryRig.Create(world, "P64,P64,P64,P7,-", player);
        Assert.Equal(10f, controller.WalkSpeed, 4);

        rig.Inventory.PickupItem(ItemIds.Plank);
        Assert.True(rig.Inventory.isOverweight);
        Assert.Equal(2f, controller.WalkSpeed, 4);

        rig.Inventory.PickupItem(ItemIds.Plank);
        Assert.Equal(2f, controller.WalkSpeed, 4);

        rig.Inventory.DecreaseItem(ItemIds.Plank, 2);
        Assert.Equal(99.5f, rig.Inventory.currentWeight, 4);
        Assert.False(rig.Inventory.isOverweight);
        Assert.Equal(10f, controller.WalkSpeed, 4);
    }

    /// <summary>
    /// One plank at 0.5 already passes the lowered limit of 0.4, so both pick-ups meet the unusable
    /// factor. The walk speed must stay at 10, and the second pick-up must not log the error again.
    /// </summary>
    [Fact]
    public void Weight_SpeedFactorOfZero_IsRefusedWithOneLogLine()
    {
        using var world = GameTestWorld.Create();
        var player = world.Spawn("Player");
        var controller = player.AddComponent<PlayerController>();
        controller.m_WalkSpeed = 10f;
        var rig = InventoryRig.Create(world, "-", player);
        rig.Inventory.speedFactor = 0f;
        rig.Inventory.totalWeight = 0.4f;

        rig.Inventory.PickupItem(ItemIds.Plank);
        rig.Inventory.PickupItem(ItemIds.Plank);

        Assert.Equal(10f, controller.WalkSpeed, 4);
        Assert.Single(world.Errors(), e => e.Contains("speedFactor"));
        world.Log.ExpectErrors();
    }

    /// <summary>
    /// Building the rig is enough to draw the slots, so no redraw is called here. A single unit
    /// shows its icon with no number, and an empty slot shows the defaultEmpty sprite.
    /// </summary>
    [Fact]
    public void Redraw_ShowsIconsAndCountsAboveOne()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P1,P2,-");

        var icons = rig.Inventory.slotGOs.Select(s => s.Transform.Find("Image")!.SceneObject.GetComponent<Image>()!.Sprite).ToArray();
        var counts = rig.Inventory.slotGOs.Select(s => s.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!.Content).ToArray();

        var plankIcon = rig.Items[ItemIds.Plank].GetComponent<UI_Item>()!.itemPreview;
        Assert.Equal([plankIcon, plankIcon, rig.Inventory.defaultEmpty], icons);
        Assert.Equal(["", "2", ""], counts);
    }

    /// <summary>
    /// The flag suppresses one refresh and is used up by it: the redraw inside PickupItem leaves
    /// the panel hidden, and the next redraw shows it. A slot must be selected, since the refresh
    /// under test belongs to the selected slot's preview.
    /// </summary>
    [Fact]
    public void Redraw_AfterAFlaggedPickUp_SkipsThePreviewRefreshOnce()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var preview = world.Spawn("Preview");
        preview.SetActive(false);
        rig.Inventory.previewPanel = preview;
        UI_Inventory.selectedSlot = 0;

        rig.Inventory.tempBlickActiveItemPreview = true;
        rig.Inventory.PickupItem(ItemIds.Plank);
        Assert.False(preview.ActiveFlag);

        rig.Inventory.UpdateInventoryUI();
        Assert.True(preview.ActiveFlag);
    }

    /// <summary>
    /// Each slot's slotID has to equal its index in the parallel lists, because code that starts
    /// from a slot object finds its item, count and durability by that number.
    /// </summary>
    [Fact]
    public void Creation_NumbersTheSlotsInChildOrder()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");

        Assert.Equal([0, 1, 2], rig.Inventory.slotGOs.Select(s => s.GetComponent<UI_Slot>()!.slotID));
        Assert.Equal(3, rig.Inventory.allSlotsStack.Count);
    }

    /// <summary>
    /// The components list decides what the toggle flips: the controller starts enabled and the
    /// blur disabled, so opening swaps them and closing swaps them back. Both tuples read panel,
    /// cursor locked, cursor visible, controller, blur. The panel starts closed, which makes the
    /// first toggle the opening one.
    /// </summary>
    [Fact]
    public void TogglePanel_OpenFreesTheCursorStopsThePlayerAndBlurs_CloseUndoesIt()
    {
        using var world = GameTestWorld.Create();
        var player = world.Spawn("Player");
        var controller = player.AddComponent<PlayerController>();
        var camera = world.Spawn("Camera");
        var blur = camera.AddComponent<BlurEffect>();
        blur.Enabled = false;
        var rig = InventoryRig.Create(world, "-");
        rig.Inventory.components = [player, camera];

        rig.Inventory.ToggleInventoryPanel();
        Assert.Equal((true, false, true, false, true), (rig.Inventory.inventory!.ActiveFlag, world.Cursor.Locked, world.Cursor.Visible, controller.Enabled, blur.Enabled));

        rig.Inventory.ToggleInventoryPanel();
        Assert.Equal((false, true, false, true, false), (rig.Inventory.inventory.ActiveFlag, world.Cursor.Locked, world.Cursor.Visible, controller.Enabled, blur.Enabled));
    }

    /// <summary>
    /// Setting dragItem alone makes the inventory draw during the step, with no real drag needed.
    /// The rectangle starts at the pointer position (100, 50), and its side of 64 is a fifth of
    /// 320.
    /// </summary>
    [Fact]
    public void Drag_DrawsTheDraggedIconAtThePointer_AtAFifthOfItsTextureSize()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "P2");
        world.Input.SetPointer(new Vector2(100f, 50f));
        UI_Inventory.dragItem = ItemIds.Plank;

        world.Step(1f / 60f);

        var drawn = Assert.Single(Overlay.ItemsThisFrame(world));
        Assert.Same(rig.Items[ItemIds.Plank].GetComponent<UI_Item>()!.itemPreview, drawn.Sprite);
        Assert.Equal(new Rect(100f, 50f, 64f, 64f), drawn.ScreenRectTopDown);
    }

    /// <summary>
    /// The scrap lies 5 units along z from a camera left where it was spawned. The key is tapped
    /// before the step, because the inventory reads input and looks for a target while the world
    /// advances.
    /// </summary>
    [Fact]
    public void TakeKey_PicksUpWhatTheCameraLooksAt()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var camera = world.Spawn("Camera").AddComponent<Camera>();
        rig.Inventory.cam = camera;
        var scrap = rig.SceneCopy('S', "Untagged");
        scrap.Transform.Position = new Vector3(0f, 0f, 5f);

        world.Input.TapKey(Key.E);
        world.Step(1f / 60f);

        Assert.Equal("S1", rig.Layout());
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Info && l.Text == "Take");
    }
}
