/*
 * Checks that enabling a ResourceGiver puts its quantity of each listed item into the inventory,
 * at once and again on each later enable. The holder is switched off before the component is
 * added, so that the first enable comes only after the items and quantity are set.
 */
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Givers;

public sealed class ResourceGiverTests
{
    /// <summary>
    /// Two kinds with quantity 3 fill two slots, P3 and S3. No quantity, or no kinds, leaves the
    /// inventory untouched.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "P3,S3,-")]
    [InlineData(2, 0, "-,-,-")]
    [InlineData(0, 5, "-,-,-")]
    public void Enable_GivesQuantityOfEachItem(int kinds, int quantity, string expected)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");
        var holder = world.Spawn("Gift");
        holder.SetActive(false);
        var giver = holder.AddComponent<ResourceGiver>();
        giver.item = [.. new[] { rig.Items[ItemIds.Plank], rig.Items[ItemIds.Scrap] }.Take(kinds)];
        giver.quantity = quantity;

        holder.SetActive(true);

        Assert.Equal(expected, rig.Layout());
    }

    [Fact]
    public void EveryEnable_GivesTheWholeSetAgain()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        var holder = world.Spawn("Gift");
        holder.SetActive(false);
        var giver = holder.AddComponent<ResourceGiver>();
        giver.item = [rig.Items[ItemIds.Plank]];
        giver.quantity = 2;

        holder.SetActive(true);
        holder.SetActive(false);
        // Two enables at 2 planks each stack to P4 in the one slot; switching off in between
        // neither gives nor takes.
        holder.SetActive(true);

        Assert.Equal("P4", rig.Layout());
    }
}
