/*
 * Checks how a CharacterMover walks, slides, falls, jumps, climbs and reports what it touches, in
 * a small world built afresh by each test. Most tests call Player first, which drops a mover until
 * it stands, then set Walk or JumpSpeed on its Walker and step the world. The Walker turns those
 * fields into one Move call per physics step and gathers the returned sides in Seen. The tests
 * then read position, velocity, grounding and Seen, with expected numbers that follow from the box
 * sizes and the walking speed.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Engine.Tests.Physics.Casts;
using Driftwood.Engine.Tests.Physics.Contacts;

namespace Driftwood.Engine.Tests.Physics.Mover;


public sealed class CharacterMoverTests
{
    /// <summary>
    /// Seconds per step, so 50 steps make one second.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>A standard controller (radius 0.5, height 2) centred on its object, dropped from <paramref name="at"/> until it stands.</summary>
    private static (SceneObject Player, CharacterMover Controller, Walker Walker) Player(World world, Vector3 at)
    {
        var player = world.Spawn("Player");
        player.Transform.Position = at;
        var controller = player.AddComponent<CharacterMover>();
        var walker = player.AddComponent<Walker>();
        // Stops at the first grounded step, or after 200 steps (4 s) if there is nothing to land
        // on, so a caller whose result hangs on standing should assert IsGrounded itself.
        for (var i = 0; i < 200 && !controller.IsGrounded; i++)
            world.Step(Frame);
        // Seen only ever gains flags, so the ones from the landing are cleared here; otherwise
        // they would count as results of the test's own walk.
        walker.Seen = MoverSides.None;
        return (player, controller, walker);
    }

    [Fact]
    public void Move_OnAFloor_StaysGroundedAndCoversTheDistance()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var (player, controller, walker) = Player(world, new Vector3(0f, 1.5f, 0f));
        Assert.True(controller.IsGrounded);
        // The capsule is 2 high and centred on the object, so its centre rests 1 above the floor
        // plus the skin gap.
        Assert.Equal(1f + controller.SkinWidth, player.Transform.Position.Y, 2);

        walker.Walk = new Vector3(0f, 0f, 3f);
        world.RunSeconds(2f, Frame);

        Assert.True(controller.IsGrounded);
        Assert.Equal(MoverSides.Below, walker.Seen);
        // 3 per second for 2 s gives 6.
        Assert.Equal(6f, player.Transform.Position.Z, 1);
        Assert.Equal(1f + controller.SkinWidth, player.Transform.Position.Y, 2);
        Assert.Equal(3f, controller.Velocity.Z, 2);
    }

    [Fact]
    public void Move_IntoAWallAtAnAngle_SlidesAlongIt()
    {
        using var world = TestWorld.Create();
        world.Floor();
        // The wall is 1 thick around z = 3.5, so its near face lies at z = 3.
        world.Box("Wall", new Vector3(0f, 1.5f, 3.5f), new Vector3(30f, 3f, 1f));
        var (player, controller, walker) = Player(world, new Vector3(0f, 1.5f, 0f));

        walker.Walk = new Vector3(2f, 0f, 2f);
        world.RunSeconds(3f, Frame);

        Assert.True((walker.Seen & MoverSides.Sides) != 0);
        // The centre stops one radius and one skin width short of that face.
        Assert.Equal(3f - 0.5f - controller.SkinWidth, player.Transform.Position.Z, 1);
        // Free sideways movement is 2 per second for 3 s, or 6. Ending near that shows the wall
        // took away only the z part of the move.
        Assert.InRange(player.Transform.Position.X, 5.5f, 6.1f);
        Assert.Equal(0f, controller.Velocity.Z, 1);
        Assert.True(controller.IsGrounded);
    }

    [Fact]
    public void Move_OffALedge_Falls()
    {
        using var world = TestWorld.Create();
        // The deck reaches x = 2 and nothing lies beneath it, so once over the edge the player
        // keeps falling.
        world.Box("Deck", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
        var (player, controller, walker) = Player(world, new Vector3(0f, 1.5f, 0f));

        // At 3 per second the centre passes the edge after about 0.7 s of the 2 s run, which
        // leaves more than a second to fall.
        walker.Walk = new Vector3(3f, 0f, 0f);
        var airborne = false;
        for (var i = 0; i < 100; i++)
        {
            world.Step(Frame);
            airborne |= !controller.IsGrounded;
        }

        Assert.True(airborne);
        Assert.False(controller.IsGrounded);
        Assert.True(player.Transform.Position.Y < -3f, $"the player is at {player.Transform.Position}");
        Assert.True(controller.Velocity.Y < -5f);
    }

    [Fact]
    public void Move_Jumping_RisesThenLandsAgain()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var (player, controller, walker) = Player(world, new Vector3(0f, 1.5f, 0f));
        var standing = player.Transform.Position.Y;

        // The Walker sets JumpSpeed back to zero on the grounded step that uses it, so this gives
        // a single jump, which is over after about 1 s of the 2 s loop.
        walker.JumpSpeed = 5f;
        var highest = standing;
        for (var i = 0; i < 100; i++)
        {
            world.Step(Frame);
            highest = MathF.Max(highest, player.Transform.Position.Y);
        }

        // v² / 2g: about 1.27 above the ground.
        Assert.InRange(highest - standing, 1.1f, 1.4f);
        Assert.True(controller.IsGrounded);
        Assert.Equal(standing, player.Transform.Position.Y, 2);
    }

    [Fact]
    public void Move_UnderALowCeiling_ReportsAbove()
    {
        using var world = TestWorld.Create();
        world.Floor();
        // The underside is at y = 2.9 and the standing player's top just above 2, so a jump that
        // would rise 1.27 hits it within the 0.4 s run.
        world.Box("Ceiling", new Vector3(0f, 3f, 0f), new Vector3(4f, 0.2f, 4f));
        var (_, _, walker) = Player(world, new Vector3(0f, 1.5f, 0f));

        walker.JumpSpeed = 5f;
        world.RunFrames(20, Frame);

        Assert.True((walker.Seen & MoverSides.Above) != 0);
    }

    /// <summary>
    /// The two heights lie on either side of the mover's default step limit, which the test leaves
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void Move_IntoAStep_ClimbsItOnlyWhenLow(float height, bool climbs)
    {
        using var world = TestWorld.Create();
        world.Floor();
        // Half the height as centre puts the bottom on the floor; the near face is at z = 3.
        world.Box("Step", new Vector3(0f, height / 2f, 5f), new Vector3(4f, height, 4f));
        var (player, controller, walker) = Player(world, new Vector3(0f, 1.5f, 0f));

        walker.Walk = new Vector3(0f, 0f, 2f);
        world.RunSeconds(2.5f, Frame);

        // Takes the half height and the skin gap off the centre to get the height of the soles.
        var feet = player.Transform.Position.Y - 1f - controller.SkinWidth;
        Assert.Equal(climbs ? height : 0f, feet, 1);
        // A blocked player stops with its centre near z = 2.5, while a climbing one can cover up
        // to 5, so 3.5 separates the two.
        Assert.Equal(climbs, player.Transform.Position.Z > 3.5f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Move_UpARamp_ClimbsOnlyWithinTheSlopeLimit(float degrees, bool climbs)
    {
        using var world = TestWorld.Create();
        world.Floor();
        Ramp(world, degrees);
        var (player, _, walker) = Player(world, new Vector3(0f, 1.5f, 0f));

        walker.Walk = new Vector3(0f, 0f, 3f);
        world.RunSeconds(3f, Frame);

        // Standing on the floor the centre is near 1, so 2.5 means the feet have climbed about
        // 1.5. At 30 degrees, full speed would bring some 7 units of ramp and a rise of about 4.
        Assert.Equal(climbs, player.Transform.Position.Y > 2.5f);
        Assert.True(player.Transform.Position.Y < 8f, "the player flew off");
    }

    [Fact]
    public void Move_IntoALooseBody_ReportsTheHitWithItsRigidBody()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var crate = world.Box("Crate", new Vector3(0f, 0.5f, 3f), Vector3.One);
        var body = crate.AddComponent<RigidBody>();
        var (player, _, walker) = Player(world, new Vector3(0f, 1.5f, 0f));
        // Added after the drop, so the hits it holds come from the walk, including those on the
        // floor, against which the Walker keeps pressing.
        var log = player.AddComponent<ContactLog>();

        walker.Walk = new Vector3(0f, 0f, 2f);
        world.RunSeconds(1.5f, Frame);

        // The first hit is the one to check, because the crate's near face is then still where it
        // was spawned, at z = 3 - 0.5 = 2.5.
        var hit = log.ControllerHits.First(h => h.Collider.Name == "Crate");
        Assert.Same(body, hit.RigidBody);
        QueriesTests.AssertClose(-Vector3.UnitZ, hit.Normal, 0.05f);
        Assert.True(hit.MoveDirection.Z > 0.5f, $"moving {hit.MoveDirection}");
        Assert.Equal(2.5f, hit.Point.Z, 1);
        Assert.True((walker.Seen & MoverSides.Sides) != 0);
        Assert.Contains(log.ControllerHits, h => h.Collider.Name == "Floor");
    }

    [Fact]
    public void Controller_WalkingThroughATrigger_GetsEnterAndExitOnBothSides()
    {
        using var world = TestWorld.Create();
        world.Floor();
        // Spans y 0.1 to 2.1, clear of the floor, and z 3.5 to 4.5. With a radius of 0.5 the
        // player overlaps it from about z = 3 to z = 5 and ends near 8, well out of it.
        var zone = world.Trigger("Water", new Vector3(0f, 1.1f, 4f), new Vector3(4f, 2f, 1f));
        var zoneLog = zone.AddComponent<ContactLog>();
        var (player, _, walker) = Player(world, new Vector3(0f, 1.5f, 0f));
        var playerLog = player.AddComponent<ContactLog>();

        walker.Walk = new Vector3(0f, 0f, 4f);
        world.RunSeconds(2f, Frame);

        Assert.Equal(["TriggerBegin Player", "TriggerEnd Player"], zoneLog.Changes);
        Assert.Equal(["TriggerBegin Water", "TriggerEnd Water"], playerLog.Changes);
    }

    [Fact]
    public void Controller_IsSolidToBodiesAndQueries()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var (player, _, _) = Player(world, new Vector3(0f, 1.5f, 0f));
        var ball = world.Sphere("Ball", new Vector3(0f, 4f, 0f), 0.3f);
        ball.AddComponent<RigidBody>();

        world.RunSeconds(2f, Frame);

        // Resting on the player's head puts the ball's centre at about 2 + 0.3; had it passed
        // through, it would lie near 0.3 on the floor.
        Assert.InRange(ball.Transform.Position.Y, 2.2f, 2.5f);
        Assert.True(Queries.RayCast(new Vector3(0f, 1f, -5f), Vector3.UnitZ, out var hit));
        Assert.Same(player, hit.Collider.SceneObject);
    }

    [Fact]
    public void Transform_SetOnTheController_Teleports()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var (player, controller, _) = Player(world, new Vector3(0f, 1.5f, 0f));

        player.Transform.Position = new Vector3(10f, 1.5f, 10f);
        world.RunSeconds(1f, Frame);

        Assert.Equal(10f, player.Transform.Position.X, 3);
        Assert.True(controller.IsGrounded);
        // The ray must meet the mover at the new place, which shows that its collision shape moved
        // along with the transform.
        Assert.True(Queries.RayCast(new Vector3(10f, 1f, 5f), Vector3.UnitZ, out var hit) && hit.Collider == controller);
    }

    [Fact]
    public void Move_WhileDisabled_DoesNothing()
    {
        using var world = TestWorld.Create();
        var player = world.Spawn("Player");
        var controller = player.AddComponent<CharacterMover>();
        controller.Enabled = false;

        // Move is called directly, without a Walker or a world step, so an unchanged position can
        // only come from the call itself.
        Assert.Equal(MoverSides.None, controller.Move(Vector3.UnitX));
        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }

    /// <summary>A ramp rising along +z from floor level at z = 2.</summary>
    private static void Ramp(World world, float degrees)
    {
        const float halfLength = 6f;
        var slope = degrees * Mathx.Deg2Rad;
        // Turning by a negative angle around +x tips +z upwards, so the box's long axis climbs as
        // z grows.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        // Middle of the top surface: half the length up the slope from the foot at y = 0, z = 2.
        // For 30 degrees that is y = 3, z = 7.2.
        var topCenter = new Vector3(0f, halfLength * MathF.Sin(slope), 2f + halfLength * MathF.Cos(slope));
        // The box is placed by its centre, so this steps back half its thickness of 1 along the
        // tilted up direction, which keeps the top surface's lower edge level with the floor.
        var ramp = world.Box("Ramp", topCenter - Vector3.Transform(Vector3.UnitY, rotation) * 0.5f, new Vector3(4f, 1f, halfLength * 2f));
        ramp.Transform.Rotation = rotation;
    }
}
