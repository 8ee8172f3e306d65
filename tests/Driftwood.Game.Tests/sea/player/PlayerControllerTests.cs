/*
 * Drives the player with simulated axes, buttons and touch drags, then measures where the body,
 * the camera and nearby objects end up, and which sounds were logged. Each test builds its own
 * world, usually with a floor, and an axis keeps its value until the test changes it. Most tests
 * take their player from Spawn and treat it as already standing. The landing test creates the
 * prefab directly instead, because it has to watch the first touchdown. PressJump supplies a jump
 * press that lasts one frame.
 */
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Player;
using static Driftwood.Game.Tests.Sea.Player.TestPlayer;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class PlayerControllerTests
{
    /// <summary>
    /// The stick inputs differ in length: 0.5 for the half tilt, 1 for straight ahead and about
    /// 1.41 for the corners. All must cover the same distance, so the controller has to normalise
    /// the input rather than scale the speed by it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(-1f, -1f, 1f)]
    [InlineData(0.5f, 0f, 1f)]
    [InlineData(1f, 1f, 0.5f)]
    public void Walk_ForOneSecond_CoversTheWalkSpeedWhateverTheStickTilt(float x, float y, float speedFactor)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);
        var controller = player.GetComponent<PlayerController>()!;
        controller.ChangeSpeed(speedFactor);
        var start = player.Transform.Position;

        world.Input.SetAxis("Horizontal", x);
        world.Input.SetAxis("Vertical", y);
        world.RunSeconds(1f);

        // The stick picks a direction only: a corner is no faster and a half tilt no slower.
        var expected = controller.WalkSpeed;
        var travelled = Flat(player.Transform.Position - start).Length();
        Assert.InRange(travelled, expected * 0.95f, expected * 1.05f);
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void Walk_Forward_FollowsWhereTheBodyFaces()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);
        // A quarter turn about the vertical axis swings forward from +z to +x, so pushing the
        // stick ahead must raise X and leave Z almost unchanged.
        player.Transform.Rotate(Vector3.UnitY, 90f, Space.Self);
        var start = player.Transform.Position;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(0.5f);

        var moved = Flat(player.Transform.Position - start);
        Assert.True(moved.X > 1f && MathF.Abs(moved.Z) < 0.05f, $"moved {moved}");
    }

    /// <summary>
    /// The expected angles fit 4 degrees per unit of drag and frame. A drag of 1 over ten frames
    /// gives 40 degrees up, read as 320. A drag of 10 would give 400, so pitch stops at 60, read as
    /// 300 when looking up. The turn does go through all 400 degrees and reads as 40.
    /// </summary>
    [Theory]
    [InlineData(10f, 300f)]
    [InlineData(-10f, 60f)]
    [InlineData(1f, 320f)]
    public void Look_TouchpadDragPastTheLimit_PitchStopsAtSixtyAndTurnHasNoLimit(float dragY, float cameraEulerX)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);

        world.Input.SetTouchAxis("Touchpad", new Vector2(10f, dragY));
        world.RunFrames(10);
        world.Input.SetTouchAxis("Touchpad", Vector2.Zero);
        world.Step(Frame);

        Assert.Equal(cameraEulerX, Camera(player).LocalEulerAngles.X, 3);
        Assert.Equal(40f, player.Transform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// Both cases jump once and land; they differ in a second press made in the air. That press
    /// must be remembered until the ground is reached, and without it no second jump may follow.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Jump_PressedWhileAirborne_IsPerformedOnLanding(bool pressInTheAir, bool jumpsAgain)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);
        var body = player.GetComponent<CharacterMover>()!;
        var standing = player.Transform.Position.Y;

        PressJump(world);
        world.RunFrames(10);
        Assert.False(body.IsGrounded);
        if (pressInTheAir)
            PressJump(world);
        // The limit of 120 frames ends the wait even if the player never lands.
        for (var i = 0; i < 120 && !body.IsGrounded; i++)
            world.Step(Frame);

        // Tracks the peak over the 40 frames after landing. Rising more than 0.3 above the
        // standing height counts as a jump, which small bumps on landing do not reach.
        var highest = standing;
        for (var i = 0; i < 40; i++)
        {
            world.Step(Frame);
            highest = MathF.Max(highest, player.Transform.Position.Y);
        }
        Assert.Equal(jumpsAgain, highest > standing + 0.3f);
    }

    [Fact]
    public void Jump_FromTheGround_PlaysTheJumpSound()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Spawn(world);
        var plays = world.Service<AudioLog>();
        // Comparing with an earlier count keeps sounds logged before the press out of the result.
        // Exactly one more must appear, so a sound repeated on later frames fails too.
        var before = plays.Plays.Count(p => p.ClipName == PlayerSounds.JumpName);

        PressJump(world);
        world.RunFrames(3);

        Assert.Equal(before + 1, plays.Plays.Count(p => p.ClipName == PlayerSounds.JumpName));
    }

    [Fact]
    public void Fall_OffALedgeWithoutJumping_StartsFromRest()
    {
        using var world = GameTestWorld.Create();
        // The deck covers x 0 to 2 and z 0 to 2 with its top at y 0. There is no floor around it,
        // so walking towards +x soon leaves the player in free fall.
        world.AddBox("Deck", new Vector3(1f, -0.5f, 1f), new Vector3(2f, 1f, 2f));
        var player = Spawn(world);
        var body = player.GetComponent<CharacterMover>()!;

        world.Input.SetAxis("Horizontal", 1f);
        for (var i = 0; i < 120 && body.IsGrounded; i++)
            world.Step(Frame);
        Assert.False(body.IsGrounded);
        // The fall is timed from the frame in which the ground was lost, so only 0.1 s of gravity
        // should show in the vertical speed.
        world.Input.SetAxis("Horizontal", 0f);
        world.RunSeconds(0.1f);

        // From rest, five steps of doubled gravity make about 2 units/s; the stick-to-ground push would add 10 more.
        Assert.InRange(body.Velocity.Y, -3f, -1f);
    }

    [Fact]
    public void Landing_FirstGroundedFrame_PlaysTheLandingSoundAndDipsTheCamera()
    {
        using var world = GameTestWorld.CreateWithFloor();
        // Created in the air, so the touchdown happens inside the loop below, where the camera is
        // sampled.
        var player = PlayerPrefab.Create(RevivePoint);
        var camera = Camera(player);
        var rest = camera.LocalPosition.Y;
        var lowest = rest;
        // The dip is brief, so the lowest height is collected frame by frame; a single reading at
        // the end would miss it. The extra second afterwards lets the camera rise back to its rest
        // height.
        for (var i = 0; i < 60; i++)
        {
            world.Step(Frame);
            lowest = MathF.Min(lowest, camera.LocalPosition.Y);
        }
        world.RunSeconds(1f);

        var landings = world.Service<AudioLog>().Plays.Count(p => p.ClipName == PlayerSounds.LandName);
        Assert.Equal(1, landings);
        Assert.True(lowest < rest - 0.01f, $"the camera never dipped below {rest} (lowest {lowest})");
        Assert.Equal(rest, camera.LocalPosition.Y, 4);
    }

    [Fact]
    public void Footsteps_WhileWalking_NeverRepeatAClipTwiceInARow()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Spawn(world);
        var plays = world.Service<AudioLog>().Plays;
        var before = plays.Count;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(6f);

        var steps = plays.Skip(before).Select(p => p.ClipName).Where(n => n.StartsWith(PlayerSounds.FootstepPrefix, StringComparison.Ordinal)).ToList();
        Assert.InRange(steps.Count, 6, 12);
        // Zipping the list with itself shifted by one pairs each step with the next, so A, B, A
        // passes and A, A fails.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// A rule against repeating the last clip has nothing else to choose when there is one clip,
    /// and nothing at all when there are none. One clip must simply repeat, and an empty list must
    /// stay silent without logging errors.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Footsteps_WithFewerThanTwoClips_PlayWhatThereIs(int clips)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);
        var only = PlayerSounds.Footsteps()[0];
        player.GetComponent<PlayerController>()!.m_FootstepSounds = clips == 0 ? [] : [only];
        var plays = world.Service<AudioLog>().Plays;
        var before = plays.Count;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(6f);

        var steps = plays.Skip(before).Select(p => p.ClipName).Where(n => n.StartsWith(PlayerSounds.FootstepPrefix, StringComparison.Ordinal)).ToList();
        if (clips == 0)
            Assert.Empty(steps);
        else
            Assert.All(steps, name => Assert.Equal(only.Name, name));
        // The check on names also passes for an empty list, so this range is what proves that the
        // single clip was really played, at the usual 6 to 12 steps in six seconds.
        Assert.InRange(steps.Count, clips == 0 ? 0 : 6, clips == 0 ? 0 : 12);
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void Walk_OverASlopedTrigger_IsNotTiltedByIt()
    {
        // The two walks run in separate worlds that differ only in the trigger, so a difference in
        // distance can come from nothing else.
        var plain = WalkedFromTheRevivePoint(slopedTrigger: false);
        var overTrigger = WalkedFromTheRevivePoint(slopedTrigger: true);

        // Counted as ground, the slope would lay part of the walk into the floor and shorten it.
        Assert.Equal(plain, overTrigger, 3);
    }

    /// <summary>How far the player walks forward in half a second, with a steep thin trigger under its first steps or not.</summary>
    private static float WalkedFromTheRevivePoint(bool slopedTrigger)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var player = Spawn(world);
        var start = player.Transform.Position;
        if (slopedTrigger)
        {
            // Falling 40 degrees towards +z just under the feet, clear of the capsule.
            var slope = world.AddBox("Sloped trigger", new Vector3(start.X, 0.2f, start.Z + 0.1f), new Vector3(2f, 0.02f, 0.7f));
            slope.Transform.EulerAngles = new Vector3(40f, 0f, 0f);
            slope.GetComponent<Collider>()!.IsTrigger = true;
        }

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(0.5f);

        return player.Transform.Position.Z - start.Z;
    }

    /// <summary>
    /// The crate stands two units ahead of z 1 on the player's line, and 1.5 s of walking brings
    /// the player against its side. A kinematic body is not moved by pushes, so it must stay within
    /// the 0.001 threshold.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Push_WalkingIntoTheSideOfABody_PushesOnlyALooseOne(bool kinematic, bool moves)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = world.AddBox("Crate", new Vector3(1f, 0.5f, 3f), Vector3.One);
        crate.AddComponent<RigidBody>().IsKinematic = kinematic;
        Spawn(world);
        var start = crate.Transform.Position.Z;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(1.5f);

        // A tenth of the player's velocity is a nudge, not a shove: the crate gives way by a little.
        Assert.Equal(moves, crate.Transform.Position.Z - start > 1e-3f);
    }

    [Fact]
    public void Push_WalkingOnTopOfALooseBody_LeavesItWhereItIs()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var raft = world.AddBox("Loose deck", new Vector3(8f, 0.5f, 8f), new Vector3(4f, 1f, 4f));
        raft.AddComponent<RigidBody>();
        // The loose deck settles first, and its position is read after the player has spawned on
        // it. Movement from either of those is therefore not mistaken for a push by walking.
        world.RunSeconds(0.5f);
        var player = Spawn(world, at: new Vector3(8f, 2.1f, 6.5f));
        var restingAt = raft.Transform.Position;

        world.Input.SetAxis("Vertical", 1f);
        world.RunSeconds(0.6f);

        // Guards the two checks below: had the player stood still, an unmoved deck would prove
        // nothing. The start is at z 6.5, so at least one unit must be walked.
        Assert.True(player.Transform.Position.Z > 7.5f, "the player did not walk across the deck");
        Assert.Equal(restingAt.X, raft.Transform.Position.X, 2);
        Assert.Equal(restingAt.Z, raft.Transform.Position.Z, 2);
    }

    /// <summary>
    /// The inverse of 0.5 is exact in floating point, but those of 0.7, 0.3 and 0.85 are rounded.
    /// Multiplying the speed again and again could let that error pile up over 1000 rounds, so the
    /// last two checks allow no tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(0.3f)]
    [InlineData(0.85f)]
    public void ChangeSpeed_FactorAndItsInverseManyTimes_RestoreBothSpeedsExactly(float factor)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var controller = PlayerPrefab.Create(RevivePoint).GetComponent<PlayerController>()!;
        var walk = controller.WalkSpeed;
        var run = controller.RunSpeed;

        for (var i = 0; i < 1000; i++)
        {
            controller.ChangeSpeed(factor);
            Assert.Equal(walk * factor, controller.WalkSpeed, 4);
            controller.ChangeSpeed(1f / factor);
        }

        Assert.Equal(walk, controller.WalkSpeed);
        Assert.Equal(run, controller.RunSpeed);
    }

    /// <summary>
    /// The release is set but not stepped here, so the game sees it in the caller's next frame. Two
    /// calls need at least one frame between them to count as two presses.
    /// </summary>
    private static void PressJump(World world)
    {
        world.Input.SetButton("Jump", true);
        world.Step(Frame);
        world.Input.SetButton("Jump", false);
    }
}
