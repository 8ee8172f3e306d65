/*
 * Runs the item generator for simulated minutes in a world with registered layers, an inventory
 * rig of two empty slots and the sea border, then inspects its pool.
 */
using Driftwood.Engine.App;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Builders.Prefabs;

public sealed class DriftGeneratorsTests
{
    [Fact]
    public void Sea_FillsWithTheStartingSet_KeepsItInsideTheBorder_AndLaunchesABarrel()
    {
        using var world = GameTestWorld.Create();
        GameLayers.Register();
        var rig = InventoryRig.Create(world, "-,-");
        DriftGenerators.SeaBorder();
        var generator = DriftGenerators.ItemGenerator(rig.Items);

        world.Step(0.1f);
        // One step must spawn the whole starting set, counted as the sum of its quantities rather
        // than its entries.
        Assert.Equal(DriftContent.StartingSet.Sum(e => e.Quantity), generator.spawnedPool.Count);

        // 120 seconds in steps of 0.1 make about 1200 steps, enough for a barrel to appear.
        world.RunSeconds(120f, 0.1f);

        var pooled = generator.spawnedPool;
        Assert.Contains(pooled, o => o.Name == DriftingPrefabs.BarrelName + "(Clone)");
        Assert.InRange(pooled.Count(o => o.Name == DriftingPrefabs.BoxName + "(Clone)"), 1, DriftContent.MaxLiveBoxes);
        // Inactive pool members are exempt from the position check.
        Assert.All(pooled.Where(o => o.ActiveFlag), o => Assert.InRange(o.Transform.Position.Z, -53f, 45f));
        Assert.DoesNotContain(world.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
