/*
 * Checks the generator that keeps the sea supplied with drifting items, boxes and barrels.
 * AddGenerator sets its fields before it becomes active, and the tests then let its timers run,
 * press a key or call SpawnItem directly. What it makes is listed in spawnedPool, where
 * switched-off barrels are reused and destroyed objects are dropped, so the tests read both the
 * pool's count and its members. RunUntil serves where the moment of a tick is not known
 * beforehand.
 */
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Tests.Inventory;

// Not "...Sea.World": a namespace of that name would hide the engine's World type from every test under Sea.
namespace Driftwood.Game.Tests.Sea.Drift;

public sealed class GeneratorItemsMoveTests
{
    // Large steps keep these runs of minutes short; waits are in game time, so the ticks fall the same.
    private const float Step = 0.1f;
    /// <summary>
    /// A delay far longer than any run here, used to silence either the box or the barrel timer so
    /// that only the other fills the pool.
    /// </summary>
    private const float Never = 1e6f;

    [Fact]
    public void StartingSet_MakesEachEntryItsQuantityOfCopies()
    {
        using var world = GameTestWorld.Create();
        var plank = DriftTestScene.PlainTemplate("Plank");
        var leaf = DriftTestScene.PlainTemplate("Palm Leaf");
        // The entry with quantity 0 must add nothing, so the pool holds just the three planks.
        var generator = AddGenerator(world, g => g._movingItems =
        [
            new GeneratorItemsMove.MovingtItems { item = plank, quantity = 3 },
            new GeneratorItemsMove.MovingtItems { item = leaf, quantity = 0 },
        ]);

        world.Step(Step);

        Assert.Equal(3, generator.spawnedPool.Count);
        Assert.All(generator.spawnedPool, o => Assert.Equal("Plank(Clone)", o.Name));
        Assert.All(generator.spawnedPool, o => Assert.True(o.ActiveFlag));
    }

    [Fact]
    public void BarrelTicks_MakeANewBarrelWhileAllAreOut_AndReuseASwitchedOffOne()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-,-");
        var plank = rig.Items[ItemIds.Plank];
        var generator = AddGenerator(world, g =>
        {
            g.barrelPrefab = DriftTestScene.BarrelTemplate(DriftTestScene.Row(100, 1, [plank]));
            g.minBoxDelay = g.maxBoxDelay = Never;
        });

        // The first barrel may not come within 89.9 s, but must be there by 119.9 s.
        world.RunSeconds(89.9f, Step);
        Assert.Empty(generator.spawnedPool);
        world.RunSeconds(30f, Step);
        var first = Assert.Single(generator.spawnedPool);
        Assert.Equal("Barrel(Clone)", first.Name);

        // The first barrel is still out and in use, so the next tick has to make a second one.
        world.RunSeconds(120f, Step);
        Assert.Equal(2, generator.spawnedPool.Count);

        var emptied = first.GetComponent<Barrel>()!;
        // Taking the only plank empties the barrel and switches it off, which makes it free for
        // reuse.
        emptied.PickUp();
        Assert.False(first.ActiveFlag);
        RunUntil(world, () => first.ActiveFlag, seconds: 120f);

        // The count is still 2 because the tick refilled the old barrel and sent it upstream
        // instead of adding a third.
        Assert.Equal(2, generator.spawnedPool.Count);
        Assert.Equal(new SceneObject?[] { plank }, emptied.barrelContents);
        Assert.InRange(first.Transform.Position.Z, 34.9f, 45f);
    }

    [Fact]
    public void BoxTicks_StopAtTheCapOfLiveBoxes_AndResumeOnceOneIsGone()
    {
        using var world = GameTestWorld.Create();
        var generator = AddGenerator(world, g =>
        {
            g.boxPrefab = DriftTestScene.PlainTemplate("Box");
            g.maxLiveBoxes = 2;
            g.minBarrelDelay = g.maxBarrelDelay = Never;
        });

        // The run is long enough for the cap to be reached, and the count must then stay at 2.
        world.RunSeconds(200f, Step);
        Assert.Equal(2, generator.spawnedPool.Count);

        var taken = generator.spawnedPool[0];
        SceneObject.Destroy(taken);
        // The count alone proves nothing, since the destroyed box may still be listed in the pool.
        // Its absence together with a count of 2 shows that a new box was made.
        RunUntil(world, () => generator.spawnedPool.Count == 2 && !generator.spawnedPool.Contains(taken), seconds: 60f);
    }

    [Fact]
    public void SpawnItem_PrunesDestroyedPoolEntries()
    {
        using var world = GameTestWorld.Create();
        var plank = DriftTestScene.PlainTemplate("Plank");
        var generator = AddGenerator(world, g => g._movingItems = [new() { item = plank, quantity = 2 }]);
        world.Step(Step);
        var gone = generator.spawnedPool[0];
        SceneObject.Destroy(gone);
        // A step is run after Destroy, so the plank is gone by the time SpawnItem looks through
        // the pool.
        world.Step(Step);

        generator.SpawnItem(plank);

        // Two planks less the destroyed one plus the new one make 2. Without the pruning there
        // would be 3.
        Assert.Equal(2, generator.spawnedPool.Count);
        Assert.DoesNotContain(gone, generator.spawnedPool);
        Assert.All(generator.spawnedPool, o => Assert.True(o.IsAlive()));
    }

    [Fact]
    public void KeyF_LaunchesABox()
    {
        using var world = GameTestWorld.Create();
        var generator = AddGenerator(world, g => g.boxPrefab = DriftTestScene.PlainTemplate("Box"));
        // The generator gets one step to start before the key is tapped, and the tap is then read
        // in the step that follows it.
        world.Step(Step);

        world.Input.TapKey(Key.F);
        world.Step(Step);

        Assert.Equal("Box(Clone)", Assert.Single(generator.spawnedPool).Name);
    }

    [Fact]
    public void TemplateThatDoesNotDrift_IsLoggedAndMakesNothing()
    {
        using var world = GameTestWorld.Create();
        var generator = AddGenerator(world, _ => { });
        world.Step(Step);

        // This template has no drifting component. It must be refused with a warning that names
        // it, and no copy may reach the pool.
        generator.SpawnItem(SceneObject.CreateTemplate("Rock"));

        Assert.Empty(generator.spawnedPool);
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("'Rock'"));
    }

    private static GeneratorItemsMove AddGenerator(World world, Action<GeneratorItemsMove> configure)
    {
        var obj = world.Spawn("Item Generator");
        // The object is switched off before the component is added, so the generator doesn't start
        // with unset fields. It becomes active only once configure has filled them in.
        obj.SetActive(false);
        var generator = obj.AddComponent<GeneratorItemsMove>();
        configure(generator);
        obj.SetActive(true);
        return generator;
    }

    /// <summary>
    /// Steps first and tests afterwards, so a condition that already held before the call still
    /// costs one step. At 0.1 s a step, 60 seconds allow about 600 tries before the test fails.
    /// </summary>
    private static void RunUntil(World world, Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            world.Step(Step);
            if (condition())
                return;
        }
        Assert.Fail("Not reached in time.");
    }
}
