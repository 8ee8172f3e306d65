/*
 * Checks that contacts end, or last, correctly when one side is disabled, deactivated, destroyed,
 * moved or switched between solid and trigger. The tests follow one pattern: build objects, let
 * the contact settle, make the change, run more frames and compare the ContactLog of an object
 * that is still there. Several start from a sleeping body, because its contacts have to react
 * although the body itself is at rest. The two enums name the changes so that one theory can cover
 * them.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Tests.Physics.Contacts;

namespace Driftwood.Engine.Tests.Physics;

/// <summary>Contacts that end because one side goes away or changes, and resting contacts that must stand or end alike.</summary>
public sealed class PhysicsSceneContactsTests
{
    /// <summary>
    /// Frame length in seconds. The trigger journals below count on one round of contact calls per
    /// frame of this length.
    /// </summary>
    private const float Frame = 0.02f;

    public enum Removal
    {
        Disabled,
        Deactivated,
        Destroyed,
    }

    public enum Change
    {
        FloorDisabled,
        FloorDestroyed,
        FloorMovedAway,
        BodyDestroyedBeside,
        BodyLandingOnTop,
    }

    [Theory]
    [InlineData(Removal.Disabled, true)]
    [InlineData(Removal.Deactivated, true)]
    [InlineData(Removal.Destroyed, true)]
    [InlineData(Removal.Disabled, false)]
    [InlineData(Removal.Deactivated, false)]
    [InlineData(Removal.Destroyed, false)]
    public void Trigger_SideTakenOutWhileInside_EndsThePairOnTheOtherSide(Removal removal, bool zoneGoes)
    {
        using var world = TestWorld.Create();
        var zone = world.Trigger("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f));
        var item = world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        // The log goes on the side that stays, since that side has to be told even when the other
        // object no longer exists.
        var (leaving, staying) = zoneGoes ? (zone, item) : (item, zone);
        var log = staying.AddComponent<ContactLog>();
        // Lets the pair begin before it is broken; otherwise there would be no end to report.
        world.RunFrames(3, Frame);

        TakeOut(leaving, removal);
        world.RunFrames(3, Frame);

        Assert.Equal([$"TriggerBegin {leaving.Name}", $"TriggerEnd {leaving.Name}"], log.Changes);
        // Changes leaves out Stay lines, so this looks at the full journal to show that no Stay
        // call follows the end.
        Assert.Equal($"TriggerEnd {leaving.Name}", log.Journal[^1]);
    }

    [Fact]
    public void Trigger_SwitchedOnAndOffWhileOverlapping_BeginsAndEndsThere()
    {
        using var world = TestWorld.Create();
        var zone = world.Box("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f));
        world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var log = zone.AddComponent<ContactLog>();
        var collider = zone.GetComponent<BoxCollider>()!;
        // Both boxes are solid and have no body, so these frames must leave the journal empty
        // although the boxes overlap.
        world.RunFrames(3, Frame);

        collider.IsTrigger = true;
        world.RunFrames(3, Frame);
        collider.IsTrigger = false;
        world.RunFrames(3, Frame);

        Assert.Equal(["TriggerBegin Item", "TriggerEnd Item"], log.Changes);
        // Three frames as a trigger give one begin and two stays; the first frame after switching
        // back gives the end, and the frames after it add nothing.
        Assert.Equal(["TriggerBegin Item", "TriggerStay Item", "TriggerStay Item", "TriggerEnd Item"], log.Journal);
    }

    [Fact]
    public void Trigger_SeveralSwitchedOnInAnyOrder_CallInTheOrderTheyWereMade()
    {
        using var world = TestWorld.Create();
        var zones = Enumerable.Range(0, 3).Select(i => world.Box($"Zone {i}", Vector3.Zero, new Vector3(4f, 4f, 4f))).ToList();
        var item = world.Box("Item", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var log = item.AddComponent<ContactLog>();

        // Switched on as 2, 0, 1 but expected as 0, 1, 2, so the call order cannot come from the
        // order of switching.
        foreach (var i in new[] { 2, 0, 1 })
            zones[i].GetComponent<BoxCollider>()!.IsTrigger = true;
        world.Step(Frame);

        Assert.Equal(["TriggerBegin Zone 0", "TriggerBegin Zone 1", "TriggerBegin Zone 2"], log.Journal);
    }

    [Theory]
    [InlineData(Change.FloorDisabled, "ContactBegin Floor,ContactEnd Floor")]
    [InlineData(Change.FloorDestroyed, "ContactBegin Floor,ContactEnd Floor")]
    [InlineData(Change.FloorMovedAway, "ContactBegin Floor,ContactEnd Floor")]
    [InlineData(Change.BodyDestroyedBeside, "ContactBegin Floor")]
    [InlineData(Change.BodyLandingOnTop, "ContactBegin Floor,ContactBegin Dropped")]
    public void Collision_SleepingBody_KeepsOrEndsItsContactsAsWhatItRestsOnChanges(Change change, string expected)
    {
        using var world = TestWorld.Create();
        var floor = world.Floor();
        // The box starts 0.1 above the floor, so it makes contact by falling and then has time to
        // fall asleep.
        var box = world.Box("Box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        var body = box.AddComponent<RigidBody>();
        // Stands 2 units from the box, face to face, so destroying it must not disturb the box's
        // contact with the floor.
        var neighbour = world.Box("Neighbour", new Vector3(3f, 0.6f, 0f), Vector3.One);
        neighbour.AddComponent<RigidBody>();
        var log = box.AddComponent<ContactLog>();
        world.RunSeconds(4f, Frame);
        // The cases below are about a sleeping body; if it were awake they would not test that.
        Assert.True(body.IsSleeping);

        switch (change)
        {
            case Change.FloorDisabled:
                floor.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case Change.FloorDestroyed:
                SceneObject.Destroy(floor);
                break;
            case Change.FloorMovedAway:
                // The floor is 40 deep, so after the move it spans z from 80 to 120 and no longer
                // lies under the box.
                floor.Transform.Position = new Vector3(0f, -0.5f, 100f);
                break;
            case Change.BodyDestroyedBeside:
                SceneObject.Destroy(neighbour);
                break;
            default:
                // The lower face is at 1.5 and the resting box's top near 1, so it falls half a
                // unit and lands well within the second that follows.
                world.Box("Dropped", new Vector3(0f, 2f, 0f), Vector3.One).AddComponent<RigidBody>();
                break;
        }
        world.RunSeconds(1f, Frame);

        // Joined into one string because attribute arguments must be constants, which a list is
        // not.
        Assert.Equal(expected, string.Join(",", log.Changes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Collision_SleepingBodyPushedOff_Ends(bool wokenFirst)
    {
        using var world = TestWorld.Create();
        world.Floor();
        var box = world.Box("Box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        var body = box.AddComponent<RigidBody>();
        var log = box.AddComponent<ContactLog>();
        world.RunSeconds(4f, Frame);

        // One row wakes the body a step earlier; the other sets the velocity while it sleeps,
        // which must wake it as well.
        if (wokenFirst)
        {
            body.WakeUp();
            world.Step(Frame);
        }
        body.Velocity = new Vector3(0f, 8f, 0f);
        // Ten frames are 0.2 seconds. At 8 units a second, less the pull of gravity, the box rises
        // about 1.4 from 0.5, well past the height of 1 checked below.
        world.RunFrames(10, Frame);

        Assert.Equal(["ContactBegin Floor", "ContactEnd Floor"], log.Changes);
        Assert.True(box.Transform.Position.Y > 1f);
    }

    [Fact]
    public void Collision_SleepingBodyOnAKinematicLiftThatMovesAway_Ends()
    {
        using var world = TestWorld.Create();
        var lift = world.Box("Lift", new Vector3(0f, 0f, 0f), new Vector3(4f, 1f, 4f));
        var drive = lift.AddComponent<RigidBody>();
        drive.IsKinematic = true;
        var box = world.Box("Box", new Vector3(0f, 1.05f, 0f), Vector3.One);
        var body = box.AddComponent<RigidBody>();
        var log = box.AddComponent<ContactLog>();
        world.RunSeconds(4f, Frame);
        Assert.True(body.IsSleeping);

        // 30 moves of 0.3 carry the lift 9 units. It is 4 wide, so it ends between x = 7 and 11,
        // clear of where the box slept.
        for (var i = 0; i < 30; i++)
        {
            // The target builds on the current position, so the step has to follow each call
            // before the next target is worked out.
            drive.MovePosition(lift.Transform.Position + new Vector3(0.3f, 0f, 0f));
            world.Step(Frame);
        }

        Assert.Equal(["ContactBegin Lift", "ContactEnd Lift"], log.Changes);
        // The point lies just inside the bottom of where the box slept, so a box left hanging in
        // the air would be found here.
        Assert.False(Queries.AnyInSphere(new Vector3(0f, 0.55f, 0f), 0.01f));
    }

    /// <summary>
    /// Takes an object out of the physics in one of three ways: its collider alone, the whole
    /// object switched off, or the object destroyed. The first way needs a BoxCollider on the
    /// object.
    /// </summary>
    private static void TakeOut(SceneObject obj, Removal removal)
    {
        switch (removal)
        {
            case Removal.Disabled:
                obj.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case Removal.Deactivated:
                obj.SetActive(false);
                break;
            default:
                SceneObject.Destroy(obj);
                break;
        }
    }
}
