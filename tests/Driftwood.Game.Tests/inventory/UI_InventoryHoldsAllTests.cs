/*
 * Checks that HoldsAll answers whether the inventory covers a whole list of items and amounts.
 */
using Driftwood.Game.Builders.Content;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_InventoryHoldsAllTests
{
    /// <summary>
    /// An item listed twice needs the sum: 2 and 2 planks ask for 4, which P3 lacks but two stacks
    /// of 2 cover together. An empty list counts as held, and so does an item with no matching
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("P3", new[] { ItemIds.Plank }, new[] { 3 }, true)]
    [InlineData("P2", new[] { ItemIds.Plank }, new[] { 3 }, false)]
    [InlineData("P3", new[] { ItemIds.Plank, ItemIds.Plank }, new[] { 2, 2 }, false)]
    [InlineData("P2,P2", new[] { ItemIds.Plank, ItemIds.Plank }, new[] { 2, 2 }, true)]
    [InlineData("P2,S1", new[] { ItemIds.Plank, ItemIds.Scrap }, new[] { 2, 2 }, false)]
    [InlineData("-", new int[0], new int[0], true)]
    [InlineData("-", new[] { ItemIds.Plank }, new int[0], true)]
    public void HoldsAll_SumsTheAmountsOfAnItemListedTwice(string layout, int[] itemIDs, int[] amounts, bool held)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, layout);

        Assert.Equal(held, rig.Inventory.HoldsAll(itemIDs, amounts));
    }
}
