/*
 * Checks that the hotbar's weapon buttons, the inventory and the picture on the action button
 * agree about the tool in hand. Each test loads its own sea scene, switches tools by a key tap
 * followed by one frame or by invoking a button's click, and then compares the panel's weapon list
 * with the other two.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class PanelWeaponTests
{
    [Fact]
    public void Panel_SitsOnTheHotBar_WithAWeaponButtonForEachStartingTool()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        var panel = PanelWeapon.Of(sea.Canvas)!;

        Assert.Same(sea.Canvas.hotbar, panel.SceneObject);
        Assert.Same(sea.Canvas.actionButton!.GetComponent<Image>(), panel._imageButtonAction);
        // The order is part of the check: the switching test uses one index for both the row's
        // child button and the panel's entry, so 0 means Hook and 1 means Fishing Rod.
        Assert.Equal(["Hook", "Fishing Rod", "Spear", "Axe", "Hammer"], panel._weaponButtons.Select(w => w.weaponObject!.Name));
        Assert.All(panel._weaponButtons, w => Assert.False(w.weaponObject!.ActiveFlag));
    }

    [Fact]
    public void HookInHand_PutsItsPictureOnTheActionButton()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        world.Input.TapKey(Key.Alpha1);
        world.Step(SeaTestScene.Frame);

        var hook = SceneObject.FindFirst<HookFly>()!;
        Assert.NotNull(hook.actionSprite);
        Assert.Same(hook.actionSprite, PanelWeapon.Of(sea.Canvas)!._imageButtonAction!.Sprite);
    }

    /// <summary>
    /// The hook is already in hand when the button is clicked. Index 1 therefore swaps to another
    /// tool, while index 0 clicks the held tool's own button, which must leave it in hand instead
    /// of putting it away.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void WeaponButton_SwitchesTheToolInHand_ThroughTheInventory_NeverTwoAtOnce(int index)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var panel = PanelWeapon.Of(sea.Canvas)!;
        world.Input.TapKey(Key.Alpha1);
        world.Step(SeaTestScene.Frame);
        var button = panel.Transform.Find(WeaponPanelPrefab.RowName)!.GetChild(index).GetComponent<Button>()!;

        button.OnClick.Invoke();

        var weapon = panel._weaponButtons[index];
        Assert.Equal([weapon.weaponObject!.Name], panel._weaponButtons.Where(w => w.weaponObject!.ActiveFlag).Select(w => w.weaponObject!.Name));
        // Comparing with a list of one also fails if the hook stays equipped beside the new tool.
        Assert.Equal([weapon.weaponObject], sea.Inventory.equippedTools);
        Assert.True(sea.Inventory.toolEquipped);
        Assert.Same(weapon.spriteButton, panel._imageButtonAction!.Sprite);

        // The hotbar's own switch takes the weapon away again.
        world.Input.TapKey(Key.Alpha3);
        world.Step(SeaTestScene.Frame);
        Assert.Equal(["Spear"], panel._weaponButtons.Where(w => w.weaponObject!.ActiveFlag).Select(w => w.weaponObject!.Name));
    }
}
