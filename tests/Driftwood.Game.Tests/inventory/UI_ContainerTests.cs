/*
 * Checks storage chests in a loaded scene: opening and closing, lid animation and sound, range,
 * and dragging stacks between chest, inventory, equipment and hotbar. Most tests write stacks
 * straight into cells, open the chest, run a drag and read the cells back as text. Cells are
 * filled before the chest is activated, and a frame is stepped before a drag, so the drag works on
 * a drawn panel. Chests share one panel but own their contents, so a test must open the right
 * chest before it uses a panel slot.
 */
using System.Numerics;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_ContainerTests
{
    [Fact]
    public void StartingRaft_HasAChestFromTheItemTable_WithAListPerSlotOfThePanel_Closed()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);

        var chest = scene.Chest;

        Assert.Equal("Chest(Clone)", chest.Name);
        Assert.Equal(ItemIds.Chest, chest.GetComponent<UI_Item>()!.itemID);
        Assert.Equal(UI_Container.PanelName, chest.containerUI!.Name);
        // The chest's slot count must follow the number of children in the panel's holder, since
        // each panel slot shows one chest cell.
        Assert.Equal(chest.containerHolder!.Transform.Children.Count, chest.SlotCount);
        Assert.False(chest.isOpen || chest.containerUI.ActiveFlag);
        Assert.Equal(UI_Container.StoreMessage, ((IStationTool)chest).messageOnButton);
    }

    [Theory]
    [InlineData("E")]
    [InlineData("Use")]
    public void LookingAtTheChest_EOrUse_OpensItWithTheInventory_AndAgainClosesBoth(string control)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.ChestInView();
        // Both controls run through the same body: "E" is sent as a key, any other name as a named
        // button.
        void Press()
        {
            if (control == "E")
                scene.Press(Key.E);
            else
                scene.PressButton(control);
        }

        Press();
        // The state is copied into a tuple here because the second press changes the same live
        // objects before the assertions run.
        var opened = (scene.Chest.isOpen, scene.Chest.containerUI!.ActiveFlag, scene.Inventory.inventory!.ActiveFlag, scene.Sea.Playing());
        Press();

        Assert.Equal((true, true, true, false), opened);
        Assert.Equal((false, false, false, true), (scene.Chest.isOpen, scene.Chest.containerUI.ActiveFlag, scene.Inventory.inventory.ActiveFlag, scene.Sea.Playing()));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.I)]
    public void OpenChest_EscapeOrTheInventoryKey_ClosesItThroughItsToggle_WithTheInventory(Key key)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // Opens the chest directly, without needing it in view, so that only the closing key is
        // under test.
        scene.Chest.Activate();
        scene.Step();

        scene.Press(key);

        Assert.False(scene.Chest.isOpen || scene.Chest.containerUI!.ActiveFlag || scene.Inventory.inventory!.ActiveFlag);
        // The closing clip shows that the chest's own toggle ran; merely hiding the panel would
        // leave the flags right but the lid unplayed.
        Assert.Equal(scene.Chest.closeAnim, scene.Chest.anims!.CurrentClip!.Name);
        Assert.True(scene.Sea.Playing());
    }

    /// <summary>
    /// With useCloseAnim off, four toggles give one sound and one clip: the first opening plays,
    /// and the later opening is silent too.
    /// </summary>
    [Theory]
    [InlineData(true, "Chest open,Chest close,Chest open,Chest close", "containerOpen,containerClose,containerOpen,containerClose")]
    [InlineData(false, "Chest open", "containerOpen")]
    public void OpeningAndClosingTwice_PlaysTheLid_EveryTime_OrOnlyAtTheFirstOpening(bool useCloseAnim, string sounds, string clips)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        var chest = scene.Chest;
        chest.useCloseAnim = useCloseAnim;
        var lid = new List<string>();

        foreach (var open in new[] { true, false, true, false })
        {
            chest.ToggleContainer(open);
            // Sampled right after the toggle, so a toggle that starts no clip adds nothing to the
            // list.
            if (chest.anims!.IsPlaying)
                lid.Add(chest.anims.CurrentClip!.Name);
            // Lets the running clip end, so that it is not counted again at the next toggle.
            scene.Step(30);
        }

        Assert.Equal(sounds, string.Join(",", scene.PlayedClips().Where(c => c.StartsWith("Chest", StringComparison.Ordinal))));
        Assert.Equal(clips, string.Join(",", lid));
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void OpenChest_ThePlayerFartherThanItsRange_ClosesIt_WithTheInventory(float distance, bool open)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // Chest and player share height and depth, so the distance between them is exactly the X
        // value. At 10 the chest stays open and at 10.01 it closes, which makes the limit
        // inclusive.
        scene.Chest.Transform.Position = new Vector3(0f, 1f, 0f);
        scene.Chest.Activate();

        scene.Sea.Player.Transform.Position = new Vector3(distance, 1f, 0f);
        scene.Step(2);

        Assert.Equal((open, open), (scene.Chest.isOpen, scene.Inventory.inventory!.ActiveFlag));
    }

    [Fact]
    public void ChestSlots_ShowTheirCount_AlsoForOneUnit_AndZeroWhenEmpty()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Chest.Cell(0)!.Value, "P1");
        scene.Put(scene.Chest.Cell(1)!.Value, "S12");

        scene.Chest.Activate();

        // Reads the drawn text and not the stored count, so the test covers what opening the chest
        // puts on screen.
        string Count(int i) => scene.Chest.slotsGO[i].Transform.Find(SlotView.TextName)!.SceneObject.GetComponent<Text>()!.Content;
        Assert.Equal(("1", "12", "0"), (Count(0), Count(1), Count(2)));
    }

    /// <summary>
    /// Columns are chest cell and inventory slot before, then both after. With P50 onto P30 the
    /// slot has room for 64 - 30 = 34, so 16 stay in the chest. A different item, as in P20 onto
    /// S3, moves nothing and does not swap.
    /// </summary>
    [Theory]
    [InlineData("P50", "P30", "P16", "P64")]
    [InlineData("P20", "P30", "-", "P50")]
    [InlineData("P20", "-", "-", "P20")]
    [InlineData("P20", "S3", "P20", "S3")]
    public void ChestSlot_DraggedOntoAnInventorySlot_MovesWhatFits(string chest, string slot, string chestAfter, string slotAfter)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Chest.Cell(0)!.Value, chest);
        scene.Put(scene.Inventory.Cell(5), slot);
        scene.Chest.Activate();
        scene.Step();

        DragScript.Run(world, scene.ChestSlot(0).DragItem, false, DragScript.Over(scene.Slot(5)));

        Assert.Equal((chestAfter, slotAfter), (scene.Text(scene.Chest.Cell(0)!.Value), scene.Text(scene.Inventory.Cell(5))));
    }

    /// <summary>
    /// Target 0 is the dragged slot itself, so its targetStack value is not used.
    /// </summary>
    [Theory]
    [InlineData(0, "P20", "P7")]
    [InlineData(1, "P20", "S7")]
    [InlineData(1, "P20", "P7")]
    [InlineData(1, "-", "S7")]
    public void ChestSlot_DraggedOntoAChestSlot_MergesOrMoves_AndNothingOntoItselfOrAnotherItem(int target, string targetStack, string source)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Chest.Cell(0)!.Value, source);
        // Cell 0 already holds the source stack; writing the target stack there as well would
        // overwrite it.
        if (target != 0)
            scene.Put(scene.Chest.Cell(target)!.Value, targetStack);
        scene.Chest.Activate();
        scene.Step();
        // A move needs another slot that is empty or holds the same item letter.
        var moves = target != 0 && (targetStack == "-" || targetStack[0] == source[0]);

        DragScript.Run(world, scene.ChestSlot(0).DragItem, false, DragScript.Over(scene.ChestSlot(target)));

        // The only filled target with a matching letter is 20 + 7, hence the fixed "27". For S7
        // onto P20 this yields "S27", which is never compared because moves is false.
        var merged = targetStack == "-" ? source : source[0] + "27";
        Assert.Equal(moves ? ("-", merged) : (source, target == 0 ? source : targetStack),
            (scene.Text(scene.Chest.Cell(0)!.Value), scene.Text(scene.Chest.Cell(target)!.Value)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ChestHelmet_DraggedOntoAnEquipmentSlot_IsWornOnlyInASlotOfItsType_WithItsDurability(int equipSlot, bool worn)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // The third argument gives the helmet a durability of 35, a value the last assertion can
        // follow into the equipment slot.
        scene.Put(scene.Chest.Cell(0)!.Value, "E1", 35f);
        scene.Chest.Activate();
        scene.Step();

        DragScript.Run(world, scene.ChestSlot(0).DragItem, false, DragScript.Over(scene.EquipSlot(equipSlot)));

        Assert.Equal(worn ? "-" : "E1", scene.Text(scene.Chest.Cell(0)!.Value));
        // A refused helmet must leave the equipment slot null, besides staying in the chest as E1.
        Assert.Equal(worn ? scene.Template(ItemIds.Helmet) : null, scene.Equipment.equipmentSlots[equipSlot]);
        if (worn)
            Assert.Equal(35f, scene.Equipment.allDur[equipSlot]);
    }

    /// <summary>
    /// In the linked case the entry already mirrors three planks. The dropped planks are the same
    /// item and would fit, so only the link can be the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData(false, "-", "S7")]
    [InlineData(true, "P4", "-")]
    public void ChestSlot_DraggedOntoAHotbarEntry_GivesAnUnlinkedEntryItsStack_ButNotOneMirroringASlot(bool linked, string chestAfter, string entryAfter)
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // Past the starting tools' slots and hotbar entries.
        const int slot = 6, entry = 6;
        scene.Put(scene.Chest.Cell(0)!.Value, linked ? "P4" : "S7");
        scene.Put(scene.Inventory.Cell(slot), "P3");
        if (linked)
            scene.Hotbar.LinkInventorySlot(entry, slot);
        scene.Chest.Activate();
        scene.Step();

        DragScript.Run(world, scene.ChestSlot(0).DragItem, false, DragScript.Over(scene.Entry(entry)));

        Assert.Equal(chestAfter, scene.Text(scene.Chest.Cell(0)!.Value));
        // When linked, the entry must still read P3 with its link to slot 6, and entryAfter is
        // ignored. When unlinked, it takes the seven scrap and its link stays -1.
        Assert.Equal(linked ? ("P3", slot) : (entryAfter, -1), (scene.Text(scene.Hotbar.Cell(entry)), scene.Hotbar.Link(entry)));
    }

    [Fact]
    public void TwoChests_SharingThePanel_EachKeepTheirOwnContents()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        var first = scene.Chest;
        var second = scene.NewChest(first.Transform.Position + new Vector3(1f, 0f, 0f));
        // Slots past the starting tools'.
        scene.Put(scene.Inventory.Cell(5), "P5");
        scene.Put(scene.Inventory.Cell(6), "S3");

        first.Activate();
        scene.Step();
        DragScript.Run(world, scene.Slot(5).DragItem, false, DragScript.Over(scene.ChestSlot(0)));
        // The second chest is opened while the first is still open, so the shared panel has to
        // change owner.
        second.Activate();
        scene.Step();
        // Captured now because the first chest is opened again below.
        var firstClosed = !first.isOpen;
        DragScript.Run(world, scene.Slot(6).DragItem, false, DragScript.Over(scene.ChestSlot(1)));
        // An empty cell 0 shows that the planks put in the first chest did not carry over through
        // the shared panel.
        var secondHolds = (scene.Text(second.Cell(0)!.Value), scene.Text(second.Cell(1)!.Value));
        first.Activate();
        scene.Step();
        // Panel slot 0 now stands for the first chest again, so this drag takes out the planks
        // stored earlier.
        DragScript.Run(world, scene.ChestSlot(0).DragItem, false, DragScript.Over(scene.Slot(7)));

        Assert.True(firstClosed);
        Assert.Equal(("-", "S3"), secondHolds);
        Assert.Equal(("-", "S3", "P5"), (scene.Text(first.Cell(0)!.Value), scene.Text(second.Cell(1)!.Value), scene.Text(scene.Inventory.Cell(7))));
        Assert.True(!first.HasContents && second.HasContents);
    }

    [Fact]
    public void OpenChest_ItsPanel_TheEquipmentRow_AndTheInventoryWindow_ShowOnScreen_WithoutOverlapping()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Chest.Activate();
        scene.Step();

        // The equipment row and the title are found beneath the window's transform but must not
        // overlap its rectangle, so both have to be laid out outside its bounds.
        var window = UiRect.Of(scene.Inventory.inventory!);
        Rect[] shown = [window.ScreenRect, UiRect.Of(scene.Chest.containerUI!).ScreenRect,
            UiRect.Of(window.Transform.Find(EquipmentPanelPrefab.PanelName)!.SceneObject).ScreenRect,
            UiRect.Of(window.Transform.Find("Title")!.SceneObject).ScreenRect];

        var screen = new Rect(0f, 0f, world.Input.ScreenSize.X, world.Input.ScreenSize.Y);
        foreach (var rect in shown)
            Assert.True(rect.X >= screen.X && rect.Y >= screen.Y && rect.XMax <= screen.XMax && rect.YMax <= screen.YMax, $"{rect} is off the screen");
        for (var i = 0; i < shown.Length; i++)
        {
            // Starting at i + 1 compares each pair once and never a rectangle with itself: four
            // rectangles make six pairs.
            for (var j = i + 1; j < shown.Length; j++)
                Assert.False(Overlap(shown[i], shown[j]), $"{shown[i]} overlaps {shown[j]}");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: spans 0 to 10 and
    /// 10 to 20 fail 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
