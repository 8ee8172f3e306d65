/*
 * Runs whole sea scenes to check that items held outside the plain inventory slots survive a save.
 * ChestScene fills cells from short codes such as "P5", five planks, then SaveSystem writes the
 * preferences and the sea is loaded again in the same world. A load replaces the scene's objects,
 * so a new ChestScene has to be taken after it before anything is read. One test goes the longer
 * way through the menu's buttons instead. SaveScene's three flags stand for inventory, player
 * stats and constructions, and chest contents go with the constructions.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Flow;

/// <summary>The hotbar, the worn equipment and the chests' contents through the game save and the next start of the sea.</summary>
public sealed class SaveSystemInventoryTextsTests
{
    /// <summary>
    /// Searched for on each use, so it finds the save system of the scene loaded last.
    /// </summary>
    private static SaveSystem Save => SceneObject.FindFirst<SaveSystem>()!;

    /// <summary>The sea loaded again, as the game does after a save or a revive, past its first frame (where the save is read).</summary>
    private static ChestScene Restart(World world)
    {
        world.Scenes.LoadNow(GameScene.Sea);
        world.Step(ChestScene.Frame);
        // Wraps the objects of the new scene; a ChestScene taken earlier still points at those of
        // the old one.
        return new ChestScene(new SeaTestScene(world));
    }

    [Fact]
    public void SavedGame_LoadedAgain_HasTheHotbarWithItsLinks_TheWornHelmetWithItsDurability_AndTheChestsContents()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // Past the starting tools' slots and hotbar entries.
        scene.Put(scene.Inventory.Cell(6), "P5");
        // Entry 5 mirrors inventory slot 6, while entry 6 below holds a stack of its own. The two
        // kinds of entry are saved differently, so both are set up.
        scene.Hotbar.LinkInventorySlot(5, 6);
        scene.Put(scene.Hotbar.OwnCell(6)!.Value, "S2");
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), 40f);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        Assert.True(Save.SaveScene(true, true, true));

        var loaded = Restart(world);

        Assert.Equal("P5", loaded.Text(loaded.Inventory.Cell(6)));
        // The linked entry reports slot 6 and shows that slot's stack; an entry with its own stack
        // reports -1 as its link.
        Assert.Equal(("P5", 6, "S2", -1), (loaded.Text(loaded.Hotbar.Cell(5)), loaded.Hotbar.Link(5), loaded.Text(loaded.Hotbar.Cell(6)), loaded.Hotbar.Link(6)));
        Assert.Equal((loaded.Template(ItemIds.Helmet), 40f), (loaded.Equipment.equipmentSlots[0], loaded.Equipment.allDur[0]));
        Assert.Equal("R7", loaded.Text(loaded.Chest.Cell(3)!.Value));
        // The loaded chest must take the place of the scene's chest, not stand beside it.
        Assert.Single(SceneObject.FindAll<UI_Container>());
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void NewGame_SavedAndContinuedFromTheMenu_ComesBackAsItWas_WithEachToolOnce()
    {
        using var world = GameTestWorld.Create();
        // Stored before the menu loads, so the consent question does not come up.
        world.Prefs.Set(GDPR.ConsentKey, 1);
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScene.Menu);
        world.RunFrames(4);
        Click("ButtonNewGame");
        world.RunFrames(30);
        var scene = new ChestScene(new SeaTestScene(world));
        scene.Put(scene.Inventory.Cell(6), "P5");
        scene.Hotbar.LinkInventorySlot(5, 6);
        scene.Put(scene.Hotbar.OwnCell(6)!.Value, "S2");
        scene.Hotbar.DropOnEntry(1, 7);
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), 40f);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        // Taken before leaving for the menu, because the scene's objects are gone after that.
        var before = scene.Snapshot();

        Click("ButtonSave");
        Click("ButtonCloseSaveNotification");
        Click("ButtonBackToMenu");
        Click("ButtonConfirmBack");
        world.RunFrames(4);
        Assert.Equal(GameScene.Menu, world.ActiveScene.Index);
        Click("ButtonContinue");
        world.RunFrames(30);

        var loaded = new ChestScene(new SeaTestScene(world));
        Assert.Equal(GameScene.Sea, world.ActiveScene.Index);
        Assert.Equal(before, loaded.Snapshot());
        // Starting tools are handed out at each start of the sea, so a save that also held them
        // would give two of each.
        Assert.All(Enumerable.Range(StartingTools.FirstItemID, 5), id => Assert.Equal(1, loaded.Inventory.CountItem(id)));
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void ToolsInAChestAndAnUnlinkedEntry_AfterASaveAndALoad_AreEachThereOnce()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        var hook = scene.Template(ItemIds.Hook);
        var rod = scene.Template(ItemIds.FishingRod);
        // Empties the two tools' slots, so that each tool is afterwards in one place only: the
        // chest or the hotbar.
        scene.Inventory.Cell(0).Clear();
        scene.Inventory.Cell(1).Clear();
        scene.Chest.Cell(2)!.Value.Place(hook, 1, 80f);
        scene.Hotbar.OwnCell(7)!.Value.Place(rod, 1, 90f);
        Assert.True(Save.SaveScene(true, true, true));

        var loaded = Restart(world);

        // Adds up inventory, chest and hotbar. Linked entries are left out because they show an
        // inventory slot that has been counted already.
        int Everywhere(int id) => loaded.Inventory.CountItem(id)
            + Enumerable.Range(0, loaded.Chest.SlotCount).Count(i => loaded.Chest.Cell(i)!.Value.Record?.itemID == id)
            + Enumerable.Range(0, loaded.Hotbar.EntryCount).Count(i => loaded.Hotbar.Link(i) < 0 && loaded.Hotbar.Cell(i).Record?.itemID == id);
        Assert.Equal((1, 1), (Everywhere(ItemIds.Hook), Everywhere(ItemIds.FishingRod)));
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// Calls the button's handler directly, without a pointer; a name that isn't in the scene ends
    /// the test with an exception.
    /// </summary>
    private static void Click(string buttonName) => SceneObject.Find(buttonName)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void TwoSavedChests_LoadedAgain_EachHaveTheirOwnContents()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        // Set 1.2 units aside, so the two chests can be told apart by position.
        var second = scene.NewChest(scene.Chest.Transform.Position + new Vector3(1.2f, 0f, 0f));
        scene.Put(scene.Chest.Cell(0)!.Value, "P9");
        scene.Put(second.Cell(0)!.Value, "S4");
        Save.SaveScene(true, true, true);

        Restart(world);

        // Sorted by item id, so the test doesn't depend on the order in which the chests are
        // found.
        var held = SceneObject.FindAll<UI_Container>().Select(c => c.containerSlots[0]?.GetComponent<UI_Item>()?.itemID).Order().ToArray();
        Assert.Equal([ItemIds.Plank, ItemIds.Scrap], held);
    }

    [Fact]
    public void BasicRevive_KeepsTheChestsContents_ButNoEarlierHotbarOrEquipment_AndLinksTheToolsAgain()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Hotbar.OwnCell(7)!.Value, "S2");
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), 40f);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        Save.SaveScene(true, true, true);

        // Saves constructions only, on top of the full save. The hotbar and equipment keys of the
        // first save must be deleted, or the new start would bring the old items back.
        Save.SaveScene(false, false, true);
        var loaded = Restart(world);

        Assert.False(world.Prefs.HasKey(UI_SaveSystem.DefaultSaveName + UI_SaveSystem.HotbarSuffix));
        Assert.False(world.Prefs.HasKey(UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix));
        Assert.Equal("-", loaded.Text(loaded.Hotbar.Cell(7)));
        // With no saved hotbar, entries 0 to 4 link to slots 0 to 4, as at a first start.
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(loaded.Hotbar.Link));
        Assert.Null(loaded.Equipment.equipmentSlots[0]);
        Assert.Equal("R7", loaded.Text(loaded.Chest.Cell(3)!.Value));
    }

    [Fact]
    public void SaveWithoutConstructions_LeavesNoChestContents_FromAnEarlierSave()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        Save.SaveScene(true, true, true);
        // Chest contents are the keys that end in "c". ToArray fixes the list now; a lazy query
        // would run after the second save and find none.
        var chestKeys = world.Prefs.Keys.Where(k => k.EndsWith('c')).ToArray();

        Save.SaveScene(true, true, false);

        // Shows that the first save did write a chest key, so the check after it means something.
        Assert.Single(chestKeys);
        Assert.DoesNotContain(world.Prefs.Keys, k => k.EndsWith('c'));
    }
}
