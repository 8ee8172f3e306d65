/*
 * Checks that a spawner waits, places one item at its spawn point, and starts over only once that
 * item is gone. AddSpawner builds the item list, the spawn point and the spawner for each test.
 * The timing test lets the world run, while the others call SpawnRandomItem directly to look at a
 * single roll.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using static Driftwood.Game.Builders.Content.ItemIds;

// Not "...Sea.World": a namespace of that name would hide the engine's World type from every test under Sea.
namespace Driftwood.Game.Tests.Sea.Drift;

public sealed class UI_ItemSpawnerTests
{
    private static readonly Vector3 SpawnPoint = new(2f, 1f, 3f);

    [Fact]
    public void PlacesAnItemAfterItsWait_AndTheNextOnlyAfterThatOneIsGone()
    {
        using var world = GameTestWorld.Create();
        var spawner = AddSpawner(world, [Coconut], [100]);

        world.RunSeconds(1.9f);
        Assert.Null(spawner.spawnedObj);
        world.RunSeconds(0.2f);
        var first = spawner.spawnedObj!;
        Assert.Equal("Coconut(Clone)", first.Name);
        Assert.Equal(SpawnPoint, first.Transform.Position);

        // Ten seconds is five times the wait, so a spawner that ignored its living item would have
        // placed more by now.
        world.RunSeconds(10f);
        Assert.Same(first, spawner.spawnedObj);
        Assert.Single(SceneObject.FindAll<UI_Item>());

        SceneObject.Destroy(first);
        world.RunSeconds(2.1f);
        Assert.True(spawner.spawnedObj.IsAlive());
        Assert.NotSame(first, spawner.spawnedObj);
    }

    /// <summary>
    /// A threshold of -1 lies below any roll and passes the choice on, so -1, 100 gives the second
    /// item, while 99 is already enough for the first. With the single entry -1, the second item
    /// has no threshold and nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, 100 }, "Empty Cup(Clone)")]
    [InlineData(new[] { 99, 100 }, "Coconut(Clone)")]
    [InlineData(new[] { -1, -1 }, null)]
    [InlineData(new[] { -1 }, null)]
    public void Roll_TakesTheFirstEntryWhoseThresholdReachesIt_AndAShortTableNeverReachesItsTail(int[] chances, string? expected)
    {
        using var world = GameTestWorld.Create();
        var spawner = AddSpawner(world, [Coconut, EmptyCup], chances);
        world.Step(1f / 60f);

        spawner.SpawnRandomItem();

        Assert.Equal(expected, spawner.spawnedObj?.Name);
        Assert.False(spawner.spawning);
    }

    [Fact]
    public void DriftingResource_IsNotPlaced_AndIsLogged()
    {
        using var world = GameTestWorld.Create();
        var spawner = AddSpawner(world, [Plank], [100]);
        world.Step(1f / 60f);

        // Plank is among the drifting ids, so even a threshold of 100 yields no object, only a
        // warning that names the item.
        spawner.SpawnRandomItem();

        Assert.Null(spawner.spawnedObj);
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("'Plank'"));
    }

    private static UI_ItemSpawner AddSpawner(World world, int[] items, int[] chances)
    {
        world.Spawn("Items").AddComponent<UI_ItemsList>().allItems = ItemTable.Build();
        var point = world.Spawn("Spawn Point");
        point.Transform.Position = SpawnPoint;
        var obj = world.Spawn("Item Spawner");
        // Kept inactive until every field is filled, so the spawner does not start up with missing
        // tables or no spawn point.
        obj.SetActive(false);
        var spawner = obj.AddComponent<UI_ItemSpawner>();
        spawner.spawnPos = point.Transform;
        spawner.possibleItems = items;
        spawner.chanceOfItems = chances;
        spawner.driftingItems = [.. ItemTable.DriftingResourceIds];
        // Equal limits take the chance out of the wait: nothing at 1.9 seconds, an item by 2.1.
        spawner.minSpawnDelay = 2f;
        spawner.maxSpawnDelay = 2f;
        obj.SetActive(true);
        return spawner;
    }
}
