/*
 * Follows the thrown hook through its cycle: at rest in the hand, charging while "Action" is held,
 * flying, landed and returning, then handing its catch to the inventory. Each test builds a
 * HookRig in a fresh world, sets the view's elevation, and steps frames until a state flag or
 * InHand changes. Tests about the catch park items out of the way first, and LandAmong lays them
 * across the return path once the hook has landed. The remaining tests cover what cuts the cycle
 * short: recall, switching the tool off, flight limits and a hidden action button.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Flow;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class HookFlyTests
{
    [Fact]
    public void Equip_PutsTheHookInTheHand_AtRest_WithTheRopeAndSliderPutAway()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;

        Assert.True(rig.InHand);
        Assert.Equal(rig.Hand.Position, hook.Transform.Position);
        Assert.True(hook.body!.IsKinematic);
        Assert.False(hook.GetComponent<Collider>()!.Enabled);
        Assert.False(hook.ropeObject!.ActiveFlag);
        // The rope hangs on the hand and not on the hook, so the hook can leave its parent without
        // taking the rope's object along.
        Assert.Same(rig.Hand, hook.ropeObject.Transform.Parent);
        Assert.False(hook.ForceSlider!.ActiveFlag);
        Assert.True(rig.Arms.Animator.GetBool(HookFly.HoldParameter));
        // The hanging point has to be child 0, as it is looked up here by index.
        Assert.Equal(HandToolsPrefab.HangingPointName, hook.Transform.GetChild(0).Name);
    }

    [Fact]
    public void Charge_HeldHalfASecond_ShowsTheSlider_ThenTheReleaseThrowsAlongTheViewAtHalfForce()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;
        rig.Look(25f);

        world.Input.SetButton(ActionInput.ButtonName, true);
        world.RunSeconds(0.5f);
        Assert.True(hook.charging);
        Assert.True(hook.ForceSlider!.ActiveFlag);
        // A full charge takes one second, so half a second fills about half the slider; the band
        // allows for whole frames.
        Assert.InRange(hook.forceSliderControl!.Value, 0.45f, 0.55f);
        // Read while the button is still down, so the expected speed rests on the charge as it was
        // before the release frame.
        var ratio = hook.chargeRatio;
        rig.Hold(false);

        Assert.True(hook.thrown);
        Assert.False(hook.charging);
        Assert.Null(hook.Transform.Parent);
        Assert.True(hook.ropeObject!.ActiveFlag);
        Assert.True(hook.GetComponent<Collider>()!.Enabled);
        Assert.Contains(world.Service<AudioLog>().Plays, p => p.ClipName == HandToolsPrefab.ThrowClipName);
        var velocity = hook.body!.Velocity;
        // At 25 degrees up the elevation takes nothing off, so speed is 30 times the ratio: a
        // ratio of 0.5 allows 13.5 to 15.15.
        Assert.InRange(velocity.Length(), 30f * ratio * 0.9f, 30f * ratio * 1.01f);
        Assert.True(Vector3.Dot(Vector3.Normalize(velocity), rig.View.Forward) > 0.98f, $"thrown along {velocity}");
        // The slider is checked one frame later than the throw, since it need not be gone in the
        // release frame itself.
        world.Step(HookRig.Frame);
        Assert.False(hook.ForceSlider.ActiveFlag);
    }

    [Fact]
    public void Charge_HeldToTheFullSecond_ThrowsByItself_AndTheLaterReleaseDoesNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;

        world.Input.SetButton(ActionInput.ButtonName, true);
        // The button stays down throughout, so only the full charge can have set off this throw.
        Assert.True(rig.StepUntil(() => hook.thrown, 1.2f));
        Assert.InRange(world.Time.Elapsed, 1f, 1.2f);
        // Disarmed while the button is still held: the release that follows must not count as a
        // second throw, and chargeTime must stay 0.
        Assert.False(hook.throwArmed);
        world.RunSeconds(0.2f);
        rig.Hold(false);

        Assert.True(hook.thrown);
        Assert.Equal(0f, hook.chargeTime);
    }

    /// <summary>
    /// The shares are the cosine of the distance from 25 degrees: level is 25 away and gives cos 25
    /// = 0.906308, while -60 is 85 away and gives cos 85 = 0.0871557.
    /// </summary>
    [Theory]
    [InlineData(25f, 1f)]
    [InlineData(0f, 0.906308f)]
    [InlineData(60f, 0.819152f)]
    [InlineData(-30f, 0.573576f)]
    [InlineData(-60f, 0.0871557f)]
    public void ThrowForce_ByViewElevation_IsBestAt25DegreesUp(float elevation, float shareOfBest)
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        rig.Look(elevation);
        // Full charge is set directly, without the button, which leaves the elevation as the only
        // thing that varies between the cases.
        rig.Hook.chargeRatio = 1f;

        // No frame runs after Look, so the call has to work from the view as it is now.
        var force = rig.Hook.ComputeThrowForce();

        Assert.Equal(elevation, rig.Hook.angle, 3);
        Assert.Equal(shareOfBest * rig.Hook.throwForceMultipier, force, 0.002f);
    }

    [Fact]
    public void Throw_FromTheHand_FliesClearOfThePlayer_AndLandsOnTheSeaAhead()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;
        rig.Look(10f);

        rig.Throw(0.6f);
        // The hook starts close to the player's own body, so a false landing on it would show
        // within these first frames.
        world.RunFrames(5);
        Assert.False(hook.landed, "landed on the thrower");
        Assert.True(rig.StepUntil(() => hook.landed, 5f));

        Assert.True(hook.returning);
        Assert.True(hook.body!.IsKinematic);
        Assert.True(hook.Transform.Position.Z > 10f, $"landed at {hook.Transform.Position}");
        // The sea box is 10 high and centred at -5, which puts its surface at 0.
        Assert.InRange(hook.Transform.Position.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void Return_FromWhereItLanded_ArrivesInTheHand_AndPutsTheRopeAway()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;
        rig.Look(10f);
        rig.Throw(0.6f);
        Assert.True(rig.StepUntil(() => hook.landed));
        var distance = Vector3.Distance(hook.Transform.Position, rig.Hand.Position);

        // The time limit follows from the distance at the return speed, plus half a second of
        // slack, so a hook that comes back too slowly fails too.
        var came = rig.StepUntil(() => rig.InHand, distance / HookFly.speedToBack + 0.5f);
        Assert.True(came, $"the hook never came back from {distance}: at {hook.Transform.Position}, hand {rig.Hand.Position}, {world.Time.Elapsed}");

        Assert.False(hook.landed || hook.returning);
        Assert.Equal(rig.Hand.Position, hook.Transform.Position);
        Assert.False(hook.ropeObject!.ActiveFlag);
        Assert.False(hook.GetComponent<Collider>()!.Enabled);
        Assert.False(rig.Arms.Animator.GetBool(HookFly.ThrownParameter));
    }

    [Fact]
    public void Return_GathersWhatDriftsInItsWay_AndHandsItToTheInventory()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        // Parked behind the player and off to the side, away from the throw, until LandAmong moves
        // them into the return path.
        var planks = Enumerable.Range(0, 5).Select(_ => rig.Plank(new Vector3(30f, 0f, -30f))).ToArray();

        rig.LandAmong(planks);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 5, 2f), "not every plank was caught");
        // CollidersOn is true only if every collider is enabled, so its negation asks for at least
        // one switched off on each plank.
        Assert.All(planks, p => Assert.True(p.isHooked && !HookRig.CollidersOn(p)));
        Assert.True(rig.StepUntil(() => rig.InHand));

        // Layout lists the slots in order, "-" being an empty one: five planks share the first
        // slot and two slots stay free.
        Assert.Equal("P5,-,-", rig.Inventory.Layout());
        Assert.Empty(rig.Hook.hookedItems);
        // Resources drift past again from upstream.
        Assert.All(planks, p => Assert.True(!p.isHooked && p.Transform.Parent is null && p.Transform.Position.Z >= 35f));
    }

    [Fact]
    public void Magnetize_AnObjectAlreadyOnTheHook_IsNotAddedAgain()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var plank = rig.Plank(new Vector3(30f, 0f, -30f));
        rig.LandAmong(plank);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 1, 2f));

        // The plank rides along with the hook for these frames, and the direct call below gives it
        // one more chance to be listed twice.
        world.RunSeconds(0.3f);
        rig.Hook.MagnetizeItems();

        Assert.Equal([plank.SceneObject], rig.Hook.hookedItems);
    }

    [Fact]
    public void Recall_PressAndReleaseWhileOut_BringsTheHookBackAtOnce_AndLetsTheCatchGoWhereItIs()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var plank = rig.Plank(new Vector3(30f, 0f, -30f));
        rig.LandAmong(plank);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 1, 2f));
        var before = rig.Inventory.Layout();

        rig.Hold(true);
        // Read between the press frame and the release frame, so the 0.1 tolerance below has only
        // one frame of movement to cover.
        var letGoAt = plank.Transform.Position;
        rig.Hold(false);

        Assert.True(rig.InHand);
        Assert.Empty(rig.Hook.hookedItems);
        Assert.False(plank.isHooked);
        Assert.Null(plank.Transform.Parent);
        Assert.True(HookRig.CollidersOn(plank));
        Assert.True(Vector3.Distance(letGoAt, plank.Transform.Position) < 0.1f);
        Assert.Equal(before, rig.Inventory.Layout());
        // A second more shows that the dropped plank is not handed over late, after the hook is
        // already in the hand.
        world.RunSeconds(1f);
        Assert.Equal(before, rig.Inventory.Layout());
    }

    [Fact]
    public void PressWhileOut_HeldUntilTheHookIsBack_ChargesWithoutTheSlider_AndThrowsOnTheRelease()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;
        rig.Look(10f);
        rig.Throw(0.6f);
        Assert.True(rig.StepUntil(() => hook.landed));

        // Unlike a recall, the button is not let go while the hook is out, so the hook comes home
        // in the normal way.
        world.Input.SetButton(ActionInput.ButtonName, true);
        Assert.True(rig.StepUntil(() => rig.InHand));
        world.RunSeconds(0.3f);
        Assert.False(hook.charging);
        Assert.False(hook.ForceSlider!.ActiveFlag);
        // The charge is counted although the slider stays hidden: after 0.3 seconds in the hand at
        // least 0.25 must have been gathered.
        Assert.True(hook.chargeTime > 0.25f);
        rig.Hold(false);

        Assert.True(hook.thrown);
    }

    [Fact]
    public void SwitchOff_WhileOut_PutsTheHookInTheHand_AndLetsTheCatchGo()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var plank = rig.Plank(new Vector3(30f, 0f, -30f));
        rig.LandAmong(plank);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 1, 2f));

        // No frame is stepped after this call, so the hook must be put away and the catch released
        // before it returns.
        rig.Inventory.Inventory.DisableAllTools();

        Assert.False(rig.Hook.SceneObject.ActiveFlag);
        Assert.Same(rig.Hand, rig.Hook.Transform.Parent);
        Assert.False(rig.Hook.thrown || rig.Hook.landed || rig.Hook.returning);
        Assert.False(rig.Hook.ropeObject!.ActiveFlag);
        // IsActive matters here: a plank still hanging on the switched-off hook would be hidden
        // along with it.
        Assert.True(plank.SceneObject.IsActive);
        Assert.Null(plank.Transform.Parent);
        Assert.False(plank.isHooked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LetGoBarrel_KeepsItsPlaceAndWhatIsLeftInIt(bool bySwitchingOff)
    {
        using var world = GameTestWorld.Create();
        // A stack holds 64, so the first slot takes one more plank and the second takes nothing.
        var rig = HookRig.Create(world, "P63,S64");
        var barrel = rig.Barrel(new Vector3(30f, 0f, -30f), 3);
        rig.LandAmong(barrel);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 1, 2f));
        if (bySwitchingOff)
        {
            // The barrel is dragged for a moment first, so it is let go on the way and not where
            // it was laid.
            world.RunSeconds(0.2f);
            rig.Inventory.Inventory.DisableAllTools();
        }
        else
        {
            // The inventory has room for one more plank only: the barrel gives one and keeps two.
            Assert.True(rig.StepUntil(() => rig.InHand));
        }
        var letGoAt = barrel.Transform.Position;
        // ToArray takes a copy; comparing the live list with itself after the three frames would
        // prove nothing.
        var left = barrel.barrelContents.ToArray();
        world.RunFrames(3);

        Assert.True(barrel.SceneObject.IsActive);
        Assert.False(barrel.isHooked);
        // Items given away leave a null behind, so what is left is counted by the entries that are
        // not null.
        Assert.Equal(bySwitchingOff ? 3 : 2, left.Count(c => c is not null));
        Assert.Equal(left, barrel.barrelContents);
        Assert.True(Vector3.Distance(letGoAt, barrel.Transform.Position) < 0.2f, $"moved from {letGoAt} to {barrel.Transform.Position}");
        Assert.Equal(bySwitchingOff ? "P63,S64" : "P64,S64", rig.Inventory.Layout());
    }

    [Fact]
    public void HandOver_WithAFullInventory_LeavesTheRefusedPlankInTheWorldByTheHand()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world, "P64");
        var plank = rig.Plank(new Vector3(30f, 0f, -30f));
        rig.LandAmong(plank);

        Assert.True(rig.StepUntil(() => rig.InHand));

        Assert.Equal("P64", rig.Inventory.Layout());
        Assert.True(plank.SceneObject.IsActive);
        Assert.False(plank.isHooked);
        Assert.True(HookRig.CollidersOn(plank));
        // The refused plank has travelled with the hook to the end, so it is let go near the hand
        // and not out where it was caught.
        Assert.True(Vector3.Distance(plank.Transform.Position, rig.Hand.Position) < 2f, $"left at {plank.Transform.Position}");
    }

    [Fact]
    public void HandOver_SkipsWhatIsNoLongerThere_AndTakesTheRest()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var planks = new[] { rig.Plank(new Vector3(30f, 0f, -30f)), rig.Plank(new Vector3(30f, 0f, -30f)) };
        rig.LandAmong(planks);
        Assert.True(rig.StepUntil(() => rig.Hook.hookedItems.Count == 2, 2f));

        // Destroyed while it hangs on the hook, with the hand-over still to come, so the hook has
        // to cope with an entry whose object is gone.
        SceneObject.Destroy(planks[0].SceneObject);
        world.Step(HookRig.Frame);
        Assert.True(rig.StepUntil(() => rig.InHand));

        Assert.Equal("P1,-,-", rig.Inventory.Layout());
        Assert.Empty(rig.Hook.hookedItems);
    }

    [Theory]
    [InlineData(25f, "time")]
    [InlineData(0f, "distance")]
    [InlineData(-45f, "floor")]
    public void Stray_AHookThatHitsNothing_ComesBackByItself(float elevation, string limit)
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var hook = rig.Hook;
        // No sea to land on: the box below is switched off. Only the limit under test is within reach.
        SceneObject.Find("Sea")!.GetComponent<BoxCollider>()!.Enabled = false;
        // The floor lies at -30 for its own case only; at -1000 it is out of reach for the other
        // two.
        hook.seaFloorHeight = limit == "floor" ? -30f : -1000f;
        if (limit == "time")
            hook.maxThrowDistance = 1000f;
        rig.Look(elevation);

        // Holding for 1.1 seconds passes the full second, so the hook leaves at full charge before
        // the release. The clock below therefore starts about a tenth of a second late, which the
        // time case's band has to take in.
        rig.Throw(1.1f);
        var thrownAt = world.Time.Elapsed;
        Assert.True(rig.StepUntil(() => hook.landed, hook.maxFlightTime + 0.5f), "the hook flew on for good");
        var from = hook.Transform.Position;
        var flight = world.Time.Elapsed - thrownAt;
        var away = Vector3.Distance(from, rig.Hand.Position);

        switch (limit)
        {
            case "time":
                Assert.InRange(flight, hook.maxFlightTime - 0.1f, hook.maxFlightTime + 0.1f);
                break;
            case "distance":
                Assert.InRange(away, hook.maxThrowDistance - 0.5f, hook.maxThrowDistance + 1f);
                break;
            default:
                // The limit is noticed only once a frame has carried the hook past it, hence a
                // band of one unit below the floor.
                Assert.InRange(from.Y, -31f, -30f);
                break;
        }
        Assert.True(rig.StepUntil(() => rig.InHand, away / HookFly.speedToBack + 1f));
    }

    [Fact]
    public void Action_WhileTheCanvasHidesItsActionButton_IsNotHeard()
    {
        using var world = GameTestWorld.Create();
        var rig = HookRig.Create(world);
        var canvas = world.Spawn("Game Canvas").AddComponent<GameCanvas>();
        canvas.actionButton = world.Spawn("ButtonAction");
        // The hook was equipped before this canvas existed, so it is put away and equipped again
        // with the canvas and its button in the scene.
        rig.Inventory.Inventory.DisableAllTools();
        rig.Inventory.Inventory.hotBarEquip(rig.Inventory.Items[ItemIds.Hook]);
        canvas.actionButton.SetActive(false);

        rig.Throw(0.4f);
        Assert.False(rig.Hook.thrown || rig.Hook.charging);

        canvas.actionButton.SetActive(true);
        // The same press as before, now with the button shown: its success proves that the hidden
        // button was what stopped the first one.
        rig.Throw(0.4f);
        Assert.True(rig.Hook.thrown);
    }
}
