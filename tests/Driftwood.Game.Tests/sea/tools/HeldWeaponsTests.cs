/*
 * Loads the whole sea scene and drives it frame by frame with simulated "Action" input to check
 * the spear and the axe. InHand equips an item through the hotbar and returns the weapon component
 * of its held object; Press then taps the button and runs the strike out, with a callback before
 * every frame. The tests use that callback to sample the arms' animation and, for the spear, to
 * keep the target in place. Results are read from the scene: the shark's hp, whether the wall is
 * alive, the plank count.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Tools;

/// <summary>The spear and the axe as the sea scene gives them: held objects of their items, worked by "Action".</summary>
public sealed class HeldWeaponsTests
{
    private const float Frame = SeaTestScene.Frame;

    [Fact]
    public void Sea_GivesTheSpearAndTheAxeTheirHeldObjects_AndWeaponPanelEntries()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var items = sea.Inventory.itemsList!.allItems;
        var panel = PanelWeapon.Of(sea.Canvas)!;

        // Assert.Single both demands exactly one held object and returns it, which is why InHand
        // can take index 0.
        var spear = Assert.Single(items[ItemIds.Spear].GetComponent<UI_Item>()!.objectsToEquip);
        Assert.True(spear.HasTag(SpearAttack.SpearTag));
        Assert.NotNull(spear.GetComponent<SpearAttack>());
        Assert.Equal(SpearPrefab.TipName, spear.Transform.GetChild(0).Name);
        var collider = spear.GetComponent<Collider>()!;
        Assert.True(collider.IsTrigger);
        var axe = Assert.Single(items[ItemIds.Axe].GetComponent<UI_Item>()!.objectsToEquip);
        Assert.NotNull(axe.GetComponent<AxeDestroy>());
        foreach (var held in (SceneObject[])[spear, axe])
            Assert.Contains(panel._weaponButtons, b => b.weaponObject == held && b.spriteButton is not null);
    }

    [Fact]
    public void Spear_TakenInHand_ShowsItsPicture_AndAPressThrustsAndWoundsTheSharkInView()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var spear = InHand<SpearAttack>(sea, ItemIds.Spear);
        var arms = spear.playerAnimator!;
        world.RunSeconds(0.5f);
        Assert.True(arms.GetBool(HookFly.HoldParameter));
        Assert.Same(spear.actionSprite, ActionPicture(sea));
        var shark = SceneObject.FindAll<SharkAI>()[0];

        var thrusting = false;
        Press(world, () =>
        {
            // Placed anew before every frame, so that movement of the shark or the view during a
            // step cannot carry the target out of line.
            InAim(shark, 4f);
            // The thrust state lasts only part of the strike, so each sample is or-ed in: one
            // frame seen in that state is enough.
            thrusting |= arms.IsInState(ArmsPrefab.ThrustState);
        });
        world.RunSeconds(0.2f);

        Assert.True(thrusting);
        // Exact equality also proves that one press wounds once, though the shark stays in line
        // for all the frames of the strike.
        Assert.Equal(shark.maxHp - spear.Damage, shark.hp);
        Assert.False(spear.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void Axe_TakenInHand_APressChopsThePieceInView()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = InHand<AxeDestroy>(sea, ItemIds.Axe);
        Assert.Same(axe.actionSprite, ActionPicture(sea));
        var eye = Camera.Main!.Transform;
        // The wall stands 2 ahead of the eye and 1 below it. Its rotation uses the view direction
        // without Y, so it stays upright whatever the view's tilt.
        var wall = SceneObject.Instantiate(sea.Inventory.itemsList!.allItems[ItemIds.Wall],
            eye.Position + eye.Forward * 2f - new Vector3(0f, 1f, 0f), Rotations.LookRotation(new Vector3(eye.Forward.X, 0f, eye.Forward.Z)));
        world.Step(Frame);

        var chopping = false;
        Press(world, () => chopping |= axe.playerAnimator!.IsInState(ArmsPrefab.SwingState));
        // The chop takes effect only after ChopDelay, so the wait is that delay plus a margin of
        // 0.1 seconds.
        world.RunSeconds(AxeDestroy.ChopDelay + 0.1f);

        Assert.True(chopping);
        Assert.False(wall.IsAlive());
        Assert.Equal(1, sea.Inventory.CountItem(ItemIds.Plank));
    }

    private static T InHand<T>(SeaTestScene sea, int itemID) where T : class
    {
        var item = sea.Inventory.itemsList!.allItems[itemID];
        sea.Inventory.hotBarEquip(item);
        // One frame runs so that the newly shown tool is updated before a test reads it.
        sea.World.Step(Frame);
        return item.GetComponent<UI_Item>()!.objectsToEquip[0].GetComponent<T>()!;
    }

    private static Sprite? ActionPicture(SeaTestScene sea) => PanelWeapon.Of(sea.Canvas)!._imageButtonAction!.Sprite;

    /// <summary>The shark held still on the view's centre line, <paramref name="beyondTip"/> past the eye, facing across it.</summary>
    private static void InAim(SharkAI shark, float beyondTip)
    {
        var eye = Camera.Main!.Transform;
        shark.Transform.Position = eye.Position + eye.Forward * beyondTip;
        // Up crossed with forward is level and at right angles to the view: looking along +z, the
        // shark faces +x.
        shark.Transform.Rotation = Rotations.LookRotation(Vector3.Cross(Vector3.UnitY, eye.Forward));
    }

    /// <summary>"Action" for one frame, then frames until the strike is past, with <paramref name="each"/> before every frame.</summary>
    private static void Press(World world, Action each)
    {
        each();
        world.Input.SetButton(ActionInput.ButtonName, true);
        world.Step(Frame);
        world.Input.SetButton(ActionInput.ButtonName, false);
        // With the press frame this makes 16 frames and 16 callbacks; the state after the last
        // step is not sampled.
        for (var i = 0; i < 15; i++)
        {
            each();
            world.Step(Frame);
        }
    }
}
