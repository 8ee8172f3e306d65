/*
 * Tests how the player's collider checks choose which on-screen buttons show and what a press of
 * take picks up. The button tests load the whole sea scene, put the player somewhere with StandAt
 * and read the buttons. The take tests build a small player with Reach, lay items in front of it
 * with Place, press with PressTake and read the slot layout. Both set-ups depend on the same
 * order: place first, let frames run so that the checks notice, then press or assert.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Inventory;
using Driftwood.Game.Tests.Sea.Drift;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class PlayerColliderControllerTests
{
    private const float Frame = 1f / 60f;
    private const float Grid = BuildingLooks.FoundationSize;

    // The starting raft: three pieces across (x -4.8 to 4.8) and three along (z -1.6 to 8).
    public static TheoryData<float, float> OnTheRaft()
    {
        // Nine piece centres plus four points near the rim give 13 cases. With pieces 3.2 wide,
        // the centres lie at x -3.2, 0 and 3.2 and at z 0, 3.2 and 6.4.
        var places = new TheoryData<float, float>();
        foreach (var x in (float[])[-Grid, 0f, Grid])
        {
            foreach (var z in (float[])[0f, Grid, 2f * Grid])
                places.Add(x, z);
        }
        // These four stand 0.3 inside an edge, for example x 4.5 against the edge at 4.8 and z
        // -1.3 against -1.6. They fail if the water test reaches sideways past the rim.
        places.Add(-4.5f, -1.3f);
        places.Add(4.5f, 7.7f);
        places.Add(4.5f, 3.2f);
        places.Add(0f, -1.3f);
        return places;
    }

    [Theory]
    [MemberData(nameof(OnTheRaft))]
    public void Buttons_StandingOnTheRaft_ShowJumpAndAction_NeverWater(float x, float z)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        StandAt(sea, new Vector3(x, 1.5f, z));

        var checks = Checks(sea);
        Assert.False(checks.IsInWater(), $"in water at {sea.Player.Transform.Position}");
        Assert.True(checks._buttonJump!.ActiveFlag);
        Assert.True(sea.Canvas.actionButton!.ActiveFlag);
        Assert.False(checks._buttonTake!.ActiveFlag);
    }

    /// <summary>
    /// Two cases are close misses: x 6.5 is 1.7 beyond the raft's edge at 4.8, and z -3.3 is 1.7
    /// beyond the one at -1.6. The other two are far out at sea.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0f)]
    [InlineData(6.5f, 3.2f)]
    [InlineData(0f, -3.3f)]
    [InlineData(15f, 20f)]
    public void Buttons_StandingInTheSea_HideAction_AndStillShowJump(float x, float z)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);

        StandAt(sea, new Vector3(x, 1f, z));

        var checks = Checks(sea);
        Assert.True(checks.IsInWater(), $"not in water at {sea.Player.Transform.Position}");
        Assert.False(sea.Canvas.actionButton!.ActiveFlag);
        Assert.True(checks._buttonJump!.ActiveFlag);
    }

    [Fact]
    public void JumpButton_HidesWhileInTheAir_AndShowsAgainOnLanding()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        StandAt(sea, new Vector3(0f, 1.5f, Grid));
        var jump = Checks(sea)._buttonJump!;

        // The button is down for a single frame, so just one jump is asked for. The check after
        // 0.3 s falls within that jump, and the further second leaves time to land.
        world.Input.SetButton("Jump", true);
        world.Step(Frame);
        world.Input.SetButton("Jump", false);
        world.RunSeconds(0.3f);
        Assert.False(jump.ActiveFlag);

        world.RunSeconds(1f);
        Assert.True(jump.ActiveFlag);
    }

    /// <summary>
    /// The planks lie 1.2 and 2 units ahead, both within reach, so the distance alone decides. The
    /// layout lists the two slots: "P1,-" is one plank and an empty slot, and "P2,-" shows the
    /// second plank stacking on the first.
    /// </summary>
    [Fact]
    public void Take_WithTwoPlanksInReach_TakesTheNearerOnly_ThenTheOtherOnASecondPress()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var (rig, checks) = Reach(world);
        var near = Place(world, DriftTestScene.PlainTemplate(), checks, 1.2f);
        var far = Place(world, DriftTestScene.PlainTemplate(), checks, 2f);

        PressTake(world);
        Assert.Equal("P1,-", rig.Layout());
        // A taken plank is recognised by having been moved far off to z 35 or beyond, while the
        // other must still lie within 2.5 units of the player.
        Assert.True(near.Transform.Position.Z >= 35f, "the nearer plank was not taken");
        Assert.True(Vector3.Distance(far.Transform.Position, checks.Transform.Position) < 2.5f);

        PressTake(world);
        Assert.Equal("P2,-", rig.Layout());
    }

    [Fact]
    public void Take_ABarrelInReach_OpensItThroughItsOwnPickUp()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var (rig, checks) = Reach(world);
        var barrel = Place<Barrel>(world, DriftTestScene.BarrelTemplate(DriftTestScene.Row(100, 2, [rig.Items[Rope]])), checks, 1.5f);

        PressTake(world);

        Assert.Equal("R2,-", rig.Layout());
        // Unlike a plank, which is moved away, an opened barrel is switched off. Its two ropes
        // arrive as one stack, "R2".
        Assert.False(barrel.SceneObject.ActiveFlag);
    }

    [Fact]
    public void Take_WithOnlyAColliderThatDoesNotDrift_ShowsTheButton_AndTakesNothing()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var (rig, checks) = Reach(world);
        var crate = world.AddBox("Crate", checks.Transform.Position + new Vector3(0f, 0f, 1.5f), Vector3.One);
        // The crate is on the item layer but has no ItemMove. That is enough for the take button
        // to replace the action button, yet the press must leave both slots empty and the crate
        // active.
        crate.Layer = GameLayers.Item;
        world.RunSeconds(0.2f);

        PressTake(world);

        Assert.True(checks._buttonTake!.ActiveFlag);
        Assert.False(checks._buttonAction!.ActiveFlag);
        Assert.Equal("-,-", rig.Layout());
        Assert.True(crate.IsActive);
    }

    /// <summary>
    /// Either condition is enough. At 0.5 the height alone counts as water even over a deck; at 2
    /// the answer depends on what is below; at 6 the water is too far down to count.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, true)]
    [InlineData(2f, false, false)]
    [InlineData(2f, true, true)]
    [InlineData(6f, true, false)]
    public void IsInWater_IsWaterRightBelow_OrBeingUnderTheWaterHeight(float height, bool waterBelow, bool inWater)
    {
        using var world = GameTestWorld.Create();
        // Both boxes have their top at y 0 (centre -5, height 10) and differ in the tag, so the
        // tag is what separates sea from deck.
        if (waterBelow)
            world.AddBox("Sea", new Vector3(0f, -5f, 0f), new Vector3(50f, 10f, 50f)).Tag = SeaScene.WaterTag;
        else
            world.AddBox("Deck", new Vector3(0f, -5f, 0f), new Vector3(50f, 10f, 50f));
        var checks = world.Spawn("PlayerChecks").AddComponent<PlayerColliderController>();
        checks.Transform.Position = new Vector3(0f, height, 0f);

        Assert.Equal(inWater, checks.IsInWater());
    }

    private static PlayerColliderController Checks(SeaTestScene sea) =>
        sea.Player.GetComponentInChildren<PlayerColliderController>()!;

    // A few frames after landing: the probes have looked again.
    private static void StandAt(SeaTestScene sea, Vector3 at)
    {
        // The move has to come before the landing and the extra frames, or the probes would still
        // report the old place.
        sea.Player.Transform.Position = at;
        TestPlayer.Land(sea.World, sea.Player);
        sea.World.RunSeconds(0.3f, SeaTestScene.Frame);
    }

    /// <summary>
    /// The second frame runs with the button up, so two calls in a row count as two separate
    /// presses. The test with two planks relies on this.
    /// </summary>
    private static void PressTake(World world)
    {
        world.Input.SetButton(PlayerColliderController.TakeButton, true);
        world.Step(Frame);
        world.Input.SetButton(PlayerColliderController.TakeButton, false);
        world.Step(Frame);
    }

    /// <summary>The player on a floor with an inventory of two slots, its checks' buttons stand-ins.</summary>
    private static (InventoryRig Rig, PlayerColliderController Checks) Reach(World world)
    {
        GameLayers.Register();
        var player = TestPlayer.Spawn(world, Vector3.Zero);
        var rig = InventoryRig.Create(world, "-,-", player);
        var child = world.Spawn(PlayerChecksPrefab.Name);
        child.Transform.SetParent(player.Transform, false);
        var checks = child.AddComponent<PlayerColliderController>();
        // The buttons are set before the first step, so the checks have objects to show and hide
        // from their first frame on.
        checks._buttonAction = world.Spawn("ButtonAction");
        checks._buttonTake = world.Spawn("ButtonTake");
        checks._buttonJump = world.Spawn("ButtonJump");
        world.Step(Frame);
        return (rig, checks);
    }

    private static ItemMove Place(World world, SceneObject template, PlayerColliderController checks, float ahead) =>
        Place<ItemMove>(world, template, checks, ahead);

    private static T Place<T>(World world, SceneObject template, PlayerColliderController checks, float ahead) where T : ItemMove
    {
        var item = world.SpawnDrifting<T>(template);
        // Without its drift the item stays at the distance the test asked for. The 0.2 s that
        // follow give the checks time to notice it, and a moving item would have left its spot by
        // then.
        item.driftVelocity = Vector3.Zero;
        item.Transform.Position = checks.Transform.Position + new Vector3(0f, 0f, ahead);
        world.RunSeconds(0.2f);
        return item;
    }
}
