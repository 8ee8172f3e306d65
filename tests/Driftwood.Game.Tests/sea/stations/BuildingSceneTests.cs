/*
 * Follows a piece from the craft window into placement in the loaded sea scene, then interrupts it
 * by cancelling, saving or dying. FoundationChosen loads the scene and selects the foundation with
 * exactly its ingredients in stock, and Craft presses the button that spends them and starts
 * building. Each interruption must remove the preview and return the ingredients. The last test
 * covers the galley's link to its floor across a save and load.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Stations;

/// <summary>Building in the real sea scene: through the craft window, over saves, deaths and loads.</summary>
public sealed class BuildingSceneTests
{
    /// <summary>
    /// Looked up on each use, so after a scene load it finds the new scene's manager rather than a
    /// destroyed one.
    /// </summary>
    private static BuildManager Builder => SceneObject.FindFirst<BuildManager>()!;

    /// <summary>The scene with an empty inventory but for a foundation's ingredients, the craft window open on the foundation.</summary>
    private static GalleyScene FoundationChosen(World world)
    {
        // Exactly two planks and two plastic are held, so a finished craft leaves none and a full
        // refund shows as two of each.
        var scene = GalleyScene.Load(world);
        scene.Hold(ItemIds.Plank, 2);
        scene.Hold(ItemIds.Plastic, 2);
        scene.Sea.Canvas.CraftPanel();
        SceneObject.FindFirst<CraftingInteractiveWindow>()!.SelectedItem(ItemIds.Foundation);
        return scene;
    }

    private static void Craft() => SceneObject.FindFirst<CraftingInteractiveWindow>()!.ButtonClick();

    [Fact]
    public void CraftWindow_PieceCrafted_ClosesAndStartsBuildingWhileThePlayerKeepsMoving()
    {
        using var world = GameTestWorld.Create();
        var scene = FoundationChosen(world);

        Craft();
        world.Step(SeaTestScene.Frame);

        var canvas = scene.Sea.Canvas;
        Assert.True(Builder.isPlacing);
        Assert.False(canvas.Ui_CraftPanel!.ActiveFlag);
        Assert.True(canvas.panelCraft!.ActiveFlag);
        Assert.False(canvas.hotbar!.ActiveFlag);
        Assert.True(scene.Sea.Playing());
        // Counts cannot be negative, so a sum of zero means both ingredients were spent.
        Assert.Equal(0, scene.Count(ItemIds.Plank) + scene.Count(ItemIds.Plastic));
    }

    [Fact]
    public void CancelButton_AfterACraft_GivesTheIngredientsBackAndTheUsualPanels()
    {
        using var world = GameTestWorld.Create();
        var scene = FoundationChosen(world);
        Craft();
        // Kept in a local, because the manager may no longer point at the preview once building is
        // cancelled.
        var preview = Builder.preview!;

        Builder.CancelButton();
        world.Step(SeaTestScene.Frame);

        Assert.False(preview.IsAlive());
        Assert.Equal((2, 2), (scene.Count(ItemIds.Plank), scene.Count(ItemIds.Plastic)));
        Assert.False(scene.Sea.Canvas.panelCraft!.ActiveFlag);
        Assert.True(scene.Sea.Canvas.hotbar!.ActiveFlag);
    }

    [Fact]
    public void Save_DuringPlacement_SavesTheIngredientsAndNotThePreview()
    {
        using var world = GameTestWorld.Create();
        var scene = FoundationChosen(world);
        // Counted before crafting, since the foundation preview is itself a copy in the scene and
        // would raise the number by one.
        var floors = BuildRig.CopiesOf(ItemIds.Foundation).Count;
        Craft();

        scene.Sea.Canvas.ButtonSaveGame();

        // No frame has run since the save button, so the save call itself must have ended the
        // placement.
        Assert.False(Builder.isPlacing);
        // Construction keys are read from 0 up to the first missing one, with 200 as a cap. Text
        // that does not parse becomes -1, which keeps it out of the foundation count.
        var saved = Enumerable.Range(0, 200).Select(SaveSystem.ConstructionKey).TakeWhile(world.Prefs.HasKey)
            .Select(key => ConstructionText.TryParse(world.Prefs.Get(key, ""), out var entry) ? entry.ItemId : -1);
        Assert.Equal(floors, saved.Count(id => id == ItemIds.Foundation));
        // The refund has to reach the inventory before it is written, or the two planks would be
        // missing from the save.
        Assert.Contains(world.Prefs.Keys, key => key.EndsWith('i') && world.Prefs.Get(key, "") == $"{ItemIds.Plank}-2");
    }

    [Fact]
    public void Death_DuringPlacement_CancelsWithRefund()
    {
        using var world = GameTestWorld.Create();
        var scene = FoundationChosen(world);
        Craft();
        var preview = Builder.preview!;

        scene.Sea.Kill();
        // The cancel is checked one frame after the death, which gives the scene time to react.
        world.Step(SeaTestScene.Frame);

        Assert.False(Builder.isPlacing);
        Assert.False(preview.IsAlive());
        Assert.Equal((2, 2), (scene.Count(ItemIds.Plank), scene.Count(ItemIds.Plastic)));
    }

    [Fact]
    public void StartingGalley_OnTheRaft_RidesItsFloorPieceAlsoAfterALoad()
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        Assert.True(scene.Galley.Transform.Parent!.HasTag(BuildManager.BasementTag));
        scene.Sea.Canvas.ButtonSaveGame();

        world.Scenes.LoadNow(GameScene.Sea);
        world.Step(SeaTestScene.Frame);

        // Single also fails if the load leaves a second galley beside the restored one.
        var galley = SceneObject.FindAll<ConsumableStationSctipt>().Single();
        // The suffix marks an instantiated copy, so this galley was made by the load.
        Assert.EndsWith("(Clone)", galley.Name, StringComparison.Ordinal);
        var floor = galley.Transform.Parent!.SceneObject;
        Assert.True(floor.HasTag(BuildManager.BasementTag));
        // The point is 1.1 units off the floor's centre on both axes, within half a grid step, so
        // the aim still snaps to the galley's own cell.
        Assert.True(AimedStationRefused(world, floor.Transform.Position + new Vector3(1.1f, 0.15f, -1.1f)));
    }

    /// <summary>Whether a second galley aimed at <paramref name="point"/>, through a camera of the test's own, shows the invalid tint.</summary>
    private static bool AimedStationRefused(World world, Vector3 point)
    {
        var eye = world.Spawn("Test eye");
        eye.Transform.Position = point + new Vector3(0f, 2f, -2f);
        eye.Transform.LookAt(point);
        // Replacing the manager's camera makes the aim independent of where the player happens to
        // look.
        Builder.mainCamera = eye.AddComponent<Camera>();
        Builder.StartBuilding(ItemIds.Galley);
        world.Step(SeaTestScene.Frame);
        // The tint and the place test must both refuse; either one alone gives false.
        return BuildRig.FirstMaterial(Builder.preview!) == BuildingPrefab.InvalidTint && !Builder.IsPlacementValid();
    }
}
