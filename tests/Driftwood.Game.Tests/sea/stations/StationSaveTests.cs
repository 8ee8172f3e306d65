/*
 * Checks that a galley's level survives the save and that a level out of range is corrected when
 * the panel opens. One test writes a construction entry straight into the prefs; the other saves a
 * live scene and loads it again.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class StationSaveTests
{
    [Theory]
    [InlineData(9, 3, ProcessManager.MaxLevelLabel, true)]
    [InlineData(0, 1, ProcessManager.UpgradeLabel, true)]
    [InlineData(2, 2, ProcessManager.UpgradeLabel, false)]
    public void SavedLevel_IsPutWithinTheGalleysLevels_WhenItOpens(int saved, int level, string button, bool warned)
    {
        using var world = GameTestWorld.Create();
        world.Prefs.Set(SaveSystem.LoadGameKey, 1);
        // The entry must be in the prefs before the scene loads, since the load builds the galley
        // from it.
        world.Prefs.Set(SaveSystem.ConstructionKey(0),
            ConstructionText.Format(new ConstructionEntry(ItemIds.Galley, new Vector3(0f, 0.15f, 3f), Vector3.Zero, saved)));
        var scene = GalleyScene.Load(world);
        Assert.Equal(saved, scene.Galley.currentLevel);

        // The saved number is kept as it is until the galley opens. Then 9 becomes 3 and 0 becomes
        // 1, each with one warning, while 2 passes unchanged.
        scene.Galley.Activate();

        Assert.Equal(level, scene.Galley.currentLevel);
        Assert.Equal(button, scene.Manager.mainButtonText!.Content);
        Assert.Equal(warned ? 1 : 0, world.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.StartsWith("Incorrect level!", StringComparison.Ordinal)));
    }

    [Fact]
    public void UpgradedGalley_SavedAndLoaded_KeepsItsLevelAndCrafts()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        scene.Galley.currentLevel = 2;
        scene.Sea.Canvas.ButtonSaveGame();

        world.Scenes.LoadNow(GameScene.Sea);
        world.Step(GalleyScene.Frame);
        var loaded = SceneObject.FindAll<ConsumableStationSctipt>().Single();
        scene.Hold(ItemIds.RawMackerel, 1);
        // Product 2 needs level 2, so this craft starts only if the level was restored.
        scene.Craft(loaded, product: 2);

        Assert.Equal(2, loaded.currentLevel);
        Assert.EndsWith("(Clone)", loaded.Name, StringComparison.Ordinal);
        Assert.Equal(0, scene.Count(ItemIds.RawMackerel));
        Assert.Equal("00:30", scene.Countdown(0));
    }
}
