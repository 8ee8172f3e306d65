/*
 * Covers presents that give planks when taken and the spawner that puts them out. The Present
 * helper builds a box with equal or chosen quantity bounds and steps once; the tests then take it
 * by a direct GetPresent call or by the Tap button, and read the result from the inventory rig.
 * Rig layouts are written slot by slot, with "-" for an empty slot and a letter and count for a
 * stack.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Givers;

public sealed class ChristmassPresentTests
{
    private static ChristmassPresent Present(World world, InventoryRig rig, int min, int max)
    {
        var box = world.Spawn("Present");
        // Two units along Z puts the box in view of the camera that the look test spawns and
        // leaves unmoved.
        box.Transform.Position = new Vector3(0f, 0f, 2f);
        box.AddComponent<BoxCollider>().Size = new Vector3(0.6f);
        var present = box.AddComponent<ChristmassPresent>();
        present.minQuantity = min;
        present.maxQuantity = max;
        present.itemsList = [rig.Items[ItemIds.Plank]];
        world.Step(1f / 60f);
        return present;
    }

    /// <summary>
    /// Equal bounds remove the chance from the draw, and the present gives one item more than the
    /// number drawn: 0 gives 1, 3 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void GetPresent_DrawsOfNToN_GiveNPlusOneItems_AndTheBoxGoes(int n, int expected)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-,-");
        var present = Present(world, rig, n, n);

        present.GetPresent();
        world.Step(1f / 60f);

        Assert.Equal(expected, rig.Inventory.CountItem(ItemIds.Plank));
        Assert.False(present.IsAlive());
    }

    [Fact]
    public void GetPresent_WithoutRoomForAll_SaysFullAndStaysUntilItFits()
    {
        using var world = GameTestWorld.Create();
        // The only slot holds a stack of 64 scrap, so the three planks (a draw of 2, plus one)
        // have nowhere to go.
        var rig = InventoryRig.Create(world, "S64");
        var present = Present(world, rig, 2, 2);

        present.GetPresent();
        world.Step(1f / 60f);

        Assert.True(present.IsAlive());
        Assert.Equal("S64", rig.Layout());
        Assert.NotEmpty(rig.Shown());

        // Emptying the slot makes the same present takeable, which shows that the refused attempt
        // used nothing up.
        rig.Fill("-");
        present.GetPresent();
        world.Step(1f / 60f);

        Assert.False(present.IsAlive());
        Assert.Equal(3, rig.Inventory.CountItem(ItemIds.Plank));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void LookAtTap_TakesThePresent_OnlyWhileLooking(bool looking, int planks)
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-");
        world.Spawn("Eye").AddComponent<Camera>().SceneObject.Tag = Camera.MainCameraTag;
        Present(world, rig, 0, 0);
        // The locked cursor is what counts as looking here; with it free, the same button press
        // must take nothing.
        world.Cursor.Locked = looking;

        world.Input.SetButton("Tap", true);
        // The button stays down for both frames, yet the total must be one plank: a draw of 0 pays
        // one, and only once.
        world.RunFrames(2);

        Assert.Equal(planks, rig.Inventory.CountItem(ItemIds.Plank));
    }

    [Fact]
    public void Spawner_PlacesOnePresentAfterItsWait_AndTheNextOnlyOnceItIsTaken()
    {
        using var world = GameTestWorld.Create();
        var template = SceneObject.CreateTemplate("Gift");
        template.AddComponent<ChristmassPresent>();
        var spawner = world.Spawn("Spawner").AddComponent<ChristmassPresentSpawner>();
        spawner.spawnPos = spawner.Transform;
        spawner.present = template;
        // Equal limits fix the wait at 5 seconds, so 4.9 falls before the spawn and 5.1 after it.
        spawner.minSpawnDelay = spawner.maxSpawnDelay = 5f;

        world.RunSeconds(4.9f);
        Assert.Null(spawner.spawnedObj);
        world.RunSeconds(0.2f);
        var first = spawner.spawnedObj;
        Assert.True(first.IsAlive());

        // Long enough for four more waits, so a spawner that ignored the untaken present would
        // have placed others.
        world.RunSeconds(20f);
        Assert.Same(first, spawner.spawnedObj);
        Assert.Single(SceneObject.FindAll<ChristmassPresent>());

        SceneObject.Destroy(first);
        // A new wait runs after the first present is gone, so the next appears within 5.2 seconds
        // as a different object.
        world.RunSeconds(5.2f);
        Assert.True(spawner.spawnedObj.IsAlive());
        Assert.NotSame(first, spawner.spawnedObj);
    }
}
