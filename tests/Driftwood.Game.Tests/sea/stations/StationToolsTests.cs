/*
 * Checks the stations that work on a timer: the grill, the water filter and the bed. Activate
 * starts a run, the frames count it down, and a product station then waits in readyToGet until Get
 * hands over its product, while the bed heals at the start and has nothing to collect. Tool fixes
 * the length of the run, so each test can step to a known moment of it.
 */
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class StationToolsTests
{
    /// <summary>
    /// Equal lower and upper bounds leave one possible run time. They must be set before Activate,
    /// which begins the run.
    /// </summary>
    private static T Tool<T>(ToolRig rig, int itemID, float runTime) where T : TimedStationTool
    {
        var tool = rig.Place(itemID).GetComponent<T>()!;
        tool._minTimeToUse = runTime;
        tool._maxTimeToUse = runTime;
        return tool;
    }

    /// <summary>
    /// timeToUse is the share of the run still left: after 2 of 4 seconds it is about a half. The
    /// tolerance covers a few frames of 0.01, and 4.05 lies just past the end.
    /// </summary>
    [Theory]
    [InlineData(0f, true, false, 0.99f)]
    [InlineData(2f, true, false, 0.49f)]
    [InlineData(3.9f, true, false, 0.02f)]
    [InlineData(4.05f, false, true, 0f)]
    public void CookingStation_FourSecondRun_CountsDownAndEndsReady(float after, bool inUse, bool ready, float progress)
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        var grill = Tool<CookingStationTool>(rig, ItemIds.CookingStation, 4f);

        grill.Activate();
        world.RunSeconds(after, ToolRig.Frame);

        Assert.Equal(inUse, grill.inUse);
        Assert.Equal(ready, grill.readyToGet);
        Assert.Equal(progress, grill.timeToUse, 0.02f);
    }

    [Theory]
    [InlineData(ItemIds.CookingStation, "COOK FOOD", ItemIds.CookedSardine)]
    [InlineData(ItemIds.WaterFilter, "FILTER WATER", ItemIds.FreshWater)]
    public void ProductStation_RunThenGet_PutsOneProductInTheInventory(int station, string label, int product)
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        var tool = Tool<ProductStationTool>(rig, station, 1f);
        Assert.Equal(label, tool.messageOnButton);

        tool.Activate();
        world.RunSeconds(0.5f, ToolRig.Frame);
        // Activating halfway must not restart the run: 0.5 + 0.6 seconds pass the end only when
        // counted from the first call. The third call must not start a run while a product waits,
        // and the second Get must add nothing. The last 1.2 seconds would expose a run begun by
        // mistake, as it would end ready.
        tool.Activate();
        world.RunSeconds(0.6f, ToolRig.Frame);
        tool.Activate();
        tool.Get();
        tool.Get();
        world.RunSeconds(1.2f, ToolRig.Frame);

        Assert.Equal(1, rig.Inventory.Inventory.CountItem(product));
        Assert.False(tool.readyToGet);
        Assert.Same(rig.Inventory.Items[product].GetComponent<UI_Item>()!.itemPreview, tool.spriteGet);
    }

    [Fact]
    public void ProductStation_GetWithAFullInventory_KeepsTheProductReady()
    {
        using var world = GameTestWorld.Create();
        // The only slot holds 64 planks, so Get has nowhere to put the product. Emptying that slot
        // lets the same product be taken without another run.
        var rig = ToolRig.Create(world, "P64");
        var grill = Tool<CookingStationTool>(rig, ItemIds.CookingStation, 1f);
        grill.Activate();
        world.RunSeconds(1.1f, ToolRig.Frame);

        grill.Get();
        Assert.True(grill.readyToGet);
        Assert.Contains(UI_EventManager.InventoryFullMessage, rig.Inventory.Shown());

        rig.Inventory.Fill("-");
        grill.Get();
        Assert.False(grill.readyToGet);
        Assert.Equal(1, rig.Inventory.Inventory.CountItem(ItemIds.CookedSardine));
    }

    /// <summary>
    /// Damage of 50 leaves 50 health and the first rest makes it 65 at once. A second try after 2
    /// seconds falls within the five-second rest and adds nothing; after 5.05 seconds it heals
    /// again, to 80.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 65f)]
    [InlineData(5.05f, false, 80f)]
    public void Bed_RestHealsAtOnce_AndASecondRestHealsOnlyOnceTheFirstIsOver(float after, bool stillResting, float health)
    {
        using var world = GameTestWorld.Create();
        var stats = TestPlayer.Start(world).GetComponent<PlayerStats>()!;
        var rig = ToolRig.Create(world);
        var bed = Tool<RestTool>(rig, ItemIds.Bed, 5f);
        stats.ReceiveDamage(50f);

        bed.Activate();
        Assert.Equal(65f, stats.CurrentHealth);
        world.RunSeconds(after, ToolRig.Frame);
        Assert.Equal(stillResting, bed.inUse);
        bed.Activate();

        Assert.Equal(health, stats.CurrentHealth);
        Assert.True(bed.inUse);
        Assert.False(bed.readyToGet);
        Assert.Equal("HAVE REST + 15HP", bed.messageOnButton);
    }

    [Fact]
    public void ZeroLengthRun_HasNoProgress_NotNaN()
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        var grill = Tool<CookingStationTool>(rig, ItemIds.CookingStation, 0f);

        // With a run of zero length, dividing the time left by the length would be 0 / 0, which is
        // NaN for floats. Progress must read 0 both at the start and once the product is ready.
        grill.Activate();
        Assert.Equal(0f, grill.timeToUse);
        world.RunFrames(2, ToolRig.Frame);

        Assert.True(grill.readyToGet);
        Assert.Equal(0f, grill.timeToUse);
    }
}
