/*
 * Checks the fishing rod in the fully built sea scene: first how its item, button, fish and
 * mini-game panel are wired, then a whole run through input. That run follows the order a player
 * must keep: select the rod, cast, wait for a bite, open the mini-game, leave it. Each step relies
 * on the state the one before left in the rod.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Builders;

public sealed class SeaSceneFishingTests
{
    private const float Frame = SeaTestScene.Frame;

    [Fact]
    public void Sea_GivesTheRodItemItsRod_WithTheFishingButton_TheRawFish_AndTheMiniGamePanel()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var items = sea.Inventory.itemsList!.allItems;

        // Assert.Single also returns the element, so the rod item must equip exactly one object.
        var held = Assert.Single(items[ItemIds.FishingRod].GetComponent<UI_Item>()!.objectsToEquip);
        var rod = held.GetComponent<fishingRodAction>()!;
        var button = sea.Canvas.panelAll!.Transform.Find(TouchControlsPrefab.ButtonName(fishingRodAction.FishingButton))!.SceneObject;
        var panel = SceneObject.Find(fishingRodAction.MiniGamePanelName)!;
        var entry = sea.Canvas.hotbar!.GetComponent<PanelWeapon>()!._weaponButtons.Single(w => w.weaponObject == held);

        Assert.False(held.ActiveFlag);
        Assert.Same(button, rod.fishingButton);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Same(entry.spriteButton, rod.actionSprite);
        Assert.True(rod.hook!.Transform.IsChildOf(rod.startPoint!.Transform));
        // Compares the flattened lists in order, so moving a fish to another place in the levels
        // fails here.
        Assert.Equal([ItemIds.RawSardine, ItemIds.RawMackerel, ItemIds.RawSalmon, ItemIds.RawTuna],
            rod.rodLevels.SelectMany(l => l.fishList).Select(f => f.fishTemplate!.GetComponent<UI_Item>()!.itemID));
        // The starting level equals the number of levels, not the last index, so adding a level
        // means raising it too.
        Assert.Equal(rod.rodLevels.Length, rod.currentLevel);
        Assert.Same(sea.Canvas.Transform, panel.Transform.Parent);
        // The panel starts hidden in two ways: its own image is off and its first child is
        // inactive.
        Assert.False(panel.GetComponent<Image>()!.Enabled);
        Assert.False(panel.Transform.GetChild(0).SceneObject.ActiveFlag);
    }

    [Fact]
    public void Rod_FromTheHotbar_CastsAndGetsABite_AndEscapeInTheMiniGameReelsIn_WithTheCursorLockedThroughout()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        world.RunSeconds(0.5f, Frame);
        world.Input.TapKey(Key.Alpha2);
        world.Step(Frame);
        var rod = SceneObject.FindFirst<fishingRodAction>()!;
        Assert.Same(rod.actionSprite, sea.Canvas.actionButton!.GetComponent<Image>()!.Sprite);

        Tap(world, ActionInput.ButtonName);
        world.RunSeconds(0.7f, Frame);
        Assert.True(rod.isCast);
        // Waits at most 200 frames; the assertion after the loop tells a bite from running out of
        // frames.
        for (var i = 0; i < 200 && !rod.IsBiting; i++)
            world.Step(Frame);
        Assert.True(rod.IsBiting);
        Tap(world, fishingRodAction.FishingButton);
        Assert.True(rod.inMiniGame);
        Assert.True(sea.Playing());

        // The mini-game must use up this key press: it ends and the line comes in, but no menu
        // opens and play goes on.
        world.Input.TapKey(Key.Escape);
        world.RunFrames(2);

        Assert.False(rod.inMiniGame);
        Assert.False(rod.isCast);
        Assert.False(sea.Canvas.IsMenuOpen);
        Assert.True(sea.Playing());
        // Looks at log lines of every level, where the check below sees errors alone.
        Assert.DoesNotContain(world.Log.Lines, l => l.Text.Contains("has no", StringComparison.Ordinal));
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// Steps once with the button down and once with it up, so the game sees a full press and a
    /// second tap counts as a new one.
    /// </summary>
    private static void Tap(World world, string button)
    {
        world.Input.SetButton(button, true);
        world.Step(Frame);
        world.Input.SetButton(button, false);
        world.Step(Frame);
    }
}
