/*
 * Checks how a drifting barrel draws its contents, hands them over and is used again. The rows
 * made by DriftTestScene go into a template, and SpawnDrifting copies it and steps one frame, in
 * which the barrel is filled and placed. PickUp then moves the contents into the inventory as far
 * as there is room, and the barrel switches off once empty. Switching it on again fills and places
 * it anew.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Tests.Inventory;
using static Driftwood.Game.Builders.Content.ItemIds;

// Not "...Sea.World": a namespace of that name would hide the engine's World type from every test under Sea.
namespace Driftwood.Game.Tests.Sea.Drift;

public sealed class BarrelTests
{
    /// <summary>
    /// At or below 0 no roll may hit, and at or above 100 each of the 200 must, so the counts are
    /// exact although the rolls are random.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(100, 200)]
    [InlineData(150, 200)]
    public void RollChance_ClampsToZeroAndHundredPercent(int chance, int expectedHits)
    {
        using var world = GameTestWorld.Create();
        var row = DriftTestScene.Row(chance, 1, []);

        var hits = Enumerable.Range(0, 200).Sum(_ => Barrel.RollChance(row));

        Assert.Equal(expectedHits, hits);
    }

    [Fact]
    public void Fill_AddsTheDrawnItemQuantityTimes_FallsBackToOtherItems_AndSkipsEmptyRows()
    {
        using var world = GameTestWorld.Create();
        var t = ItemTable.Build();
        // The first row is sure to hit and gives 3 planks. The second is sure to miss and gives 2
        // nails from its other items instead. The third misses with nothing to fall back on and
        // adds nothing.
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(
            DriftTestScene.Row(100, 3, [t[Plank]]),
            DriftTestScene.Row(0, 2, [t[Rope]], t[Nail]),
            DriftTestScene.Row(0, 5, [t[Rope]])));

        Assert.Equal(new SceneObject?[] { t[Plank], t[Plank], t[Plank], t[Nail], t[Nail] }, barrel.barrelContents);
    }

    [Fact]
    public void RowWithAChanceButNoItems_IsSkippedAndLogged()
    {
        using var world = GameTestWorld.Create();
        var t = ItemTable.Build();
        // The first row is skipped whole, so the plank among its other items must not appear
        // either. Only the rope of the second row is left.
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(
            DriftTestScene.Row(60, 2, [], t[Plank]),
            DriftTestScene.Row(100, 1, [t[Rope]])));

        Assert.Equal(new SceneObject?[] { t[Rope] }, barrel.barrelContents);
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("no items to draw"));
    }

    [Fact]
    public void PickUp_HandsOutTheContentsOneByOne_AndSwitchesOffWhenEmpty()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(
            DriftTestScene.Row(100, 3, [rig.Items[Plank]]),
            DriftTestScene.Row(100, 1, [rig.Items[Rope]])));

        barrel.PickUp();

        // Each slot shows an item letter and a count: three planks, one rope and an empty slot.
        Assert.Equal("P3,R1,-", rig.Layout());
        // Entries that have been handed out become null in the list.
        Assert.All(barrel.barrelContents, Assert.Null);
        Assert.False(barrel.SceneObject.ActiveFlag);
    }

    [Fact]
    public void FullInventory_KeepsTheContents_AndALaterPickUpTakesTheRest()
    {
        using var world = GameTestWorld.Create();
        // The only slot holds a rope, so no plank fits until the rope is removed below.
        var rig = InventoryRig.Create(world, "R1");
        var plank = rig.Items[Plank];
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(DriftTestScene.Row(100, 2, [plank])));

        barrel.PickUp();

        // The refused items stay in the barrel, which therefore stays on and can be picked up
        // again.
        Assert.Equal(new SceneObject?[] { plank, plank }, barrel.barrelContents);
        Assert.True(barrel.SceneObject.ActiveFlag);

        rig.Inventory.DecreaseItem(Rope, 1);
        barrel.PickUp();

        Assert.Equal("P2", rig.Layout());
        Assert.False(barrel.SceneObject.ActiveFlag);
    }

    [Fact]
    public void Border_SwitchesTheBarrelOff()
    {
        using var world = GameTestWorld.Create();
        world.AddBorder(30f);
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate());

        // The barrel starts at z 45 at the furthest and the border's near face is at z 31, so the
        // run has to cover a drift of up to about 14 units.
        world.RunSeconds(16f);

        Assert.False(barrel.SceneObject.ActiveFlag);
    }

    [Fact]
    public void Reactivation_PlacesTheBarrelUpstreamWithNewContents()
    {
        using var world = GameTestWorld.Create();
        var barrel = world.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(DriftTestScene.Row(100, 1, ItemTable.Build())));
        // The barrel is emptied and moved downstream while it is off, so the contents and position
        // found afterwards must come from switching it on.
        barrel.SceneObject.SetActive(false);
        barrel.barrelContents.Clear();
        barrel.Transform.Position = new Vector3(5f, 3f, -20f);

        barrel.SceneObject.SetActive(true);

        Assert.Single(barrel.barrelContents);
        // The band starts at z 35. The slightly lower limit leaves room for a little drift or
        // rounding.
        Assert.InRange(barrel.Transform.Position.Z, 34.9f, 45f);
        Assert.Equal(-0.02f, barrel.Transform.Position.Y);
    }
}
