/*
 * Checks the timed crafting queue: ingredients are taken when an item is queued, items are crafted
 * one after another as frames pass, and removal or saving hands the ingredients back. Tests queue
 * ropes, advance the world's clock by chosen spans and count leaves and ropes in the inventory.
 * The spans sit just before and just after a craft is due, so changing a craft time or a frame
 * step means working them out again. The queue panel is checked for its entry count and height.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Inventory;

public sealed class UI_CraftingTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The rig's root with its queue, the queue panel built by the game, and rope taking <paramref name="ropeSeconds"/>.</summary>
    private static (InventoryRig Rig, UI_Crafting Crafting, UI_CraftingQueueSystem List) Queue(World world, string layout, float ropeSeconds = 10f)
    {
        var rig = InventoryRig.Create(world, layout);
        // Sets the craft time on this rig's own rope template, so the spans in the tests do not
        // depend on the item table.
        rig.Items[ItemIds.Rope].GetComponent<UI_Item>()!.craftingTime = ropeSeconds;
        // A finished product that finds no room is dropped here.
        rig.Inventory.dropPos = world.Spawn("Drop point").Transform;
        var crafting = rig.Inventory.SceneObject.AddComponent<UI_Crafting>();
        // The canvas is looked up by the name InventoryRig.Create gives it, so the rig must exist
        // first.
        var list = CraftQueuePrefab.Build(SceneObject.Find("Canvas")!.Transform, crafting);
        world.Step(Frame);
        return (rig, crafting, list);
    }

    private static int Leaves(InventoryRig rig) => rig.Inventory.CountItem(ItemIds.PalmLeaf);

    private static int Ropes(InventoryRig rig) => rig.Inventory.CountItem(ItemIds.Rope);

    [Fact]
    public void TenSecondCraft_StartsAtOnce_CountsWholePercents_AndGivesOneUnit()
    {
        using var world = GameTestWorld.Create();
        var (rig, crafting, _) = Queue(world, "L2,-");

        crafting.AddItemToQueue(ItemIds.Rope);
        world.Step(Frame);
        Assert.Equal(0, Leaves(rig));
        Assert.True(crafting.isCrafting);

        // With the frame above, about 1.07 of 10 seconds have passed, or 10.7%; the label cuts
        // this to 10% and does not round. The later spans bring the total to about 9.87 s, still
        // without a rope, and then 10.17 s.
        world.RunSeconds(1.05f);
        Assert.Equal("10%", crafting.label!.Content);
        Assert.Equal("1 | Rope", crafting.queueLabel!.Content);
        world.RunSeconds(1f);
        Assert.Equal("20%", crafting.label.Content);
        world.RunSeconds(7.8f);
        Assert.Equal(0, Ropes(rig));

        world.RunSeconds(0.3f);
        Assert.Equal(1, Ropes(rig));
        Assert.Empty(crafting.queue);
        Assert.Equal("0%", crafting.label.Content);
    }

    [Fact]
    public void TwoQueuedItems_AreCraftedOneAfterTheOther()
    {
        using var world = GameTestWorld.Create();
        var (rig, crafting, _) = Queue(world, "L4,-", ropeSeconds: 3f);
        crafting.AddItemToQueue(ItemIds.Rope);
        crafting.AddItemToQueue(ItemIds.Rope);

        // The checks fall at 3.2, 5.8 and 6.3 seconds. Crafting both ropes side by side would give
        // two at the first check; in sequence the second is due at about 6.
        world.RunSeconds(3.2f);
        Assert.Equal(1, Ropes(rig));
        world.RunSeconds(2.6f);
        Assert.Equal(1, Ropes(rig));
        world.RunSeconds(0.5f);
        Assert.Equal(2, Ropes(rig));
    }

    /// <summary>
    /// Columns are the removal asked for, ropes queued, leaves afterwards, entries left, whether
    /// the running craft stops, and ropes made in the next ten seconds.
    /// </summary>
    [Theory]
    [InlineData("first", 3, 2, 2, true, 1)]
    [InlineData("last", 3, 2, 2, false, 1)]
    [InlineData("all", 3, 6, 0, true, 0)]
    [InlineData("last", 1, 2, 0, true, 0)]
    [InlineData("first", 0, 0, 0, true, 0)]
    public void Removal_HandsTheRecipeBack_AndStopsTheCraftOfTheItemTaken(string which, int queued, int leaves, int left, bool stops, int ropesInTenSeconds)
    {
        using var world = GameTestWorld.Create();
        var (rig, crafting, list) = Queue(world, "L6,-,-");
        // Stocks exactly two leaves per queued rope, so queueing empties the slot and any leaves
        // counted later come from the refund.
        rig.Fill(queued == 0 ? "-,-,-" : $"L{2 * queued},-,-");
        for (var i = 0; i < queued; i++)
            crafting.AddItemToQueue(ItemIds.Rope);
        world.RunSeconds(4f);

        list.RemoveItem(which);
        world.Step(Frame);

        Assert.Equal(leaves, Leaves(rig));
        Assert.Equal(left, crafting.queue.Count);
        // Four seconds in, the label reads well above zero. Taking the first item brings it back
        // to 0% as the next one starts, while taking the last of three leaves the first running.
        Assert.Equal(stops, crafting.label!.Content == "0%");
        Assert.Equal(left, list.elements.Count);
        // Slightly over one full craft: a restarted rope just finishes, and one already four
        // seconds in finishes with its successor still under way.
        world.RunSeconds(10.1f);
        Assert.Equal(ropesInTenSeconds, Ropes(rig));
    }

    [Fact]
    public void Queue_TakesCraftedResourcesItCanPay_UpToItsLimit()
    {
        using var world = GameTestWorld.Create();
        var (rig, crafting, _) = Queue(world, "L10,P9,A9");
        crafting.queueLimit = 3;

        // The foundation and the nail must both be refused, which the untouched P9 and A9 confirm.
        crafting.AddItemToQueue(ItemIds.Foundation);
        crafting.AddItemToQueue(ItemIds.Nail);
        for (var i = 0; i < 4; i++)
            crafting.AddItemToQueue(ItemIds.Rope);

        // Ten leaves would pay for five ropes, so the fourth is refused by the limit and not by
        // cost: 10 - 3 * 2 = 4 leaves stay.
        Assert.Equal(3, crafting.queue.Count);
        Assert.Equal(4, Leaves(rig));
        Assert.Equal("L4,P9,A9", rig.Layout());
    }

    [Fact]
    public void List_Is330HighWithOneEntry_And398WithThree()
    {
        using var world = GameTestWorld.Create();
        var (_, crafting, list) = Queue(world, "L6,-");
        var panel = list.parent!.GetComponent<UiRect>()!;

        crafting.AddItemToQueue(ItemIds.Rope);
        // Read without stepping a frame, so the height must already be right when AddItemToQueue
        // returns.
        Assert.Equal(330f, panel.Rect.Height);
        crafting.AddItemToQueue(ItemIds.Rope);
        crafting.AddItemToQueue(ItemIds.Rope);
        world.Step(Frame);

        Assert.Equal(398f, panel.Rect.Height);
        Assert.Equal(3, list.elements.Count);
    }

    [Fact]
    public void ProductWithoutRoom_DropsAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        var (rig, crafting, _) = Queue(world, "L2", ropeSeconds: 1f);
        crafting.AddItemToQueue(ItemIds.Rope);
        // Replaces the only slot's content after the rope is paid for, so there is no room when it
        // finishes a second later.
        rig.Fill("S64");

        world.RunSeconds(1.2f);

        Assert.Equal(0, Ropes(rig));
        // Templates are excluded so that the item table's own rope cannot satisfy the check.
        Assert.Contains(SceneObject.FindAll<UI_Item>(), i => i.itemID == ItemIds.Rope && !i.SceneObject.IsTemplate);
    }

    [Fact]
    public void GameSave_RefundsTheQueueFirst()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var crafting = sea.Inventory.GetComponent<UI_Crafting>()!;
        sea.Inventory.PickupItem(ItemIds.PalmLeaf);
        sea.Inventory.PickupItem(ItemIds.PalmLeaf);
        crafting.AddItemToQueue(ItemIds.Rope);
        Assert.Equal(0, sea.Inventory.CountItem(ItemIds.PalmLeaf));

        // No frame is stepped after this call, so the refund has to happen within the save itself.
        sea.Canvas.ButtonSaveGame();

        Assert.Empty(crafting.queue);
        Assert.Equal(2, sea.Inventory.CountItem(ItemIds.PalmLeaf));
        // The stored text must record two leaves. Refunding after writing would restore the
        // inventory but leave them out of the save.
        Assert.Contains(world.Prefs.Keys, k => world.Prefs.Get(k, "") == string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{ItemIds.PalmLeaf}-2"));
    }
}
