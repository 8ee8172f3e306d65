using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Flow;

/// <summary>The hotbar, the worn equipment and the chests' contents through the game save and the next start of the sea.</summary>
public sealed class SaveSystemInventoryTextsTests
{
    private static SaveSystem Save => SceneObject.FindFirst<SaveSystem>()!;

    /// <summary>The sea loaded again, as the game does after a save or a revive, past its first frame (where the save is read).</summary>
    private static ChestScene Restart(World world)
    {
        world.Scenes.LoadNow(GameScene.Sea);
        world.Step(ChestScene.Frame);
        return new ChestScene(new SeaTestScene(world));
    }

    [Fact]
    public void SavedGame_LoadedAgain_HasTheHotbarWithItsLinks_TheWornHelmetWithItsDurability_AndTheChestsContents()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Inventory.Cell(4), "P5");
        scene.Hotbar.LinkInventorySlot(0, 4);
        scene.Put(scene.Hotbar.Cell(1), "S2");
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), 40f);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        Assert.True(Save.SaveScene(true, true, true));

        var loaded = Restart(world);

        Assert.Equal("P5", loaded.Text(loaded.Inventory.Cell(4)));
        Assert.Equal(("P5", 4, "S2", -1), (loaded.Text(loaded.Hotbar.Cell(0)), loaded.Hotbar.Link(0), loaded.Text(loaded.Hotbar.Cell(1)), loaded.Hotbar.Link(1)));
        Assert.Equal((loaded.Template(ItemIds.Helmet), 40f), (loaded.Equipment.equipmentSlots[0], loaded.Equipment.allDur[0]));
        Assert.Equal("R7", loaded.Text(loaded.Chest.Cell(3)!.Value));
        Assert.Single(SceneObject.FindAll<UI_Container>());
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void TwoSavedChests_LoadedAgain_EachHaveTheirOwnContents()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        var second = scene.NewChest(scene.Chest.Transform.Position + new Vector3(1.2f, 0f, 0f));
        scene.Put(scene.Chest.Cell(0)!.Value, "P9");
        scene.Put(second.Cell(0)!.Value, "S4");
        Save.SaveScene(true, true, true);

        Restart(world);

        var held = SceneObject.FindAll<UI_Container>().Select(c => c.containerSlots[0]?.GetComponent<UI_Item>()?.itemID).Order().ToArray();
        Assert.Equal([ItemIds.Plank, ItemIds.Scrap], held);
    }

    [Fact]
    public void BasicRevive_KeepsTheChestsContents_ButNoEarlierHotbarOrEquipment()
    {
        using var world = GameTestWorld.Create();
        var scene = ChestScene.Load(world);
        scene.Put(scene.Hotbar.Cell(1), "S2");
        scene.Equipment.TryWear(0, scene.Template(ItemIds.Helmet), 40f);
        scene.Put(scene.Chest.Cell(3)!.Value, "R7");
        Save.SaveScene(true, true, true);

        Save.SaveScene(false, false, true);
        var loaded = Restart(world);

        Assert.False(world.Prefs.HasKey(UI_SaveSystem.DefaultSaveName + UI_SaveSystem.HotbarSuffix));
        Assert.False(world.Prefs.HasKey(UI_SaveSystem.DefaultSaveName + UI_SaveSystem.EquipmentSuffix));
        Assert.Equal("-", loaded.Text(loaded.Hotbar.Cell(1)));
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
        var chestKeys = world.Prefs.Keys.Where(k => k.EndsWith('c')).ToArray();

        Save.SaveScene(true, true, false);

        Assert.Single(chestKeys);
        Assert.DoesNotContain(world.Prefs.Keys, k => k.EndsWith('c'));
    }
}
