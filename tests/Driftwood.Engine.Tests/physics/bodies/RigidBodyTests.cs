/*
 * Checks how rigid bodies move: falling, resting and sleeping, forces and torques, drag, fast
 * movement, kinematic motion, locks and teleports. Most tests spawn a collider in a fresh world,
 * add a body, set its state, run a known number of steps and compare with a value worked out by
 * hand. Gravity is often turned off so that one effect can be seen alone. Forces and MovePosition
 * take effect in the next step, so a step has to come before the result is read.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Tests.Physics.Bodies;


public sealed class RigidBodyTests
{
    /// <summary>
    /// Length of a step in seconds; 50 steps make one second.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void DynamicBox_DroppedOnAStaticBox_ComesToRestOnItsTop()
    {
        using var world = TestWorld.Create();
        // The table's top is at y = 1, so a unit box resting on it has its centre at 1.5.
        world.Box("Table", new Vector3(0f, 0.5f, 0f), new Vector3(3f, 1f, 3f));
        var box = world.Box("Box", new Vector3(0.2f, 4f, -0.3f), Vector3.One);
        var body = box.AddComponent<RigidBody>();

        world.RunSeconds(4f);

        Assert.Equal(1.5f, box.Transform.Position.Y, 1);
        // Tighter than the check above: the box may sink into the table by up to 0.03 but float by
        // no more than 0.01.
        Assert.InRange(box.Transform.Position.Y, 1.47f, 1.51f);
        Assert.Equal(0.2f, box.Transform.Position.X, 2);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void SleepingBox_WhenItsSupportIsDestroyed_WakesAndFalls()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var table = world.Box("Table", new Vector3(0f, 1.5f, 0f), new Vector3(2f, 1f, 2f));
        var box = world.Box("Box", new Vector3(0f, 2.6f, 0f), Vector3.One);
        var body = box.AddComponent<RigidBody>();
        world.RunSeconds(4f);
        // Without this the test could pass with a body that was awake all along and needed no
        // waking.
        Assert.True(body.IsSleeping);

        SceneObject.Destroy(table);
        world.RunSeconds(2f);

        // With the table gone, the box ends on the floor, its centre half its height above y = 0.
        Assert.Equal(0.5f, box.Transform.Position.Y, 1);
    }

    /// <summary>
    /// With mass 2 and a step of 0.02: an impulse of 2 gives 2 / 2 = 1, a velocity change of 2
    /// gives 2 whatever the mass, a force of 100 gives 100 * 0.02 / 2 = 1, and an acceleration of
    /// 50 gives 50 * 0.02 = 1.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Impulse, 2f, 1f)]
    [InlineData(ForceKind.VelocityChange, 2f, 2f)]
    [InlineData(ForceKind.Force, 100f, 1f)]
    [InlineData(ForceKind.Acceleration, 50f, 1f)]
    public void AddForce_OnAFloatingBodyOfMassTwo_ChangesItsVelocityByMode(ForceKind mode, float amount, float speed)
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Ball", Vector3.Zero, 0.5f).AddComponent<RigidBody>();
        body.Mass = 2f;
        body.UseGravity = false;

        body.AddForce(new Vector3(amount, 0f, 0f), mode);
        // The force is held until the step, so the velocity must not have changed yet.
        Assert.Equal(Vector3.Zero, body.Velocity);
        world.Step(Step);

        Assert.Equal(speed, body.Velocity.X, 3);
        // The new velocity already moves the body in the same step: a speed of 1 gives 0.02.
        Assert.Equal(speed * Step, body.Transform.Position.X, 3);
    }

    [Fact]
    public void AddForceAtPosition_OffCentre_PushesAndTurnsTheBody()
    {
        using var world = TestWorld.Create();
        var body = world.Box("Plank", Vector3.Zero, new Vector3(2f, 0.2f, 0.2f)).AddComponent<RigidBody>();
        body.UseGravity = false;

        // The torque is the offset crossed with the push: (1, 0, 0) x (0, 0, 1) = (0, -1, 0). The
        // push itself still moves the whole plank along z.
        body.AddForceAtPosition(new Vector3(0f, 0f, 1f), new Vector3(1f, 0f, 0f), ForceKind.Impulse);
        world.Step(Step);

        Assert.Equal(1f, body.Velocity.Z, 3);
        // A push on the +x end along +z turns it about -y.
        Assert.True(body.AngularVelocity.Y < -0.5f, $"angular velocity {body.AngularVelocity}");
        Assert.Equal(0f, body.AngularVelocity.X, 3);
    }

    [Fact]
    public void AddTorque_Impulse_SpinsTheBodyAboutThatAxis()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Ball", Vector3.Zero, 0.5f).AddComponent<RigidBody>();
        body.UseGravity = false;
        // Turned off so that damping does not eat into the spin before it is read.
        body.AngularDrag = 0f;

        body.AddTorque(new Vector3(0f, 0.1f, 0f), ForceKind.Impulse);
        world.Step(Step);

        // Solid sphere: I = 2/5 m r² = 0.1, so an impulse of 0.1 gives 1 rad/s.
        Assert.Equal(1f, body.AngularVelocity.Y, 2);
    }

    [Fact]
    public void Velocity_SetRightAfterAdding_CarriesTheBody()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Ball", Vector3.Zero, 0.5f).AddComponent<RigidBody>();
        body.UseGravity = false;

        body.Velocity = new Vector3(0f, 0f, 5f);
        // 50 steps of 0.02 are one second, so a speed of 5 ends at z = 5.
        world.RunFrames(50, Step);

        Assert.Equal(5f, body.Transform.Position.Z, 2);
    }

    [Fact]
    public void Drag_SlowsAFreeBody()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Ball", Vector3.Zero, 0.5f).AddComponent<RigidBody>();
        body.UseGravity = false;
        body.Drag = 1f;
        // 37% of this speed is about 1.49, the middle of the range checked below.
        body.Velocity = new Vector3(4f, 0f, 0f);

        world.RunFrames(50, Step);

        // 50 steps of 1 / (1 + 0.02) leave about 37%.
        Assert.InRange(body.Velocity.X, 1.4f, 1.6f);
    }

    [Fact]
    public void FastSphere_ThrownAtAThinBoard_DoesNotPassThrough()
    {
        using var world = TestWorld.Create();
        world.Box("Board", new Vector3(0f, 1f, 0f), new Vector3(4f, 4f, 0.1f));
        var hook = world.Sphere("Hook", new Vector3(0f, 1f, -3f), 0.1f).AddComponent<RigidBody>();
        hook.UseGravity = false;
        // 30 units a second is 0.6 a step, more than the board's thickness of 0.1 and the ball's
        // width of 0.2 together. Testing for overlap at the end of a step could therefore miss the
        // board.
        hook.Velocity = new Vector3(0f, 0f, 30f);

        world.RunFrames(30, Step);

        // The board's near face is at z = -0.05 and the ball's radius is 0.1, so touching puts its
        // centre at -0.15; the limit allows a little sinking in.
        Assert.True(hook.Transform.Position.Z < -0.1f, $"the hook ended at {hook.Transform.Position}");
    }

    [Fact]
    public void Kinematic_IgnoresGravityAndForces_ButMovePositionCarriesItThere()
    {
        using var world = TestWorld.Create();
        var body = world.Box("Lift", Vector3.Zero, Vector3.One).AddComponent<RigidBody>();
        body.IsKinematic = true;

        body.AddForce(new Vector3(0f, 100f, 0f), ForceKind.Impulse);
        world.RunFrames(10, Step);
        // Compared exactly: neither gravity nor the impulse may move a kinematic body at all.
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.MovePosition(new Vector3(0f, 0.5f, 0f));
        world.Step(Step);
        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        // A second step without a new target shows that the body stops there and does not carry on
        // with the speed of the move.
        world.Step(Step);
        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void Kinematic_SwitchedOffWithAVelocity_Flies()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Hook", Vector3.Zero, 0.2f).AddComponent<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // Runs as kinematic first, so the switch happens on a body that the simulation already
        // holds.
        world.RunFrames(5, Step);

        body.IsKinematic = false;
        // Set after the switch, when the body is dynamic and the velocity can carry it: 10 units a
        // second for 0.2 seconds gives x = 2.
        body.Velocity = new Vector3(10f, 0f, 0f);
        world.RunFrames(10, Step);

        Assert.Equal(2f, body.Transform.Position.X, 2);
    }

    [Fact]
    public void FreezePositionY_KeepsTheBodyFromFalling()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Balloon", new Vector3(0f, 3f, 0f), 0.5f).AddComponent<RigidBody>();
        body.Constraints = BodyLocks.FreezePositionY;

        // In these 0.4 seconds a free body would fall about 0.8, far more than the tolerance
        // below.
        world.RunFrames(20, Step);

        Assert.Equal(3f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void Transform_SetOnADynamicBody_TeleportsIt()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var box = world.Box("Box", new Vector3(0f, 0.5f, 0f), Vector3.One);
        box.AddComponent<RigidBody>();
        world.RunSeconds(1f);

        // The body is dynamic and already simulated, so the position set here must win over the
        // one the simulation holds.
        box.Transform.Position = new Vector3(5f, 0.5f, 5f);
        world.Step(Step);

        Assert.Equal(5f, box.Transform.Position.X, 2);
        Assert.Equal(5f, box.Transform.Position.Z, 2);
    }

    [Fact]
    public void ChildCollider_OfARigidBody_MovesWithItsBody()
    {
        using var world = TestWorld.Create();
        world.Floor();
        var cart = world.Spawn("Cart");
        cart.Transform.Position = new Vector3(0f, 3f, 0f);
        var body = cart.AddComponent<RigidBody>();
        var wheel = world.Sphere("Wheel", new Vector3(0f, 2.5f, 0f), 0.5f);
        // The wheel keeps its world position and so hangs 0.5 below the cart, which has no
        // collider of its own.
        wheel.Transform.SetParent(cart.Transform);

        world.RunSeconds(3f);

        Assert.Same(body, wheel.GetComponent<SphereCollider>()!.AttachedBody);
        Assert.Equal(0.5f, wheel.Transform.Position.Y, 1);
        // The wheel rests at its radius of 0.5, and the cart stays the same 0.5 above it, at 1.
        Assert.Equal(1f, cart.Transform.Position.Y, 1);
    }

    [Fact]
    public void RigidBody_AddedToAStaticBox_MakesItFall_AndDestroyingItLeavesItStanding()
    {
        using var world = TestWorld.Create();
        var box = world.Box("Box", new Vector3(0f, 5f, 0f), Vector3.One);
        world.RunFrames(5, Step);
        // Without a body the box is static, so its height must be exactly what was set.
        Assert.Equal(5f, box.Transform.Position.Y);

        var body = box.AddComponent<RigidBody>();
        world.RunFrames(10, Step);
        var fallen = box.Transform.Position.Y;
        // Ten steps are 0.2 seconds, a fall of about 0.2, so the height is near 4.8.
        Assert.True(fallen < 4.9f);

        // Destroys the body component and not its object, so the collider stays and becomes static
        // where it is.
        SceneObject.Destroy(body);
        world.RunFrames(10, Step);
        Assert.Equal(fallen, box.Transform.Position.Y, 3);
        Assert.Null(box.GetComponent<BoxCollider>()!.AttachedBody);
        Assert.True(Queries.RayCast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit));
        // The ray starts at 10 and meets the top face half a unit above the centre: with the box
        // at 4.8 the distance is 4.7. This shows that the collider stands where the box stopped
        // and not at its first height.
        Assert.Equal(10f - fallen - 0.5f, hit.Distance, 2);
    }

    [Fact]
    public void Gravity_Changed_PullsBodiesTheNewWay()
    {
        using var world = TestWorld.Create();
        var body = world.Sphere("Ball", Vector3.Zero, 0.5f).AddComponent<RigidBody>();

        // Gravity is static and not set per body, so it reaches the ball although the ball was
        // made earlier.
        RigidBody.Gravity = new Vector3(0f, 5f, 0f);
        world.RunFrames(50, Step);

        // One second of +5: the solver takes gravity in from the step after it was set.
        Assert.InRange(body.Velocity.Y, 4.85f, 5.05f);
    }

    [Fact]
    public void Mass_SetToZero_IsRefused()
    {
        using var world = TestWorld.Create();
        var body = world.Spawn("Ball").AddComponent<RigidBody>();

        // The setter itself must throw, before any step; a body without mass would have no defined
        // answer to a force.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f);
    }
}
