/*
 * Checks what leaves the scene and what it pays: a destroyed palm gives loot to the inventory, a
 * palm lost to a scene change gives none, and sand removes fallen items except equipment. Felling
 * is done by destroying the object and stepping once, after which the inventory and the "Palm
 * Destroyed" log line tell whether the payout ran.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Givers;

public sealed class DropOnDestroyTests
{
    private static DropOnDestroy Palm(World world, InventoryRig rig, int quantity)
    {
        var palm = world.Spawn("Palm").AddComponent<DropOnDestroy>();
        palm._loot = [new Loot { item = rig.Items[ItemIds.PalmLeaf], quantity = quantity }];
        world.Step(1f / 60f);
        return palm;
    }

    /// <summary>
    /// A quantity of 0 still pays one unit, the same as 1, while 3 pays anything from 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 3)]
    public void Felled_PaysOneToQuantityUnits(int quantity, int least, int most)
    {
        var counts = new HashSet<int>();
        // Each seed gives a fresh world and one draw, and the set keeps the distinct results. For
        // quantity 3 it must end as exactly 1, 2, 3, so a value never drawn fails the test just as
        // one out of range does.
        for (var seed = 1; seed <= 30; seed++)
        {
            using var world = GameTestWorld.Create(seed);
            var rig = InventoryRig.Create(world, "-");
            var palm = Palm(world, rig, quantity);

            SceneObject.Destroy(palm.SceneObject);
            world.Step(1f / 60f);

            counts.Add(rig.Inventory.CountItem(ItemIds.PalmLeaf));
            Assert.Contains(world.Log.Lines, l => l.Text == "Palm Destroyed");
        }

        Assert.Equal(Enumerable.Range(least, most - least + 1), counts.Order());
    }

    [Fact]
    public void SceneUnload_FellsNothing()
    {
        using var world = GameTestWorld.Create();
        world.Scenes.Register(0, "Grove", () => new SceneObject("Palm").AddComponent<DropOnDestroy>());
        world.Scenes.Register(1, "Empty", () => { });
        world.Scenes.LoadNow(0);
        world.Step(1f / 60f);

        // Loading the empty scene removes the palm without a felling, so its destruction must not
        // log or pay.
        world.Scenes.LoadNow(1);
        world.Step(1f / 60f);

        Assert.DoesNotContain(world.Log.Lines, l => l.Text == "Palm Destroyed");
    }

    /// <summary>
    /// The plank P must vanish on the sand, while the equipment E must survive the same fall.
    /// </summary>
    [Theory]
    [InlineData('P', false)]
    [InlineData('E', true)]
    public void Sand_RemovesFallingItems_ButNeverEquipment(char letter, bool stays)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var rig = InventoryRig.Create(world, "-");
        SceneObject.Find("Floor")!.AddComponent<ItemDestroyerSand>();
        var item = rig.SceneCopy(letter);
        item.Transform.Position = new Vector3(0f, 1.5f, 0f);
        item.AddComponent<RigidBody>();

        world.RunSeconds(1.5f);

        Assert.Equal(stays, item.IsAlive());
    }
}
