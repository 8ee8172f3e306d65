/*
 * Checks small scenery behaviours by putting each on a bare object, running frames and reading the
 * resulting transform or body. Every test builds its own world, so no state passes between them.
 * The rolling ball tests also need a tagged main camera and held keys, both set up before the
 * first frame runs.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Scenery;

namespace Driftwood.Game.Tests.Sea.Scenery;

public sealed class DecorationTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0f, 30f, 0f, 30f)]
    [InlineData(30f, 0f, 30f, 0f)]
    public void Rotator_TurnsBySpeedTimesTime(float right, float up, float pitch, float yaw)
    {
        using var world = GameTestWorld.Create();
        var spinner = world.Spawn("Spinner").AddComponent<Rotator>();
        spinner.rightSpeed = right;
        spinner.upSpeed = up;

        world.RunFrames(60);

        // Normalised angles can be compared with the small expected values whichever equivalent
        // turn the transform reports; precision 0 then compares whole degrees.
        var euler = Rotations.NormalizeEuler(spinner.Transform.EulerAngles);
        Assert.Equal(pitch, euler.X, 0);
        Assert.Equal(yaw, euler.Y, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScaleAnimators_MoveBetweenTheirTwoScales_EvenWhenTheMinimumIsTheLarger(bool second)
    {
        using var world = GameTestWorld.Create();
        var pulsing = world.Spawn("Pulse");
        // The minimum is deliberately the larger, so an animator that relied on min being below
        // max would fail.
        var (min, max) = (new Vector3(2f), new Vector3(1f));
        if (second)
        {
            var animator = pulsing.AddComponent<ScaleAnimator2>();
            (animator.minScale, animator.maxScale) = (min, max);
        }
        else
        {
            var animator = pulsing.AddComponent<ScaleAnimator>();
            (animator.minScale, animator.maxScale) = (min, max);
        }
        var seen = new List<float>();

        for (var i = 0; i < 200; i++)
        {
            world.Step(Frame);
            seen.Add(pulsing.Transform.LocalScale.X);
        }

        // 200 frames are about 3.3 s, in which the scale must come within 0.01 of both ends and
        // never leave the range from 1 to 2.
        Assert.InRange(seen.Min(), 1f, 1.01f);
        Assert.InRange(seen.Max(), 1.99f, 2f);
    }

    [Fact]
    public void RollingBall_UpAndDownTogether_PushNetForwardAlongTheView()
    {
        using var world = GameTestWorld.Create();
        world.Spawn("Eye").AddComponent<Camera>().SceneObject.Tag = Camera.MainCameraTag;
        var ball = world.Spawn("Ball");
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        var body = ball.AddComponent<RigidBody>();
        body.UseGravity = false;
        ball.AddComponent<RollingBall>();
        // W and Down ask for opposite directions; the test expects forward to win rather than the
        // two cancelling out.
        world.Input.SetKey(Key.W, true);
        world.Input.SetKey(Key.Down, true);

        world.RunFrames(30);

        Assert.True(body.Velocity.Z > 0f);
        Assert.Equal(0f, body.Velocity.X, 3);
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void RollingBall_TurnsLeftForLeftAndRightForRight(Key key)
    {
        using var world = GameTestWorld.Create();
        world.Spawn("Eye").AddComponent<Camera>().SceneObject.Tag = Camera.MainCameraTag;
        var ball = world.Spawn("Ball");
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<RigidBody>().UseGravity = false;
        ball.AddComponent<RollingBall>();
        world.Input.SetKey(key, true);

        world.RunFrames(30);

        // The signed difference from 0 makes a left turn negative: a heading of 350 degrees reads
        // as -10.
        var yaw = Mathx.DeltaAngle(0f, ball.Transform.EulerAngles.Y);
        Assert.Equal(key == Key.D, yaw > 0f);
        // The sign check alone would let A pass with no turn at all, so a real turn of over 5
        // degrees is required.
        Assert.True(MathF.Abs(yaw) > 5f);
    }
}
