/*
 * Exercises ray casts, sphere casts and overlap tests against small scenes whose distances can be
 * worked out by hand. The query methods are static and take no world, so a test must create its
 * world first and keep it alive until its last query. Most scenes come from Yard, a fixed layout
 * along the axes, while TurnedChild builds one collider under a turned parent to check the change
 * between local and world space. Later tests alter a scene without stepping it and expect the next
 * query to see the change. AssertClose does the tolerant vector comparison, for the collider tests
 * as well.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Tests.Physics.Casts;


public sealed class QueriesTests
{
    /// <summary>
    /// The rows below show this layer is left out by Layers.Default but included in Layers.All, so
    /// only the ghost depends on the mask that is passed.
    /// </summary>
    private const int IgnoreRaycast = 2;

    /// <summary>A floor (top at 0), a crate ahead (+z), a trigger zone behind (-z), a ball to the right, a ghost to the left.</summary>
    private static World Yard()
    {
        var world = TestWorld.Create();
        world.Floor();
        // Position is the centre and the size is the full edge length, so the near face is at z =
        // 4.5 and the top at y = 1. Many expected distances rest on these two numbers.
        world.Box("Crate", new Vector3(0f, 0.5f, 5f), Vector3.One);
        // Spans z from -6 to -4 and y from -0.5 to 1.5, so a ray from the middle of the yard
        // enters it after 4 units.
        world.Trigger("Zone", new Vector3(0f, 0.5f, -5f), new Vector3(2f, 2f, 2f));
        world.Sphere("Ball", new Vector3(3f, 0.5f, 0f), 0.5f);
        // Its near face is at x = -2.5, mirroring the ball's near point at x = 2.5, so both give a
        // distance of 2.5 from the middle.
        world.Box("Ghost", new Vector3(-3f, 0.5f, 0f), Vector3.One, layer: IgnoreRaycast);
        return world;
    }

    /// <summary>
    /// Each row gives origin, direction, reach, mask and trigger rule, then the collider expected,
    /// or null for a miss. Distances are in world units whatever the direction's length: with (0,
    /// 0, 7) and a reach of 10 the crate is still 4.5 away. A collider that holds the origin is
    /// skipped, so the ray from the crate's centre goes on to the floor 0.5 below. A zero direction
    /// is a miss and does not throw.
    /// </summary>
    [Theory]
    [InlineData("down onto the floor", 0f, 5f, 0f, 0f, -1f, 0f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, "Floor", 5f)]
    [InlineData("ahead to the crate", 0f, 0.5f, 0f, 0f, 0f, 1f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, "Crate", 4.5f)]
    [InlineData("short of the crate", 0f, 0.5f, 0f, 0f, 0f, 1f, 4f, Layers.Default, TriggerHits.Default, null, 0f)]
    [InlineData("unnormalised direction", 0f, 0.5f, 0f, 0f, 0f, 7f, 10f, Layers.Default, TriggerHits.Default, "Crate", 4.5f)]
    [InlineData("into the trigger", 0f, 0.5f, 0f, 0f, 0f, -1f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, "Zone", 4f)]
    [InlineData("through the ignored trigger", 0f, 0.5f, 0f, 0f, 0f, -1f, float.PositiveInfinity, Layers.Default, TriggerHits.Ignore, null, 0f)]
    [InlineData("the ball to the right", 0f, 0.5f, 0f, 1f, 0f, 0f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, "Ball", 2.5f)]
    [InlineData("past the ghost by default", 0f, 0.5f, 0f, -1f, 0f, 0f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, null, 0f)]
    [InlineData("the ghost on all layers", 0f, 0.5f, 0f, -1f, 0f, 0f, float.PositiveInfinity, Layers.All, TriggerHits.Default, "Ghost", 2.5f)]
    [InlineData("the ghost on its own layer", 0f, 0.5f, 0f, -1f, 0f, 0f, float.PositiveInfinity, 1 << IgnoreRaycast, TriggerHits.Default, "Ghost", 2.5f)]
    [InlineData("a mask without the floor", 0f, 5f, 0f, 0f, -1f, 0f, float.PositiveInfinity, 1 << 3, TriggerHits.Default, null, 0f)]
    [InlineData("out of the crate it starts in", 0f, 0.5f, 5f, 0f, 0f, 1f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, null, 0f)]
    [InlineData("from inside the crate down to the floor", 0f, 0.5f, 5f, 0f, -1f, 0f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, "Floor", 0.5f)]
    [InlineData("a zero direction", 0f, 5f, 0f, 0f, 0f, 0f, float.PositiveInfinity, Layers.Default, TriggerHits.Default, null, 0f)]
    public void Raycast_InTheYard_HitsTheNearestAcceptedCollider(string why, float ox, float oy, float oz, float dx, float dy, float dz,
        float maxDistance, int mask, TriggerHits triggers, string? expected, float distance)
    {
        using var world = Yard();

        var hitSomething = Queries.RayCast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out var hit, maxDistance, mask, triggers);

        // Reads as (expected is not null) == hitSomething, so a wrong hit and a wrong miss both
        // fail here, with the row's description as the message.
        Assert.True(expected is not null == hitSomething, why);
        // A miss leaves no collider to inspect. Returning here also keeps the zero direction away
        // from Normalize below, which would give NaN.
        if (expected is null)
            return;
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        // Compared without a tolerance, which works because the rows' hit distances, such as 4.5
        // and 2.5, are exact in binary and the directions run along an axis. A slanting row would
        // need AssertClose.
        Assert.Equal(new Vector3(ox, oy, oz) + Vector3.Normalize(new Vector3(dx, dy, dz)) * distance, hit.Point);
    }

    /// <summary>
    /// The normal points back towards the ray's origin: travelling along +z, the ray meets the
    /// crate's face that looks along -z. The crate has no rigid body, so the hit reports null for
    /// it and the collider's own transform.
    /// </summary>
    [Fact]
    public void Raycast_HitOnAFace_ReportsTheFaceNormalAndNoBody()
    {
        using var world = Yard();

        Assert.True(Queries.RayCast(new Ray(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ), out var hit));

        AssertClose(-Vector3.UnitZ, hit.Normal);
        Assert.Null(hit.RigidBody);
        Assert.Same(hit.Collider.Transform, hit.Transform);
    }

    /// <summary>
    /// Chooses which collider TurnedChild builds, so that one set of test methods can cover the
    /// three shapes.
    /// </summary>
    public enum Primitive
    {
        Box,
        Sphere,
        Capsule,
    }

    /// <summary>Rays in the collider's own frame (around its centre) and where they meet it there: a box 1 × 2 × 0.5,
    /// a sphere of radius 0.75, an upright capsule of radius 0.4 and height 2.</summary>
    [Theory]
    [InlineData("box face, straight on", Primitive.Box, 0.1f, 0.3f, -3f, 0f, 0f, 1f, 0.1f, 0.3f, -0.25f, 0f, 0f, -1f)]
    [InlineData("box face, slanting", Primitive.Box, -3f, 0.2f, 0f, 1f, 0f, 0.05f, -0.5f, 0.2f, 0.125f, -1f, 0f, 0f)]
    [InlineData("box top, from above", Primitive.Box, 0.3f, 5f, 0.1f, 0f, -1f, 0f, 0.3f, 1f, 0.1f, 0f, 1f, 0f)]
    [InlineData("sphere, off its axis", Primitive.Sphere, 0.3f, 0f, -4f, 0f, 0f, 1f, 0.3f, 0f, -0.687386f, 0.4f, 0f, -0.916515f)]
    [InlineData("sphere, head on", Primitive.Sphere, 0f, 3f, 0f, 0f, -1f, 0f, 0f, 0.75f, 0f, 0f, 1f, 0f)]
    [InlineData("capsule side", Primitive.Capsule, 0f, 0.3f, -3f, 0f, 0f, 1f, 0f, 0.3f, -0.4f, 0f, 0f, -1f)]
    [InlineData("capsule cap", Primitive.Capsule, 0.1f, 4f, 0f, 0f, -1f, 0f, 0.1f, 0.987298f, 0f, 0.25f, 0.968246f, 0f)]
    public void Raycast_AtAChildColliderMovedAndTurned_MeetsItsSurface(string why, Primitive primitive,
        float ox, float oy, float oz, float dx, float dy, float dz, float px, float py, float pz, float nx, float ny, float nz)
    {
        using var world = TestWorld.Create();
        var (collider, centre) = TurnedChild(world, primitive);
        var frame = collider.Transform;
        // The row's numbers are relative to the shape's centre, so the centre offset is added
        // before the transform applies the child's and parent's turns and positions.
        var origin = frame.TransformPoint(centre + new Vector3(ox, oy, oz));
        var direction = frame.TransformDirection(Vector3.Normalize(new Vector3(dx, dy, dz)));
        // Expected surface point, taken through the same transform as the origin. For the capsule
        // cap at x = 0.1, the cap's centre is at y = 1 - 0.4 = 0.6, and sqrt(0.16 - 0.01) =
        // 0.387298 is added to give 0.987298. The normal is the offset from that centre divided by
        // the radius: 0.1 / 0.4 = 0.25.
        var point = frame.TransformPoint(centre + new Vector3(px, py, pz));

        Assert.True(Queries.RayCast(origin, direction, out var hit), why);

        Assert.Same(collider, hit.Collider);
        // A turn and a move keep lengths, so the distance between the two world points equals the
        // one in the local frame. A scale on either object would break that for the row's numbers.
        Assert.Equal(Vector3.Distance(origin, point), hit.Distance, 1e-4f);
        AssertClose(point, hit.Point, 1e-4f);
        AssertClose(frame.TransformDirection(new Vector3(nx, ny, nz)), hit.Normal);
        // The list query must agree with the single one and name the collider once, although a ray
        // through a closed shape crosses its surface twice.
        Assert.Equal([collider.Name], Queries.RayCastAll(origin, direction).Select(h => h.Collider.Name));
    }

    /// <summary>
    /// Near misses that a wrong offset, turn or size would turn into hits: 0.55 against the box's
    /// half width of 0.5, and 0.8 against the sphere's radius of 0.75. The capsule rows start above
    /// its end at y = 1 and head upwards, so they catch a test that also looks behind the origin.
    /// </summary>
    [Theory]
    [InlineData("just beside the box", Primitive.Box, 0.55f, 0f, -3f, 0f, 0f, 1f)]
    [InlineData("just over the sphere", Primitive.Sphere, 0f, 0.8f, -3f, 0f, 0f, 1f)]
    [InlineData("away from the capsule, above its end", Primitive.Capsule, 0.1f, 1.2f, 0f, -1f, 3f, 0f)]
    [InlineData("along the capsule's axis, away from it", Primitive.Capsule, 0f, 3f, 0f, 0f, 1f, 0f)]
    public void Raycast_PastAChildColliderMovedAndTurned_MissesIt(string why, Primitive primitive,
        float ox, float oy, float oz, float dx, float dy, float dz)
    {
        using var world = TestWorld.Create();
        var (collider, centre) = TurnedChild(world, primitive);
        var origin = collider.Transform.TransformPoint(centre + new Vector3(ox, oy, oz));
        var direction = collider.Transform.TransformDirection(new Vector3(dx, dy, dz));

        Assert.False(Queries.RayCast(origin, direction), why);
        Assert.Empty(Queries.RayCastAll(origin, direction));
    }

    [Theory]
    [InlineData(Primitive.Box)]
    [InlineData(Primitive.Sphere)]
    [InlineData(Primitive.Capsule)]
    public void Raycast_FromInsideAChildColliderMovedAndTurned_LeavesItOut(Primitive primitive)
    {
        using var world = TestWorld.Create();
        var (collider, centre) = TurnedChild(world, primitive);
        // A point that lies inside all three shapes: its offsets of 0.05 and 0.1 are smaller than
        // the smallest half extent on those axes.
        var origin = collider.Transform.TransformPoint(centre + new Vector3(0.05f, 0.1f, 0f));

        Assert.False(Queries.RayCast(origin, collider.Transform.TransformDirection(Vector3.UnitZ)));
        // The direction is a world axis here, as a ray starting inside leaves the collider out
        // whichever way it goes.
        Assert.Empty(Queries.RayCastAll(origin, Vector3.UnitX));
    }

    /// <summary>A collider on a child object, off centre, below a turned kinematic rigid body: its shape sits on the
    /// parent's body at an offset and a turn of its own.</summary>
    private static (Collider Collider, Vector3 Centre) TurnedChild(World world, Primitive primitive)
    {
        var parent = world.Spawn("Parent");
        parent.Transform.Position = new Vector3(2f, 1f, -3f);
        parent.Transform.Rotation = Rotations.Euler(10f, 35f, 0f);
        var body = parent.AddComponent<RigidBody>();
        // Kinematic, so the step at the end does not let gravity pull the parent away from the
        // pose set above.
        body.IsKinematic = true;
        var child = world.Spawn("Child");
        // The local position and rotation are set after the parenting, so they count from the
        // parent's frame.
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0.5f, 0.2f, 0f);
        child.Transform.LocalRotation = Rotations.Euler(0f, 0f, 30f);
        // Every value other than Box and Sphere falls through to a capsule, so a new Primitive
        // member needs an arm of its own here and in the switch below.
        Collider collider = primitive switch
        {
            Primitive.Box => child.AddComponent<BoxCollider>(),
            Primitive.Sphere => child.AddComponent<SphereCollider>(),
            _ => child.AddComponent<CapsuleCollider>(),
        };
        switch (collider)
        {
            case BoxCollider box:
                box.Size = new Vector3(1f, 2f, 0.5f);
                break;
            case SphereCollider sphere:
                sphere.Radius = 0.75f;
                break;
            case CapsuleCollider capsule:
                // Height and direction keep their defaults; the capsule rows count on an upright
                // capsule with a total height of 2.
                capsule.Radius = 0.4f;
                break;
        }
        var centre = new Vector3(0.2f, -0.1f, 0.3f);
        collider.Center = centre;
        world.Step(0.02f);
        // The centre is in the child's local space. Callers add it to their local points before
        // transforming them.
        return (collider, centre);
    }

    /// <summary>
    /// TriggerHits.Default defers to Queries.HitsTriggers, whereas Include overrides it, so the
    /// same ray misses the zone with the first and hits it with the second.
    /// </summary>
    [Fact]
    public void QueriesHitTriggers_SetFalse_MakesDefaultQueriesPassThroughTriggers()
    {
        using var world = Yard();
        Queries.HitsTriggers = false;

        Assert.False(Queries.RayCast(new Vector3(0f, 0.5f, 0f), -Vector3.UnitZ));
        Assert.True(Queries.RayCast(new Vector3(0f, 0.5f, 0f), -Vector3.UnitZ, 10f, Layers.Default, TriggerHits.Include));
    }

    [Fact]
    public void RaycastAll_AlongTheYard_ReturnsEveryColliderNearestFirst()
    {
        using var world = Yard();

        var hits = Queries.RayCastAll(new Vector3(0f, 0.5f, -10f), Vector3.UnitZ);

        Assert.Equal(["Zone", "Crate"], hits.Select(h => h.Collider.Name));
        // From z = -10 the zone's near face at -6 is 4 away and the crate's at 4.5 is 14.5 away.
        // The ray runs level at y = 0.5, so it never meets the floor.
        Assert.Equal([4f, 14.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
    }

    /// <summary>
    /// The three starting points are collider centres at y = 0.5, so casting down must list only
    /// the floor, 0.5 below, and not the shape being left.
    /// </summary>
    [Theory]
    [InlineData("the crate", 0f, 0.5f, 5f)]
    [InlineData("the ball", 3f, 0.5f, 0f)]
    [InlineData("the trigger zone", 0f, 0.5f, -5f)]
    public void RaycastAll_StartingInsideACollider_LeavesItOut(string why, float x, float y, float z)
    {
        using var world = Yard();

        var hits = Queries.RayCastAll(new Vector3(x, y, z), -Vector3.UnitY);

        Assert.True(hits.Select(h => h.Collider.Name).SequenceEqual(["Floor"]), why);
        Assert.Equal(0.5f, hits[0].Distance, 3);
    }

    /// <summary>
    /// The distance is how far the sphere's centre travels before contact: 4.5 - 0.4 = 4.1 to the
    /// crate. In the brushing row the centre passes 0.4 beside the edge with radius 0.5, so contact
    /// comes sqrt(0.25 - 0.16) = 0.3 before the face, at 4.2. That sphere also rests exactly on the
    /// floor at y = 0, which must not count as a hit. A collider overlapped at the start is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("ahead to the crate", 0f, 0.5f, 0f, 0f, 0f, 1f, 0.4f, "Crate", 4.1f)]
    [InlineData("down onto the floor", 0f, 3f, 0f, 0f, -1f, 0f, 0.5f, "Floor", 2.5f)]
    [InlineData("past the crate it starts in", 0f, 1.2f, 5f, 0f, -1f, 0f, 0.5f, "Floor", 0.7f)]
    [InlineData("beside the crate, clear of it", 1.2f, 0.5f, 0f, 0f, 0f, 1f, 0.2f, null, 0f)]
    [InlineData("brushing the crate's edge", 0.9f, 0.5f, 0f, 0f, 0f, 1f, 0.5f, "Crate", 4.2f)]
    public void SphereCast_InTheYard_HitsWhatTheSweptSphereMeetsFirst(string why, float ox, float oy, float oz, float dx, float dy, float dz,
        float radius, string? expected, float distance)
    {
        using var world = Yard();

        var hitSomething = Queries.SphereCast(new Vector3(ox, oy, oz), radius, new Vector3(dx, dy, dz), out var hit,
            20f, Layers.Default, TriggerHits.Ignore);

        Assert.True(expected is not null == hitSomething, why);
        if (expected is null)
            return;
        Assert.Equal(expected, hit.Collider.Name);
        // Two decimals here against three for rays, so swept results have more room for error.
        Assert.Equal(distance, hit.Distance, 2);
    }

    /// <summary>
    /// The point is where the surfaces touch, on the floor at y = 0, not the sphere's centre, which
    /// stops at y = 0.5.
    /// </summary>
    [Fact]
    public void SphereCast_OntoTheFloor_ReportsTheContactPointAndUpNormal()
    {
        using var world = Yard();

        Assert.True(Queries.SphereCast(new Vector3(1f, 3f, 1f), 0.5f, -Vector3.UnitY, out var hit));

        AssertClose(Vector3.UnitY, hit.Normal);
        AssertClose(new Vector3(1f, 0f, 1f), hit.Point);
    }

    /// <summary>
    /// Unlike SphereCast, which skips a collider it starts in, the list form keeps it. The sphere's
    /// lowest point is 1.2 - 0.5 = 0.7, below the crate's top at 1, so the crate comes first at
    /// distance zero.
    /// </summary>
    [Fact]
    public void SphereCastAll_StartingInsideTheCrate_ReportsItAtDistanceZeroThenTheFloor()
    {
        using var world = Yard();

        var hits = Queries.SphereCastAll(new Vector3(0f, 1.2f, 5f), 0.5f, -Vector3.UnitY, 5f);

        Assert.Equal(["Crate", "Floor"], hits.Select(h => h.Collider.Name));
        Assert.Equal(0f, hits[0].Distance);
        // With no travel before contact, the normal expected is the reverse of the cast direction.
        Assert.Equal(Vector3.UnitY, hits[0].Normal);
        Assert.Equal(0.7f, hits[1].Distance, 2);
    }

    /// <summary>
    /// Each touching row overlaps by a small margin: at z = 4 a radius of 0.6 reaches 4.6, past the
    /// crate's face at 4.5, and y = -0.1, below the floor's top. The sphere of radius 0.1 inside
    /// the crate touches no face yet still counts, since shapes are treated as solid.
    /// </summary>
    [Theory]
    [InlineData("the crate and the floor", 0f, 0.5f, 4f, 0.6f, Layers.All, TriggerHits.Default, "Crate,Floor")]
    [InlineData("nothing in mid air", 10f, 5f, 10f, 1f, Layers.All, TriggerHits.Default, "")]
    [InlineData("the ghost on all layers", -3f, 1.5f, 0f, 0.6f, Layers.All, TriggerHits.Default, "Ghost")]
    [InlineData("not the ghost on the default layers", -3f, 1.5f, 0f, 0.6f, Layers.Default, TriggerHits.Default, "")]
    [InlineData("the trigger", 0f, 1.9f, -5f, 0.5f, Layers.All, TriggerHits.Default, "Zone")]
    [InlineData("not the ignored trigger", 0f, 1.9f, -5f, 0.5f, Layers.All, TriggerHits.Ignore, "")]
    [InlineData("a sphere inside the crate", 0f, 0.5f, 5f, 0.1f, Layers.All, TriggerHits.Default, "Crate")]
    public void OverlapSphere_InTheYard_ReturnsTheCollidersItTouches(string why, float x, float y, float z, float radius,
        int mask, TriggerHits triggers, string expected)
    {
        using var world = Yard();
        var center = new Vector3(x, y, z);

        // Sorted by name because the test does not rely on the order in which overlaps are
        // returned.
        var found = Queries.OverlapSphere(center, radius, mask, triggers).Select(c => c.Name).Order();

        Assert.True(string.Join(",", found) == expected, why);
        // The yes-or-no query must agree with the list for the same arguments.
        Assert.Equal(expected.Length > 0, Queries.AnyInSphere(center, radius, mask, triggers));
    }

    [Fact]
    public void OverlapSphereIntoBuffer_WithASmallArray_StoresWhatFits()
    {
        using var world = Yard();
        var results = new Collider[1];

        // Two colliders touch this sphere but the array holds one. The result counts what was
        // stored, not what was found, and either collider may be the one kept.
        var count = Queries.OverlapSphere(new Vector3(0f, 0.5f, 4f), 0.6f, results);

        Assert.Equal(1, count);
        Assert.Contains(results[0].Name, new[] { "Crate", "Floor" });
    }

    /// <summary>
    /// The second vector holds half extents. Unturned, the box ends at z = 3.1, short of the crate;
    /// turned by 90 degrees its long half reaches 3 + 2 = 5, past the face at 4.5. Were it read as
    /// full size, it would stop at z = 4 and the second row would fail.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(90f, true)]
    public void OverlapBox_TurnedTowardsTheCrate_ReachesIt(float yaw, bool reaches)
    {
        using var world = Yard();

        var found = Queries.OverlapBox(new Vector3(0f, 0.5f, 3f), new Vector3(2f, 0.1f, 0.1f), Rotations.Euler(0f, yaw, 0f));

        Assert.Equal(reaches, found.Any(c => c.Name == "Crate"));
    }

    /// <summary>
    /// The ways a collider can leave the scene: the component alone, its whole object, or the
    /// object for good.
    /// </summary>
    public enum Removal
    {
        Disabled,
        Deactivated,
        Destroyed,
    }

    [Theory]
    [InlineData(Removal.Disabled)]
    [InlineData(Removal.Deactivated)]
    [InlineData(Removal.Destroyed)]
    public void Queries_ColliderTakenOut_NoLongerHitIt(Removal removal)
    {
        using var world = Yard();
        var crate = SceneObject.Find("Crate")!;

        switch (removal)
        {
            case Removal.Disabled:
                crate.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case Removal.Deactivated:
                crate.SetActive(false);
                break;
            default:
                SceneObject.Destroy(crate);
                break;
        }

        // No step runs after the removal, so each kind must take effect for the very next query,
        // for rays and overlaps alike.
        Assert.False(Queries.RayCast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, 10f));
        Assert.DoesNotContain(Queries.OverlapSphere(new Vector3(0f, 0.5f, 5f), 0.1f), c => c.Name == "Crate");
    }

    [Fact]
    public void Queries_BetweenSteps_SeeObjectsMovedOrMadeThisFrame()
    {
        using var world = Yard();
        // Steps once with the crate in its first place, so the queries below would give stale
        // answers if they used only what the last step saw.
        world.Step(1f / 60f);
        var crate = SceneObject.Find("Crate")!;

        crate.Transform.Position = new Vector3(0f, 0.5f, 10f);
        Assert.True(Queries.RayCast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out var moved));
        // The moved crate's near face is at 10 - 0.5 = 9.5.
        Assert.Equal(9.5f, moved.Distance, 3);

        world.Box("Wall", new Vector3(0f, 0.5f, 2f), new Vector3(4f, 1f, 0.2f));
        Assert.True(Queries.RayCast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out var made));
        Assert.Equal("Wall", made.Collider.Name);

        // Resizing must be noticed too: a depth of 4 around z = 10 puts the far face at 12, which
        // is 8 from an origin at z = 20.
        crate.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 1f, 4f);
        Assert.True(Queries.RayCast(new Vector3(0f, 0.5f, 20f), -Vector3.UnitZ, out var grown));
        Assert.Equal(8f, grown.Distance, 3);
    }

    [Fact]
    public void Queries_ScaledCollider_UseTheScaledShape()
    {
        using var world = Yard();
        var crate = SceneObject.Find("Crate")!;

        crate.Transform.LocalScale = new Vector3(1f, 1f, 3f);

        Assert.True(Queries.RayCast(new Vector3(0f, 0.5f, 0f), Vector3.UnitZ, out var hit));
        // Depth 1 scaled by 3 reaches 1.5 either side of z = 5, so the near face moves from 4.5 to
        // 3.5.
        Assert.Equal(3.5f, hit.Distance, 3);
    }

    /// <summary>
    /// Setting and reading use the two layers in opposite order, so a table that stored only one
    /// direction would fail.
    /// </summary>
    [Fact]
    public void IgnoreLayerCollision_IsSymmetricAndUndone()
    {
        using var world = TestWorld.Create();

        Layers.IgnoreCollisions(8, 9);
        Assert.True(Layers.CollisionsIgnored(9, 8));
        Layers.IgnoreCollisions(9, 8, false);
        Assert.False(Layers.CollisionsIgnored(8, 9));
    }

    [Fact]
    public void SingleHitQueries_Repeated_AllocateNothing()
    {
        using var world = Yard();
        // Created before measuring begins, so the caller's own buffer is not counted.
        var found = new Collider[8];
        var fewest = long.MaxValue;
        // Only the best of three windows has to be zero, so one-time allocations in the first
        // calls do not fail the test, while one that recurs in every window does.
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++)
            {
                // The origin creeps from z = 0 to 0.49, so the ray changes from call to call but
                // still meets the crate.
                Queries.RayCast(new Vector3(0f, 0.5f, i * 0.01f), Vector3.UnitZ, out _);
                Queries.SphereCast(new Vector3(0f, 3f, 0f), 0.5f, -Vector3.UnitY, out _);
                Queries.AnyInSphere(new Vector3(0f, 0.5f, 4f), 0.6f);
                Queries.OverlapSphere(new Vector3(0f, 0.5f, 4f), 0.6f, found);
            }
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    [Fact]
    public void Raycast_InAWorldWithoutColliders_HitsNothing()
    {
        using var world = TestWorld.Create();

        Assert.False(Queries.RayCast(Vector3.Zero, Vector3.UnitZ));
        Assert.Empty(Queries.OverlapSphere(Vector3.Zero, 10f));
    }

    /// <summary>
    /// Measures the straight-line distance between the vectors rather than comparing each
    /// component, and the limit itself already counts as too far.
    /// </summary>
    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
