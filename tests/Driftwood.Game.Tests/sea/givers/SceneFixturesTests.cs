/*
 * Checks the palm, grower, present spawner and crates as they stand in the loaded sea scene,
 * rather than built by hand. After looking at placement, the tests follow the palm through save
 * and load, direct destruction and an axe blow, and the leaf through its growth. Payouts are
 * random, so they are checked as ranges, and the log line "Palm Destroyed" tells a felling from a
 * plain unload.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Breakables;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Givers;

public sealed class SceneFixturesTests
{
    private static int Palms() => SceneObject.FindAll<DropOnDestroy>().Count();

    [Fact]
    public void SeaScene_HasThePalmGrowerAndPresentSpawnerOnTheIsland_AndCrates()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);

        var island = SceneObject.Find(IslandPrefab.IslandName)!.Transform.Position;
        var palm = SceneObject.FindFirst<DropOnDestroy>()!;
        Assert.InRange((palm.Transform.Position - island).Length(), 0f, 3f);
        Assert.Single(SceneObject.FindAll<ItemGrower>());
        Assert.NotNull(SceneObject.FindFirst<ChristmassPresentSpawner>()!.present);
        Assert.Equal(3, SceneObject.FindAll<BreakableObject>().Count());
        Assert.All(SceneObject.FindAll<BreakableObject>(), c => Assert.True(c.mouseClickDestroy));
    }

    /// <summary>
    /// Reloading destroys the old palm and builds a new one. Two palms would mean it was both built
    /// and restored, and any leaf or log line would mean the unload was taken for a felling.
    /// </summary>
    [Fact]
    public void Palm_AfterASaveAndALoad_IsThereOnce_AndPaidNothing()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        sea.Canvas.ButtonSaveGame();
        Scenes.Load(GameScene.Sea);
        world.RunFrames(3);

        Assert.Equal(1, Palms());
        Assert.DoesNotContain(world.Log.Lines, l => l.Text == "Palm Destroyed");
        // Wraps the scene that is now loaded, because the earlier helper belongs to the one just
        // replaced.
        var reloaded = new SeaTestScene(world);
        Assert.Equal(0, reloaded.Inventory.CountItem(ItemIds.PalmLeaf));
        Assert.DoesNotContain(world.Prefs.Keys, k => world.Prefs.Get(k, "").StartsWith("-1-", StringComparison.Ordinal));
        Assert.Single(SceneObject.FindAll<ItemGrower>());
    }

    [Fact]
    public void Palm_FelledInPlay_PaysItsLoot()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        SceneObject.Destroy(SceneObject.FindFirst<DropOnDestroy>()!.SceneObject);
        world.Step(SeaTestScene.Frame);

        Assert.Equal(0, Palms());
        // Each lower bound is 1, as a felled palm pays at least one unit of each kind of loot.
        Assert.InRange(sea.Inventory.CountItem(ItemIds.PalmLeaf), 1, 4);
        Assert.InRange(sea.Inventory.CountItem(ItemIds.Coconut), 1, 2);
        Assert.InRange(sea.Inventory.CountItem(ItemIds.Plank), 1, 3);
    }

    [Fact]
    public void Palm_ChoppedByTheAxe_FallsAndPaysItsLoot()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var palm = SceneObject.FindFirst<DropOnDestroy>()!;
        var eye = Camera.Main!.Transform;
        // Places the palm 2.5 units ahead and 2 down, so the line of sight passes above its origin
        // and meets it higher up.
        palm.Transform.Position = eye.Position + eye.Forward * 2.5f - new Vector3(0f, 2f, 0f);
        var axe = world.Spawn("Axe").AddComponent<AxeDestroy>();
        world.Step(SeaTestScene.Frame);

        axe.Chop();
        // The blow lands only after the chop delay, so the run goes a little beyond it.
        world.RunSeconds(AxeDestroy.ChopDelay + 0.1f);

        Assert.False(palm.IsAlive());
        Assert.InRange(sea.Inventory.CountItem(ItemIds.PalmLeaf), 1, 4);
        Assert.Contains(world.Log.Lines, l => l.Text == "Palm Destroyed");
    }

    [Fact]
    public void GrowingLeaf_IsNoItemToPickUp_UntilGrown()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var leaf = SceneObject.FindFirst<ItemGrower>()!;

        Assert.False(leaf.GetComponent<UI_Item>()!.Enabled);
        // Derived from the prefab's own step delay, so a change of growth speed does not break the
        // test; the half second goes past the sixth step.
        world.RunSeconds(GrowerPrefab.StepDelay * 6f + 0.5f);

        Assert.True(leaf.GetComponent<UI_Item>()!.Enabled);
        Assert.Equal(1.2f, leaf.Transform.LocalScale.X, 3);
        Assert.True(sea.Playing());
    }
}
