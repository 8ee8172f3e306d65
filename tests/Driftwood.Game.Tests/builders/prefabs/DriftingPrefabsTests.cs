/*
 * Checks the templates of things that drift on the sea: resources, the barrel and the box.
 * AssertDrifts holds what they have in common, while the individual tests add the item record, the
 * barrel's loot, the pickup of a box and the way a plank sinks under the raft. The last two
 * instantiate a template and step the world, because they test behaviour rather than setup.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Builders.Prefabs;

public sealed class DriftingPrefabsTests
{
    /// <summary>
    /// Each layer number is shifted into its bit, giving a mask of the layers that a float probe
    /// must not react to.
    /// </summary>
    private const int NeverProbed = (1 << GameLayers.Water) | (1 << GameLayers.Border) | (1 << GameLayers.Item);

    [Theory]
    [InlineData(ItemIds.Plank)]
    [InlineData(ItemIds.Plastic)]
    [InlineData(ItemIds.PalmLeaf)]
    [InlineData(ItemIds.Scrap)]
    public void ResourceTemplate_DriftsWithItsColliderOnTheRoot_AndARaftOnlyProbe(int itemID)
    {
        using var world = GameTestWorld.Create();
        var template = DriftingPrefabs.ResourceTemplate(itemID);

        Assert.Equal("Resource", template.Tag);
        Assert.Equal(itemID, template.GetComponent<UI_Item>()!.itemID);
        AssertDrifts(template);
    }

    [Fact]
    public void BarrelTemplate_HasNoItemRecord_AndDrawsItsLootFromTheTable()
    {
        using var world = GameTestWorld.Create();
        var table = ItemTable.Build();

        var template = DriftingPrefabs.BarrelTemplate(table);

        Assert.Null(template.GetComponent<UI_Item>());
        var rows = template.GetComponent<Barrel>()!.possibleItems;
        Assert.Equal(DriftContent.BarrelLoot.Count, rows.Length);
        // Both item lists of each loot row must refer to entries of the table passed in, so a
        // template built separately for the barrel would not do.
        Assert.All(rows.SelectMany(r => r.items.Concat(r.otherItems)), t => Assert.Contains(t, table));
        AssertDrifts(template);
    }

    [Fact]
    public void Box_PickedUp_GivesItsItem_AndDriftsAgainFromUpstream()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-");
        AssertDrifts(DriftingPrefabs.BoxTemplate());
        var box = SceneObject.Instantiate(DriftingPrefabs.BoxTemplate()).GetComponent<ItemMove>()!;
        world.Step(1f / 60f);

        box.PickUp();

        // One piece lies in the first slot and the second is still empty.
        Assert.Equal("S1,-", rig.Layout());
        // The box is reused, not destroyed: after the pickup the same object is back at the
        // upstream end, with Z between 35 and 45.
        Assert.True(box.SceneObject.IsAlive());
        Assert.InRange(box.Transform.Position.Z, 35f, 45f);
    }

    [Fact]
    public void DriftingPlank_SinksUnderAFoundationOnTheRaftLayer_ByTheHeightOfItsBoard()
    {
        using var world = GameTestWorld.Create();
        var plank = SceneObject.Instantiate(DriftingPrefabs.ResourceTemplate(ItemIds.Plank)).GetComponent<ItemMove>()!;
        world.Step(1f / 60f);
        var foundation = SceneObject.Instantiate(ItemTable.BuildTemplate(ItemIds.Foundation));
        foundation.Layer = GameLayers.Raft;
        // Takes the plank's X and Z so that the foundation lies right over it. The layer matters
        // as well, since the float probe reacts only to layers in its mask.
        foundation.Transform.Position = plank.Transform.Position with { Y = 0f };

        world.RunSeconds(0.3f);

        // Under the raft the plank floats 0.1 lower than its default height, compared to four
        // decimals, and its collider is off.
        Assert.Equal(plank.defaultSwimHeight - 0.1f, plank.swimHeight, 4);
        Assert.False(plank.GetComponent<Collider>()!.Enabled);
    }

    private static void AssertDrifts(SceneObject template)
    {
        Assert.NotNull(template.GetComponent<ItemMove>());
        Assert.NotNull(template.GetComponent<BoxCollider>());
        Assert.Equal(GameLayers.Item, template.Layer);
        Assert.Equal(Quaternion.Identity, template.Transform.Rotation);
        var probe = template.Transform.Find(DriftingPrefabs.FloatProbeName)!.SceneObject.GetComponent<OverlapCheck>()!;
        Assert.Equal(GameLayers.FloatProbeMask, probe.layer);
        // Despite its name, the probe's layer field holds a bit mask, so a zero result means it
        // shares no layer with NeverProbed.
        Assert.Equal(0, probe.layer & NeverProbed);
    }
}
