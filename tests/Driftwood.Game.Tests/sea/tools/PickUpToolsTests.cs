/*
 * Checks the starting tools in the loaded sea scene: which slots they land in, how the number keys
 * put them in hand, and that saving and loading does not hand them out twice. Every test goes
 * through SeaTestScene.Load and reads the inventory and hotbar it returns; the last one loads
 * twice in the same world, with a save in between.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Storage;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class PickUpToolsTests
{
    /// <summary>
    /// The order counts: it is compared one by one with the first five slots and hotbar entries.
    /// </summary>
    private static readonly int[] Tools = [ItemIds.Hook, ItemIds.FishingRod, ItemIds.Spear, ItemIds.Axe, ItemIds.Hammer];

    [Fact]
    public void NewGame_GivesTheFiveTools_IntoTheFirstSlots_LinkedToHotbarEntriesOneToFive()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var inventory = sea.Inventory;

        Assert.Equal(Tools, Enumerable.Range(0, 5).Select(s => inventory.RecordIn(s)!.itemID));
        Assert.All(Tools, id => Assert.Equal(1, inventory.CountItem(id)));
        // Entry i of the hotbar holds the number of the inventory slot it shows, here the same
        // number.
        Assert.Equal([0, 1, 2, 3, 4], inventory.hotbar!.slotsCompliance.Take(5));
        Assert.Equal(Tools, inventory.hotbar.hotbarSlots.Take(5).Select(t => t!.GetComponent<UI_Item>()!.itemID));
    }

    [Fact]
    public void NewGame_KeyOne_PutsTheHookInHand_AndKeyTwo_SwapsItForTheRod()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var hook = SceneObject.FindFirst<HookFly>();
        // The tool is carried but not in hand yet, so the search finds no hook until its key is
        // pressed.
        Assert.Null(hook);

        world.Input.TapKey(Key.Alpha1);
        world.Step(SeaTestScene.Frame);
        hook = SceneObject.FindFirst<HookFly>()!;
        Assert.Same(SceneObject.Find(ArmsPrefab.HandName)!.Transform, hook.Transform.Parent);

        world.Input.TapKey(Key.Alpha2);
        world.Step(SeaTestScene.Frame);
        Assert.False(hook.SceneObject.ActiveFlag);
        Assert.Equal(["Fishing Rod"], sea.Inventory.equippedTools.Select(t => t.Name));
        Assert.True(sea.Inventory.equippedTools[0].IsActive);
    }

    [Fact]
    public void LoadedGame_GetsEachToolOnce_AndKeepsWhatWasSaved()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        sea.Inventory.PickupItem(ItemIds.Plank);
        Assert.True(sea.Canvas.saveSystem!.SaveScene(true, true, true));
        // Checked before the second load, so that a failed save is not mistaken for a failed load.
        Assert.Equal(1, Prefs.Get(SaveSystem.LoadGameKey, 0));

        sea = SeaTestScene.Load(world);

        // A count of 2 would mean that the starting tools were added on top of the saved ones.
        Assert.All(Tools, id => Assert.Equal(1, sea.Inventory.CountItem(id)));
        Assert.Equal(1, sea.Inventory.CountItem(ItemIds.Plank));
    }
}
