/*
 * Checks what dropping and clicking an inventory slot does. Drag tests open the panel, send a
 * scripted drag through the slots, entries or equipment it passes, and compare inventory and
 * hotbar layouts; click tests step the world in frames, because a click acts only once its
 * double-click window has run out. A hotbar entry written with "@" is a link to an inventory slot,
 * and without it the entry owns its units. Drops must never create or lose units.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using static Driftwood.Game.Tests.Inventory.DragScript;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_SlotTests
{
    /// <summary>
    /// The inventory is filled first because hotbar links point at its slots, and the panel is
    /// opened last so that drags and clicks work on it.
    /// </summary>
    private static InventoryRig OpenRig(World world, string inventory, string hotbar)
    {
        var rig = InventoryRig.Create(world, inventory);
        rig.FillHotbar(hotbar);
        rig.Open();
        return rig;
    }

    [Theory]
    [InlineData("P40,P30", "", 0, 1, "P6,P64", "-")]
    [InlineData("P10,P30", "", 0, 1, "-,P40", "-")]
    [InlineData("P10,S3", "", 0, 1, "P10,S3", "-")]
    [InlineData("P10,-", "P10@0", 0, 1, "-,P10", "P10@1")]
    [InlineData("P10,-", "P10@0", 0, 0, "P10,-", "P10@0")]
    public void Drop_OntoAnInventorySlot_MergesOrMoves_WithHotbarLinksFollowingAMove(
        string before, string hotbar, int from, int to, string after, string hotbarAfter)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, before, hotbar);

        Run(world, rig.Slot(from).DragItem, false, Over(rig.Slot(to)));

        Assert.Equal((after, hotbarAfter), (rig.Layout(), rig.HotbarLayout(1)));
    }

    /// <summary>
    /// A slot has one link at most, so linking it to a second entry clears the first. A linked
    /// entry is simply replaced, but one with its own units returns them first: S3 goes to the free
    /// slot, P3 joins P5 to make P8. In the last case there is no room for S3, so the drop is
    /// refused and nothing changes.
    /// </summary>
    [Theory]
    [InlineData("P5,-", "-,-", 0, 0, "P5,-", "P5@0,-")]
    [InlineData("P5,-", "P5@0,-", 0, 1, "P5,-", "-,P5@0")]
    [InlineData("P5,P7", "P7@1,-", 0, 0, "P5,P7", "P5@0,-")]
    [InlineData("P5,-", "S3,-", 0, 0, "P5,S3", "P5@0,-")]
    [InlineData("P5,-", "P3,-", 0, 0, "P8,-", "P8@0,-")]
    [InlineData("P5", "S3,-", 0, 0, "P5", "S3,-")]
    public void Drop_OntoAHotbarEntry_LinksIt_PuttingAnUnlinkedEntrysUnitsBackFirst(
        string before, string hotbar, int from, int entry, string after, string hotbarAfter)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, before, hotbar);
        var units = rig.Units();

        Run(world, rig.Slot(from).DragItem, false, Over(rig.Entry(entry)));

        Assert.Equal((after, hotbarAfter), (rig.Layout(), rig.HotbarLayout(2)));
        Assert.Equal(units, rig.Units());
    }

    /// <summary>
    /// The drag passes over slot 1 but ends outside it, so a target remembered from the passage
    /// must not receive the stack.
    /// </summary>
    [Fact]
    public void Drop_ReleasedOverNothing_MovesNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "P5,-", "");

        Run(world, rig.Slot(0).DragItem, true, Over(rig.Slot(1)));

        Assert.Equal("P5,-", rig.Layout());
    }

    /// <summary>
    /// In the true case the passed slot gets its leave call; in the false case that call is
    /// replaced by one that does nothing. The entry reached last must win either way, or the stack
    /// would also move to slot 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drop_PassedAnInventorySlot_ReleasedOverAHotbarEntry_OnlyLinksTheEntry(bool leftTheSlot)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "P5,-", "");
        var passed = Over(rig.Slot(1));
        var path = leftTheSlot ? [passed, Over(rig.Entry(0))] : new[] { passed with { Leave = () => { } }, Over(rig.Entry(0)) };

        Run(world, rig.Slot(0).DragItem, false, path);

        Assert.Equal(("P5,-", "P5@0"), (rig.Layout(), rig.HotbarLayout(1)));
    }

    [Fact]
    public void Drop_OntoAFreeEquipmentSlotOfItsType_WearsOneUnitWithItsDurability()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "E1,-", "");
        var equipment = EquipmentRig.Panel(world, rig, "Head");
        // Layout texts set no durability, so 64 is written here to tell the slot's value from the
        // helmet template's.
        rig.Inventory.allDur[0] = 64f;

        Run(world, rig.Slot(0).DragItem, false, OverEquipment(0));

        Assert.Equal("-,-", rig.Layout());
        Assert.Equal((rig.Items[ItemIds.Helmet], 64f), (equipment.equipmentSlots[0], equipment.allDur[0]));
    }

    /// <summary>
    /// Advances in whole frames until the time is reached, so it may overshoot by up to about a
    /// frame. The tests keep their times clear of the 0.25 second window for that reason.
    /// </summary>
    private static void StepSeconds(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
            world.Step(Frame);
    }

    /// <summary>
    /// At 0.2 seconds the click is still waiting for a possible second one; at about 0.3 the window
    /// has passed and the preview opens for slot 1.
    /// </summary>
    [Fact]
    public void Click_Single_OpensThePreviewAQuarterSecondLater()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-,S3", "");

        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.2f);
        Assert.False(rig.Inventory.previewPanel!.ActiveFlag);
        StepSeconds(world, 0.1f);

        Assert.True(rig.Inventory.previewPanel.ActiveFlag);
        Assert.Equal(1, UI_Inventory.selectedSlot);
    }

    /// <summary>
    /// The second click comes at 0.1 seconds, inside the window, and cancels the first. Waiting
    /// flag and counter must return to their starting values, or a later click would be counted as
    /// part of this pair.
    /// </summary>
    [Fact]
    public void Click_DoubleWithinTheWindow_DoesNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-,S3", "");

        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.1f);
        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.5f);

        Assert.False(rig.Inventory.previewPanel!.ActiveFlag);
        Assert.Equal(-1, UI_Inventory.selectedSlot);
        Assert.Equal((false, 0), (rig.Slot(1).waitingForClick, rig.Slot(1).clickCount));
    }

    /// <summary>
    /// Closing the panel interrupts the wait, so the pending click must neither act nor linger.
    /// Left at 1, the counter would make the first click after reopening look like a double click.
    /// </summary>
    [Fact]
    public void Click_PanelClosedInsideTheWindow_ActsOnNothing_AndTheNextClickWorks()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-,S3", "");

        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.1f);
        rig.Inventory.ToggleInventoryPanel();
        StepSeconds(world, 0.5f);
        Assert.Equal((-1, false, 0), (UI_Inventory.selectedSlot, rig.Slot(1).waitingForClick, rig.Slot(1).clickCount));

        rig.Inventory.ToggleInventoryPanel();
        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.3f);
        Assert.Equal(1, UI_Inventory.selectedSlot);
    }

    /// <summary>
    /// With previews off the click uses the item directly, but still only after the window. The
    /// hook's use cost is set to 10 on the template that the slot refers to, so durability falls
    /// from 50 to 40.
    /// </summary>
    [Fact]
    public void Click_WithPreviewsOff_UsesTheItemAtOnceAfterTheWindow()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-,H1", "");
        rig.Inventory.allowPreviewWin = false;
        rig.Items[ItemIds.Hook].GetComponent<UI_Item>()!.useDurability = 10f;
        rig.Inventory.allDur[1] = 50f;

        rig.Slot(1).OnSlotClick();
        StepSeconds(world, 0.3f);

        Assert.Equal(40f, rig.Inventory.allDur[1]);
        Assert.False(rig.Inventory.previewPanel!.ActiveFlag);
    }
}
