/*
 * Drags hotbar entries onto other entries, inventory slots and equipment, and checks what moves,
 * merges, swaps or stays. An entry either owns its units, as "S3" does, or is linked to an
 * inventory slot, as "P5@0" is to slot 0, and the two kinds follow different drop rules. OpenRig
 * builds the state from such texts, Run plays the drag, and the layouts are read back in the same
 * shorthand.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using static Driftwood.Game.Tests.Inventory.DragScript;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_HotbarSlotTests
{
    private static InventoryRig OpenRig(World world, string inventory, string hotbar)
    {
        var rig = InventoryRig.Create(world, inventory);
        rig.FillHotbar(hotbar);
        rig.Open();
        return rig;
    }

    /// <summary>
    /// A stack holds at most 64: dropping S40 on S30 makes 70, so the target fills to 64 and 6 stay
    /// behind. As soon as one side is linked the two entries swap, link included, and the inventory
    /// stays as it was.
    /// </summary>
    [Theory]
    [InlineData("-", "S3,S4", 0, 1, "-,S7")]
    [InlineData("-", "S40,S30", 0, 1, "S6,S64")]
    [InlineData("P5", "P5@0,-", 0, 1, "-,P5@0")]
    [InlineData("P5", "P5@0,P3", 0, 1, "P3,P5@0")]
    [InlineData("P5", "P3,P5@0", 0, 1, "P5@0,P3")]
    [InlineData("P5", "P5@0,S3", 0, 1, "S3,P5@0")]
    [InlineData("P5,P7", "P5@0,P7@1", 0, 1, "P7@1,P5@0")]
    [InlineData("-", "S3,-", 0, 0, "S3,-")]
    public void Drop_OntoAnotherEntry_MergesOnlyTwoUnlinkedStacks_ElseMovesOrSwaps_NeverMakingOrLosingAUnit(
        string inventory, string before, int from, int to, string after)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, inventory, before);
        // Counted before the drag, so that a merge or swap that duplicates or loses units fails
        // even if the layout looks plausible.
        var units = rig.Units();

        Run(world, rig.Entry(from).DragItem, false, Over(rig.Entry(to)));

        Assert.Equal(after, rig.HotbarLayout(2));
        Assert.Equal(units, rig.Units());
        Assert.Equal(inventory, rig.Layout());
    }

    /// <summary>
    /// A linked entry only loses its link, since its units are already in the inventory. Unlinked
    /// units really move: S3 onto S62 adds 2 to reach 64 and leaves S1, while a slot with another
    /// item refuses them.
    /// </summary>
    [Theory]
    [InlineData("P5,-", "P5@0", 1, "P5,-", "-")]
    [InlineData("-,-", "S3", 1, "-,S3", "-")]
    [InlineData("S62,-", "S3", 0, "S64,-", "S1")]
    [InlineData("P5,-", "S3", 0, "P5,-", "S3")]
    public void Drop_OntoAnInventorySlot_ClearsALinkedEntry_AndMovesAnUnlinkedOnesUnitsAsTheyFit(
        string inventory, string hotbar, int slot, string after, string hotbarAfter)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, inventory, hotbar);

        Run(world, rig.Entry(0).DragItem, false, Over(rig.Slot(slot)));

        Assert.Equal((after, hotbarAfter), (rig.Layout(), rig.HotbarLayout(1)));
    }

    [Theory]
    [InlineData("Head", false, "-")]
    [InlineData("Head", true, "E1")]
    [InlineData("Body", false, "E1")]
    public void Drop_UnlinkedEntryOntoEquipment_WearsOneUnitOnlyInAFreeSlotOfItsType(string type, bool occupied, string hotbarAfter)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-", "E1");
        var equipment = EquipmentRig.Panel(world, rig, type);
        var other = world.Spawn("Worn helmet template");
        if (occupied)
            equipment.equipmentSlots[0] = other;
        // An uncommon value, so the check at the end proves that the durability travels with the
        // helmet.
        rig.Hotbar.hotDurability[0] = 55f;

        Run(world, rig.Entry(0).DragItem, false, OverEquipment(0));

        Assert.Equal(hotbarAfter, rig.HotbarLayout(1));
        // An emptied entry means the helmet was put on; otherwise the slot must still hold what it
        // held before, the other object or null.
        var worn = hotbarAfter == "-" ? rig.Items[ItemIds.Helmet] : occupied ? other : null;
        Assert.Same(worn, equipment.equipmentSlots[0]);
        if (hotbarAfter == "-")
            Assert.Equal(55f, equipment.allDur[0]);
    }

    [Theory]
    [InlineData("S3,-", false)]
    [InlineData("S3,-", true)]
    public void Drop_ReleasedOverNothing_OrOntoItself_ChangesNothing(string hotbar, bool overItself)
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-", hotbar);

        // With overItself false the pointer passes over entry 1 but lets go over nothing, so the
        // units must not land there.
        Run(world, rig.Entry(0).DragItem, !overItself, Over(rig.Entry(overItself ? 0 : 1)));

        Assert.Equal(hotbar, rig.HotbarLayout(2));
    }

    [Fact]
    public void Drag_PassedAnInventorySlot_ReleasedOverAnotherEntry_LandsOnTheEntry()
    {
        using var world = GameTestWorld.Create();
        var rig = OpenRig(world, "-", "S3,-");

        // The empty Leave keeps slot 0 from being told that the pointer has gone, so two targets
        // believe they are hovered. The later one, entry 1, has to win.
        Run(world, rig.Entry(0).DragItem, false, Over(rig.Slot(0)) with { Leave = () => { } }, Over(rig.Entry(1)));

        Assert.Equal(("-", "-,S3"), (rig.Layout(), rig.HotbarLayout(2)));
    }
}
