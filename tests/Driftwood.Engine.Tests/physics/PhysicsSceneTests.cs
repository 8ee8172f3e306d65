/*
 * Checks the contact calls that the physics scene sends to scripts, and how the scene lives with
 * its world. Trigger tests cover who gets told, including handlers that destroy or deactivate
 * objects while calls are being sent. Collision tests cover impact data, resting, leaving, ignored
 * layers and colliders below a body. The last tests look at allocation per step and at what scene
 * loading does to physics objects. ContactLog components record the calls, and the world must be
 * stepped before a log is read.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Tests.Physics.Casts;
using Driftwood.Engine.Tests.Physics.Contacts;

namespace Driftwood.Engine.Tests.Physics;


public sealed class PhysicsSceneTests
{
    private const float Frame = 0.02f;

    private static ContactLog Log(SceneObject obj) => obj.AddComponent<ContactLog>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trigger_ObjectMovedByItsTransformIntoAStaticTrigger_GetsEnterThenExitOnBothSides(bool itemIsTrigger)
    {
        using var world = TestWorld.Create();
        var border = world.Trigger("Border", new Vector3(0f, 0f, 10f), new Vector3(20f, 4f, 1f));
        var item = world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        // Neither object has a rigid body in either row, so a trigger on the border alone is
        // enough for the calls.
        item.GetComponent<BoxCollider>()!.IsTrigger = itemIsTrigger;
        var borderLog = Log(border);
        var itemLog = Log(item);

        for (var i = 0; i < 30; i++)
        {
            // Half a unit per frame is less than the border's thickness of 1, so the item cannot
            // jump over it. They overlap at z = 9.5, 10 and 10.5, which gives a begin and two
            // stays before the end.
            item.Transform.Position += new Vector3(0f, 0f, 0.5f);
            world.Step(Frame);
        }

        Assert.Equal(["TriggerBegin Item", "TriggerEnd Item"], borderLog.Changes);
        Assert.Equal(["TriggerBegin Border", "TriggerEnd Border"], itemLog.Changes);
        Assert.Contains("TriggerStay Item", borderLog.Journal);
    }

    [Fact]
    public void Trigger_OnAnItemItself_FiresAgainstAStaticSolidIt_DriftsInto()
    {
        using var world = TestWorld.Create();
        var raft = world.Box("Raft", new Vector3(0f, 0f, 3f), new Vector3(4f, 1f, 1f));
        var item = world.Trigger("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var raftLog = Log(raft);

        // The raft spans z from 2.5 to 3.5 and the item now spans 2.65 to 3.15, so it lies inside
        // a solid that has no body. The log is on the solid side, which must be told too.
        item.Transform.Position = new Vector3(0f, 0f, 2.9f);
        world.Step(Frame);

        Assert.Equal(["TriggerBegin Item"], raftLog.Changes);
    }

    [Fact]
    public void Trigger_TwoStaticSolidsOverlapping_GetNoCalls()
    {
        using var world = TestWorld.Create();
        var a = world.Box("A", Vector3.Zero, Vector3.One);
        // The boxes share half their width, yet with no trigger and no body between them there is
        // nothing to report.
        world.Box("B", new Vector3(0.5f, 0f, 0f), Vector3.One);
        var log = Log(a);

        world.RunFrames(3, Frame);

        Assert.Empty(log.Journal);
    }

    [Fact]
    public void Trigger_ColliderDisabledWhileInside_SendsTheExitCalls()
    {
        using var world = TestWorld.Create();
        var zone = world.Trigger("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f));
        var item = world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var zoneLog = Log(zone);
        var itemLog = Log(item);
        world.Step(Frame);

        // Both logs must get the end, including the one on the object whose own collider was just
        // disabled.
        item.GetComponent<BoxCollider>()!.Enabled = false;
        world.Step(Frame);

        Assert.Equal(["TriggerBegin Item", "TriggerEnd Item"], zoneLog.Changes);
        Assert.Equal(["TriggerBegin Zone", "TriggerEnd Zone"], itemLog.Changes);
    }

    [Fact]
    public void Trigger_HandlerDestroysItsOwnObjectOnEnter_DispatchGoesOnForTheOthers()
    {
        using var world = TestWorld.Create();
        // Spans x from -3 to 3, so Doomed at -2 and Keeper at 2 are both inside from the first
        // step, and one handler destroys its object while the other pair has calls to come.
        var zone = world.Trigger("Zone", Vector3.Zero, new Vector3(6f, 2f, 2f));
        var zoneLog = Log(zone);
        var doomed = world.Box("Doomed", new Vector3(-2f, 0f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        doomed.AddComponent<SelfDestruct>();
        var doomedLog = Log(doomed);
        var keeper = world.Box("Keeper", new Vector3(2f, 0f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        var keeperLog = Log(keeper);

        world.RunFrames(3, Frame);

        Assert.Empty(world.Errors());
        Assert.True(doomed.IsDestroyed);
        Assert.Equal(["TriggerBegin Zone"], keeperLog.Changes);
        Assert.Contains("TriggerBegin Keeper", zoneLog.Journal);
        // The journal may hold the begin call or be empty, depending on whether the log was
        // reached before the object went. Any other line, such as a stay or an end, would be a
        // call to a destroyed object.
        Assert.DoesNotContain(doomedLog.Journal, line => line != "TriggerBegin Zone");
        // The zone covers this point as well, so triggers are left out; a hit would mean that the
        // destroyed box's collider is still in the scene.
        Assert.False(Queries.AnyInSphere(new Vector3(-2f, 0f, 0f), 0.1f, Layers.All, TriggerHits.Ignore));
    }

    [Fact]
    public void Trigger_HandlerDeactivatingTheOtherSide_SkipsItsPendingCall()
    {
        using var world = TestWorld.Create();
        var zone = world.Trigger("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f));
        zone.AddComponent<DeactivateOther>();
        var item = world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var itemLog = Log(item);

        world.RunFrames(3, Frame);

        // Shows that the zone's handler ran. Without this, the empty journal below could also mean
        // that no contact was found.
        Assert.False(item.ActiveFlag);
        // The zone is called first and switches the item off, so the item's own call for the same
        // pair must be dropped.
        Assert.Empty(itemLog.Journal);
    }

    [Fact]
    public void Collision_BoxDroppedOnTheFloor_EntersOnBothSidesWithTheImpactSpeed()
    {
        using var world = TestWorld.Create();
        var floor = world.Floor();
        var box = world.Box("Box", new Vector3(0f, 2.5f, 0f), Vector3.One);
        box.AddComponent<RigidBody>();
        var floorLog = Log(floor);
        var boxLog = Log(box);

        world.RunSeconds(2f, Frame);

        Assert.Equal(["ContactBegin Box"], floorLog.Changes);
        Assert.Equal(["ContactBegin Floor"], boxLog.Changes);
        // A two-unit fall: sqrt(2 g h) is about 6.3 units a second.
        var speed = boxLog.Collisions[0].RelativeVelocity.Length();
        Assert.InRange(speed, 5.6f, 6.6f);
        // Both sides describe the same impact, so the speeds must agree.
        Assert.Equal(speed, floorLog.Collisions[0].RelativeVelocity.Length(), 3);
        // The velocity is the other side's minus one's own: for the box, 0 - (-6.3) is about +6.3
        // along y.
        Assert.True(boxLog.Collisions[0].RelativeVelocity.Y > 0f, "the floor rises towards the falling box");
        Assert.NotEmpty(boxLog.Collisions[0].Contacts);
        // Normals point towards the object that gets the call: up for the box and down for the
        // floor.
        Assert.All(boxLog.Collisions[0].Contacts, c => QueriesTests.AssertClose(Vector3.UnitY, c.Normal));
        Assert.All(floorLog.Collisions[0].Contacts, c => QueriesTests.AssertClose(-Vector3.UnitY, c.Normal));
        Assert.Same(floor.GetComponent<BoxCollider>(), boxLog.Collisions[0].Collider);
    }

    [Fact]
    public void Collision_RestingBody_FallsAsleepWithoutLeaving()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var box = world.Box("Box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        var body = box.AddComponent<RigidBody>();
        var log = Log(box);

        world.RunSeconds(4f, Frame);

        Assert.True(body.IsSleeping);
        // Falling asleep must not look like leaving, so a begin without an end is expected.
        Assert.Equal(["ContactBegin Floor"], log.Changes);
    }

    [Fact]
    public void Collision_BodyLiftedOffTheFloor_Exits()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var box = world.Box("Box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        box.AddComponent<RigidBody>();
        var log = Log(box);
        world.RunSeconds(1f, Frame);

        box.Transform.Position = new Vector3(0f, 5f, 0f);
        // One step is enough: the box is now 4.5 above the floor, so the contact has to end at
        // once.
        world.Step(Frame);

        Assert.Equal(["ContactBegin Floor", "ContactEnd Floor"], log.Changes);
    }

    [Fact]
    public void Collision_KinematicBodyMovedIntoAStaticOne_GetsNoCalls()
    {
        using var world = TestWorld.Create();
        world.Floor();
        // The lower face is at y = 0, level with the floor's top, so the two touch. A kinematic
        // body and a static one cannot push each other, and no calls are made.
        var lift = world.Box("Lift", new Vector3(0f, 0.5f, 0f), Vector3.One);
        lift.AddComponent<RigidBody>().IsKinematic = true;
        var log = Log(lift);

        world.RunFrames(10, Frame);

        Assert.Empty(log.Journal);
    }

    [Fact]
    public void Collision_BetweenIgnoredLayers_LetsTheBodyFallThrough()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var box = world.Box("Ghost", new Vector3(0f, 1f, 0f), Vector3.One, layer: 8);
        box.AddComponent<RigidBody>();
        var log = Log(box);

        // Set before the first step, so no contact between the two layers can begin.
        Layers.IgnoreCollisions(0, 8);
        world.RunSeconds(1f, Frame);

        // A second of free fall is about 4.9 units, which takes the box from 1 to near -3.9, far
        // below the floor's top.
        Assert.True(box.Transform.Position.Y < -1f);
        Assert.Empty(log.Journal);
    }

    [Fact]
    public void Collision_ColliderBelowItsRigidBody_AlsoCallsTheBodysObject()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var cart = world.Spawn("Cart");
        cart.Transform.Position = new Vector3(0f, 1f, 0f);
        // The cart has a body but no collider of its own, so calls in its log must come from the
        // wheel below it.
        cart.AddComponent<RigidBody>();
        var cartLog = Log(cart);
        var wheel = world.Sphere("Wheel", new Vector3(0f, 0.7f, 0f), 0.5f);
        // Reparenting keeps the world position, so the wheel stays 0.3 below the cart with 0.2
        // between it and the floor.
        wheel.Transform.SetParent(cart.Transform);
        var wheelLog = Log(wheel);

        world.RunSeconds(1f, Frame);

        Assert.Equal(["ContactBegin Floor"], cartLog.Changes);
        Assert.Equal(["ContactBegin Floor"], wheelLog.Changes);
    }

    [Fact]
    public void FixedStep_WithNothingChanging_AllocatesNothing()
    {
        using var world = TestWorld.Create();
        world.Floor();
        for (var i = 0; i < 10; i++)
            world.Box($"Crate {i}", new Vector3(i * 2f, 0.5f, 0f), Vector3.One).AddComponent<RigidBody>();
        // Surrounds the first crate, so the measured steps include a lasting trigger pair as well
        // as resting contacts.
        world.Trigger("Zone", new Vector3(0f, 0.5f, 0f), new Vector3(3f, 3f, 3f));
        // Lets the crates come to rest and keeps the allocations of starting up out of the
        // measurement.
        world.RunSeconds(4f, Frame);
        var physics = world.ActiveScene.FindSystem<PhysicsScene>()!;

        // The runtime may allocate now and then as it recompiles hot code; a step that allocates does so every time.
        var fewest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            // This counter covers the current thread alone, so tests running on other threads do
            // not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
                physics.PhysicsStep(Frame);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The smallest of three windows of 20 steps is compared, so one window without allocations
        // is enough to pass.
        Assert.Equal(0, fewest);
    }

    [Fact]
    public void Scene_Unloaded_DisposesItsPhysicsWithoutCalls()
    {
        using var world = TestWorld.Create();
        // The builder runs when the scene is loaded. Zone and Item are left at the origin, so a
        // trigger pair is active when the scene is unloaded.
        world.Scenes.Register(0, "dock", () =>
        {
            var zone = new SceneObject("Zone");
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            new SceneObject("Item").AddComponent<SphereCollider>();
        });
        world.Scenes.Register(1, "sea", () => { });
        world.Scenes.LoadNow(0);
        world.RunFrames(3, Frame);

        world.Scenes.LoadNow(1);
        world.RunFrames(3, Frame);

        Assert.Empty(world.Errors());
        // Looks where both objects stood; a hit would mean that colliders outlived their scene.
        Assert.False(Queries.AnyInSphere(Vector3.Zero, 1f, Layers.All));
    }

    [Fact]
    public void KeepAcrossLoads_ObjectWithABody_StaysSimulatedAndFoundInTheNextScene()
    {
        using var world = TestWorld.Create();
        world.Scenes.Register(0, "dock", () =>
        {
            var buoy = new SceneObject("Buoy");
            buoy.Transform.Position = new Vector3(0f, 5f, 0f);
            buoy.AddComponent<SphereCollider>();
            buoy.AddComponent<RigidBody>();
        });
        world.Scenes.Register(1, "sea", () => { });
        world.Scenes.LoadNow(0);
        // Must come before the next load, which would otherwise take the buoy away with its scene.
        SceneObject.Find("Buoy")!.KeepAcrossLoads();

        world.Scenes.LoadNow(1);
        // Half a second of falling is about 1.2 units, from 5 to near 3.8, which passes the limit
        // of 4 below.
        world.RunSeconds(0.5f, Frame);

        var buoy = SceneObject.Find("Buoy")!;
        Assert.True(buoy.Transform.Position.Y < 4f, "the kept body no longer falls");
        // Falling shows that the body is simulated; the ray also shows that queries in the new
        // scene find its collider.
        Assert.True(Queries.RayCast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit));
        Assert.Same(buoy, hit.Collider.SceneObject);
    }

    /// <summary>Destroys its own object as soon as it enters a trigger.</summary>
    private sealed class SelfDestruct : Script
    {
        /// <summary>
        /// Runs while contact calls are being sent, so the sender has to cope with an object that
        /// goes away midway.
        /// </summary>
        protected internal override void OnTriggerBegin(Collider other) => Destroy(SceneObject);
    }

    /// <summary>Switches off whatever enters its trigger.</summary>
    private sealed class DeactivateOther : Script
    {
        /// <summary>
        /// Takes the other side out before its own call for this pair has been made.
        /// </summary>
        protected internal override void OnTriggerBegin(Collider other) => other.SceneObject.SetActive(false);
    }
}
