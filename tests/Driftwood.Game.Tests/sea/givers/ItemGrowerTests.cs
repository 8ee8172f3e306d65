/*
 * Follows a palm leaf that grows from nothing into an item, and a watcher that replaces a target
 * once it is destroyed. Growing builds a template with the grower on it and instantiates one leaf;
 * the template is returned too, because the watcher copies it as the replacement. Until growth
 * ends the leaf's UI_Item stays disabled, and the tests use that as the sign of being unfinished.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Givers;

public sealed class ItemGrowerTests
{
    private static (SceneObject Template, SceneObject Leaf) Growing(World world)
    {
        InventoryRig.Create(world, "-,-");
        var template = ItemTable.BuildTemplate(ItemIds.PalmLeaf);
        template.Tag = "Untagged";
        template.AddComponent<ItemGrower>();
        return (template, SceneObject.Instantiate(template, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Grower_GrowsInSixStepsOfTenSeconds_ThenIsAnItemAtScale1_2()
    {
        using var world = GameTestWorld.Create();
        var (_, leaf) = Growing(world);
        world.Step(1f / 60f);

        Assert.Equal(Vector3.Zero, leaf.Transform.LocalScale);
        Assert.False(leaf.GetComponent<UI_Item>()!.Enabled);

        // Five of the six steps are over by now and the last is due at 60 seconds, so the item
        // must still be disabled; the next run takes the clock to about 60.5.
        world.RunSeconds(59f);
        Assert.False(leaf.GetComponent<UI_Item>()!.Enabled);

        world.RunSeconds(1.5f);
        Assert.True(leaf.GetComponent<UI_Item>()!.Enabled);
        Assert.Equal(1.2f, leaf.Transform.LocalScale.X, 4);
        Assert.Equal(6, world.Log.Lines.Count(l => l.Text == "Growing"));
        // The first vector written to the log must be the zero scale, so growth is logged from its
        // very start.
        Assert.Equal("<0, 0, 0>", world.Log.Lines.First(l => l.Text.StartsWith('<')).Text);
    }

    [Fact]
    public void Respawner_StartsAFreshGrowerWhereThePickedOneStood()
    {
        using var world = GameTestWorld.Create();
        var (template, leaf) = Growing(world);
        // Moved away from the zero position it was made at, so a replacement placed at the default
        // spot would fail.
        leaf.Transform.Position = new Vector3(2f, 0f, 1f);
        var watcher = world.Spawn("Watcher").AddComponent<respawner>();
        watcher.target = leaf.Transform;
        watcher.replace = template.Transform;
        world.Step(1f / 60f);

        SceneObject.Destroy(leaf);
        world.RunFrames(2);

        Assert.True(watcher.target.IsAlive());
        // The watcher now points at the replacement, which lets it go on watching the new one.
        Assert.NotSame(leaf.Transform, watcher.target);
        Assert.Equal(new Vector3(2f, 0f, 1f), watcher.target.Position);
    }

    /// <summary>
    /// With no replacement set, the watcher must get through the loss without an error and keep its
    /// reference to the dead target.
    /// </summary>
    [Fact]
    public void Respawner_WithoutReplacement_LeavesTheTargetGone()
    {
        using var world = GameTestWorld.Create();
        var target = world.Spawn("Target");
        var watcher = world.Spawn("Watcher").AddComponent<respawner>();
        watcher.target = target.Transform;
        world.Step(1f / 60f);

        SceneObject.Destroy(target);
        world.RunFrames(3);

        Assert.False(watcher.target.IsAlive());
        Assert.Null(SceneObject.Find("Target"));
    }
}
