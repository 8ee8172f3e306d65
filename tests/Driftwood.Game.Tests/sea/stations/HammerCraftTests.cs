/*
 * Runs the hammer's road through the sea scene, from taking it in hand to a floor piece that
 * survives a save. Most tests start from HammerInHand, which supplies the ingredients and selects
 * the tool, then send "Action" presses and step the world so that the game reads them. A craft
 * goes through the window's SelectedItem and ButtonClick, after which the build manager holds a
 * preview that follows the camera set by Aim. Placement can then end in three ways, each with its
 * own test: the piece is placed, a tool switch refunds it, or the scene is left.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Stations;

/// <summary>The main road in the sea scene: the hammer in hand, the craft window, a floor piece placed beside the raft.</summary>
public sealed class HammerCraftTests
{
    /// <summary>
    /// Looked up on each use, so after a scene load it yields the build manager of the scene now
    /// loaded and not one kept from before.
    /// </summary>
    private static BuildManager Builder => SceneObject.FindFirst<BuildManager>()!;

    /// <summary>The sea scene with the hammer in hand (hotbar entry 5) and a foundation's ingredients held.</summary>
    private static SeaTestScene HammerInHand(World world)
    {
        var sea = SeaTestScene.Load(world);
        // Two planks and two plastics are exactly one foundation: placing it leaves a count of
        // zero, and cancelling brings back two of each.
        foreach (var id in (ReadOnlySpan<int>)[ItemIds.Plank, ItemIds.Plank, ItemIds.Plastic, ItemIds.Plastic])
            sea.Inventory.PickupItem(id);
        world.Input.TapKey(Key.Alpha5);
        world.Step(SeaTestScene.Frame);
        return sea;
    }

    /// <summary>
    /// Holds the button for one frame and releases it for another, so two calls in a row count as
    /// two separate presses.
    /// </summary>
    private static void PressAction(World world)
    {
        world.Input.SetButton(ActionInput.ButtonName, true);
        world.Step(SeaTestScene.Frame);
        world.Input.SetButton(ActionInput.ButtonName, false);
        world.Step(SeaTestScene.Frame);
    }

    /// <summary>A camera of the test's own, for the build manager, looking at <paramref name="point"/> from two up and two back.</summary>
    private static void Aim(World world, Vector3 point)
    {
        var eye = world.Spawn("Test eye");
        eye.Transform.Position = point + new Vector3(0f, 2f, -2f);
        eye.Transform.LookAt(point);
        Builder.mainCamera = eye.AddComponent<Camera>();
    }

    /// <summary>A point of open water on the grid, right beside the starting raft's front row.</summary>
    private static Vector3 BesideTheRaft()
    {
        // The largest Z is the front row and the smallest X its outer column. One foundation size
        // further on would be the centre of the neighbouring cell; the 0.4 and -0.3 keep the aim
        // off that centre.
        var front = BuildRig.CopiesOf(ItemIds.Foundation).Max(f => f.Transform.Position.Z);
        var x = BuildRig.CopiesOf(ItemIds.Foundation).Min(f => f.Transform.Position.X);
        return new Vector3(x + 0.4f, 0f, front + BuildingLooks.FoundationSize - 0.3f);
    }

    [Fact]
    public void SeaScene_Hammer_IsItem33sHeldObjectAndTheBuildManagerIsAlwaysThere()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        var held = sea.Inventory.itemsList!.RecordOf(ItemIds.Hammer)!.objectsToEquip.Single();
        Assert.NotNull(held.GetComponent<HammerCraft>());
        Assert.False(held.ActiveFlag);
        Assert.Same(sea.Player, Builder.SceneObject);
        Assert.Equal([BuildingPrefab.ValidTint, BuildingPrefab.InvalidTint], Builder.materials);
        Assert.True(Builder.anim!.HasParameter(BuildManager.HoldParameter));
        Assert.True(Builder.anim.HasParameter(BuildManager.SwingParameter));
    }

    [Fact]
    public void Hammer_TakenInHand_ShowsItsPictureAndRaisesTheArms()
    {
        using var world = GameTestWorld.Create();
        var sea = HammerInHand(world);

        var hammer = SceneObject.FindFirst<HammerCraft>()!;
        Assert.Same(hammer.actionSprite, sea.Canvas.actionButton!.GetComponent<Image>()!.Sprite);
        Assert.True(Builder.anim!.GetBool(BuildManager.HoldParameter));
    }

    [Fact]
    public void Action_WithTheHammer_TogglesTheCraftWindow()
    {
        using var world = GameTestWorld.Create();
        var sea = HammerInHand(world);

        // The press opens the window and stops play; the direct CraftPanel call below then closes
        // it and play resumes.
        PressAction(world);
        Assert.True(sea.Canvas.Ui_CraftPanel!.ActiveFlag);
        Assert.False(sea.Playing());

        sea.Canvas.CraftPanel();
        Assert.True(sea.Playing());
    }

    [Fact]
    public void MainRoad_FloorPieceCraftedAimedAndPlaced_IsAConstructionOfTheSave()
    {
        using var world = GameTestWorld.Create();
        var sea = HammerInHand(world);
        var floors = BuildRig.CopiesOf(ItemIds.Foundation).Count;
        PressAction(world);
        var window = SceneObject.FindFirst<CraftingInteractiveWindow>()!;
        window.SelectedItem(ItemIds.Foundation);
        window.ButtonClick();
        // The camera has to be in place before the next step, because the preview gets its place
        // and tint while the world runs.
        Aim(world, BesideTheRaft());
        world.Step(SeaTestScene.Frame);
        Assert.Same(BuildingPrefab.ValidTint, BuildRig.FirstMaterial(Builder.preview!));

        // While placing, "Action" is the place press, not the window's toggle.
        PressAction(world);
        Assert.False(sea.Canvas.Ui_CraftPanel!.ActiveFlag);
        // The press only begins the placement. Stepping until at least PlaceDelay has gone by lets
        // the piece appear before the checks.
        for (var t = 0f; t < BuildManager.PlaceDelay; t += SeaTestScene.Frame)
            world.Step(SeaTestScene.Frame);

        Assert.False(Builder.isPlacing);
        Assert.Equal(floors + 1, BuildRig.CopiesOf(ItemIds.Foundation).Count);
        Assert.Equal(0, sea.Inventory.CountItem(ItemIds.Plank) + sea.Inventory.CountItem(ItemIds.Plastic));
        // Loading the scene again replaces its objects, so the extra floor can be counted
        // afterwards only if the save recorded it.
        sea.Canvas.ButtonSaveGame();
        SeaTestScene.Load(world);
        Assert.Equal(floors + 1, BuildRig.CopiesOf(ItemIds.Foundation).Count);
    }

    [Fact]
    public void SwitchingTools_DuringPlacement_CancelsWithRefund()
    {
        using var world = GameTestWorld.Create();
        var sea = HammerInHand(world);
        PressAction(world);
        var window = SceneObject.FindFirst<CraftingInteractiveWindow>()!;
        window.SelectedItem(ItemIds.Foundation);
        window.ButtonClick();
        // Kept in a local so that the preview object itself can be checked for destruction after
        // the switch.
        var preview = Builder.preview!;

        // Entry 1 brings out the hook, whose HookFly is looked for below, and so puts the hammer
        // away in the middle of placing.
        world.Input.TapKey(Key.Alpha1);
        world.Step(SeaTestScene.Frame);

        Assert.False(Builder.isPlacing);
        Assert.False(preview.IsAlive());
        Assert.Equal((2, 2), (sea.Inventory.CountItem(ItemIds.Plank), sea.Inventory.CountItem(ItemIds.Plastic)));
        Assert.NotNull(SceneObject.FindFirst<HookFly>());
    }

    [Fact]
    public void LeavingTheScene_DuringPlacement_RefundsNothingIntoTheDyingInventory()
    {
        using var world = GameTestWorld.Create();
        HammerInHand(world);
        PressAction(world);
        var window = SceneObject.FindFirst<CraftingInteractiveWindow>()!;
        window.SelectedItem(ItemIds.Foundation);
        window.ButtonClick();

        // The menu load tears down the hammer and the inventory together while a piece is still
        // unplaced. The step afterwards gives late errors from that teardown a chance to reach the
        // log.
        world.Scenes.LoadNow(GameScene.Menu);
        world.Step(SeaTestScene.Frame);

        Assert.Empty(world.Errors());
        Assert.Null(SceneObject.FindFirst<UI_Inventory>());
    }
}
