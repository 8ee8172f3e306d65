/*
 * Checks the craft button's decision: whether a recipe can be paid, what is spent, and whether the
 * product goes into a slot or starts being placed as a building piece. Tests call the button
 * directly on a small rig and then compare the stock layout, the per-ingredient afford flags and
 * the builder's placing state. The table-driven test overwrites the product's recipe first; the
 * others use the recipe the item table already holds.
 */
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Tests.Sea.Stations;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_CraftButtonTests
{
    /// <summary>A recipe written as "P2+R3" (letters of <see cref="InventoryRig"/>); empty for none.</summary>
    private static void SetRecipe(UI_Item record, string recipe)
    {
        // "P2+R3" becomes the ids of P and R with amounts 2 and 3, matched by index. Empty text is
        // handled apart because Split would return one empty entry, and e[0] would throw on it.
        var entries = recipe.Length == 0 ? [] : recipe.Split('+');
        record.resourcesID = [.. entries.Select(e => InventoryRig.IdOf(e[0]))];
        record.resourcesAmount = [.. entries.Select(e => int.Parse(e[1..], System.Globalization.CultureInfo.InvariantCulture))];
        record.isCraftable = true;
    }

    /// <summary>
    /// Columns are product, recipe, slots before and after, one T or F per recipe entry, and
    /// whether placing starts. For P2+P2 with 3 planks held, each entry alone could be paid, but
    /// both flags are F because the sum is 4.
    /// </summary>
    [Theory]
    // No ingredients: crafted at once, nothing spent.
    [InlineData(ItemIds.Rope, "", "P1,-", "P1,R1", "", false)]
    // 2 planks and 3 ropes asked, 2 and 1 held: nothing spent, nothing built.
    [InlineData(ItemIds.Net, "P2+R3", "P2,R1", "P2,R1", "TF", false)]
    // An item listed twice costs the sum.
    [InlineData(ItemIds.Net, "P2+P2", "P3,-", "P3,-", "FF", false)]
    [InlineData(ItemIds.Net, "P2+P2", "P5,-", "P1,-", "TT", true)]
    // A crafted resource goes into the slots; a piece is placed instead.
    [InlineData(ItemIds.Rope, "L2", "L3,-", "L1,R1", "T", false)]
    [InlineData(ItemIds.Net, "R2+P2", "R2,P3", "-,P1", "TT", true)]
    // Full, but the ingredients empty a slot: the product takes it.
    [InlineData(ItemIds.Rope, "L2", "L2,S64", "R1,S64", "T", false)]
    // Full even after spending: nothing is spent.
    [InlineData(ItemIds.Rope, "L2", "L3,S64", "L3,S64", "T", false)]
    public void CraftItem_OverRecipesAndSlots_SpendsOnlyWhatItCanGive(
        int product, string recipe, string before, string after, string afford, bool placing)
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world, before);
        var record = rig.Record(product);
        SetRecipe(record, recipe);

        rig.CraftButton.CraftItem(product);

        Assert.Equal(after, rig.Stock.Layout());
        Assert.Equal(afford, string.Concat(record.afford.Select(a => a ? 'T' : 'F')));
        Assert.Equal(placing, rig.Builder.isPlacing);
        // Tests both directions: a placed piece needs a preview of that very product, and a
        // refused or slotted one must have none.
        Assert.Equal(placing, rig.Preview is not null && rig.Preview.GetComponent<UI_Item>()!.itemID == product);
    }

    [Fact]
    public void CraftItem_FullAfterSpending_WarnsThatTheInventoryIsFull()
    {
        using var world = GameTestWorld.Create();
        // A rope costs two palm leaves, so one leaf would still occupy the first slot and the
        // scrap stack fills the other.
        var rig = BuildRig.Create(world, "L3,S64");

        rig.CraftButton.CraftItem(ItemIds.Rope);

        Assert.Equal(["Inventory is full"], rig.Stock.Shown());
    }

    [Fact]
    public void CraftItem_NotCraftable_LogsAndOnlyResetsAfford()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world, "P5,-");
        var plank = rig.Record(ItemIds.Plank);
        // Two stale flags are planted so that the empty list afterwards proves a reset.
        plank.afford.AddRange([true, true]);

        rig.CraftButton.CraftItem(ItemIds.Plank);

        Assert.Equal([UI_CraftButton.NotCraftableMessage], world.Errors());
        world.Log.ExpectErrors();
        Assert.Empty(plank.afford);
        Assert.Equal("P5,-", rig.Stock.Layout());
    }

    [Fact]
    public void CraftItem_PieceWhileAnotherIsPlaced_RefundsTheFirstBeforeStarting()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world, "R4,P4,-");
        rig.CraftButton.CraftItem(ItemIds.Net);
        var first = rig.Preview!;

        rig.CraftButton.CraftItem(ItemIds.Net);

        Assert.False(first.IsAlive());
        Assert.NotSame(first, rig.Preview);
        // Each net costs two ropes and two planks. 4 - 2 + 2 - 2 leaves 2 of both; without the
        // refund nothing would be left.
        Assert.Equal("R2,P2,-", rig.Stock.Layout());
        Assert.True(rig.Builder.isPlacing);
    }
}
