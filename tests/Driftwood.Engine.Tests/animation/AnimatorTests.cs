/*
 * Checks the animator's state machine: transitions, triggers, clip events, the state clock and the
 * reset on reactivation. CreatureController builds one machine that most tests share, and Spawn
 * puts it on an object with a child model to pose and an EventCounter to receive events. A test
 * sets parameters, steps the world so that the animator acts on them, then reads the state, the
 * pose or the counts. Steps are mostly a sixtieth of a second, so the times in the tests can be
 * counted against the clip lengths.
 */
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private const float Frame = 1f / 60f;

    /// <summary>A creature's machine: swim (loop, a stroke half way), bite (ends with the bite call), flinch, dash, dead.</summary>
    private static AnimatorController CreatureController()
    {
        // With speed at 1 and the other parameters unset, no condition for leaving Swim holds, so
        // the machine rests there until a test changes something.
        var c = new AnimatorController("Creature").AddBool("attack").AddBool("die").AddTrigger("hit").AddFloat("speed", 1f);
        var swim = c.AddState("Swim", 1f, loop: true, Motion.Swing()).AddEvent(0.5f, "Stroke");
        // Event times are fractions of the state's length: 1 is the end of this half-second clip,
        // and 0.5 in Swim is half way through its second.
        var bite = c.AddState("Bite", 0.5f, loop: false, Motion.Lunge()).AddEvent(1f, "EndPlayerAttack");
        var flinch = c.AddState("Flinch", 0.2f, loop: false);
        var dash = c.AddState("Dash", 1f);
        var dead = c.AddState("Dead", 1f, loop: false, Motion.RollOver());
        swim.AddTransition(bite).When("attack");
        bite.AddTransition(swim).WhenNot("attack");
        swim.AddTransition(flinch).When("hit");
        // Having no condition, this is taken without a parameter change, which is how a hit
        // creature gets back to swimming by itself.
        flinch.AddTransition(swim);
        swim.AddTransition(dash).WhenGreater("speed", 2f);
        dash.AddTransition(swim).WhenLess("speed", 2f);
        // Can be taken from whatever state the machine is in, so death needs no transition from
        // each state.
        c.AddAnyStateTransition(dead).When("die");
        dead.AddTransition(swim).WhenNot("die");
        return c;
    }

    private static (Animator Animator, EventCounter Events, Transform Model) Spawn(World world)
    {
        var obj = world.Spawn("Shark");
        var model = world.Spawn("Body").Transform;
        model.SetParent(obj.Transform, false);
        // Sits on the same object as the animator, which is where the clip events arrive by method
        // name.
        var events = obj.AddComponent<EventCounter>();
        var animator = obj.AddComponent<Animator>();
        // Set after the component was added, so the animator has to start correctly although it
        // had no controller at first.
        animator.Controller = CreatureController();
        animator.Model = model;
        return (animator, events, model);
    }

    [Theory]
    [InlineData("attack", "Bite")]
    [InlineData("die", "Dead")]
    [InlineData("hit", "Flinch")]
    [InlineData("fast", "Dash")]
    public void Condition_Holds_TakesItsTransitionNextFrame(string change, string expected)
    {
        using var world = TestWorld.Create();
        var (animator, _, _) = Spawn(world);
        // Settles the machine in Swim first, so that the state after the second step is due to the
        // change alone.
        world.Step(Frame);
        Assert.Equal("Swim", animator.CurrentStateName);

        switch (change)
        {
            case "hit": animator.SetTrigger("hit"); break;
            // "fast" is no parameter but a case of this test: it sets speed to 3, above the dash
            // limit of 2. The default case uses the name itself as the bool.
            case "fast": animator.SetFloat("speed", 3f); break;
            default: animator.SetBool(change, true); break;
        }
        world.Step(Frame);

        Assert.Equal(expected, animator.CurrentStateName);
    }

    [Fact]
    public void HeldState_WithTransitionsToWeigh_AllocatesNothingPerFrame()
    {
        using var world = TestWorld.Create();
        var (animator, _, _) = Spawn(world);
        // Two seconds of warm-up get first-use work and early compilation out of the way before
        // anything is measured.
        world.RunSeconds(2f, Frame);

        // The runtime may allocate now and then as it recompiles hot code; a frame that allocates does so every time.
        var fewest = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            // Counts this thread alone, so tests running in parallel on other threads do not add
            // to it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.RunFrames(20, Frame);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal("Swim", animator.CurrentStateName);
        Assert.Equal(0, fewest);
    }

    [Fact]
    public void ConditionCleared_GoesBack_AndATriggerIsUsedUp()
    {
        using var world = TestWorld.Create();
        var (animator, _, _) = Spawn(world);
        animator.SetBool("attack", true);
        world.Step(Frame);
        animator.SetBool("attack", false);
        world.Step(Frame);
        Assert.True(animator.IsInState("Swim"));

        animator.SetTrigger("hit");
        world.Step(Frame);
        // Taking the transition must clear the trigger. If it stayed set, Swim would flinch again
        // after each return.
        Assert.False(animator.GetTrigger("hit"));
        // Longer than the 0.2 second flinch, so the machine has had time to come back.
        world.RunSeconds(0.3f);
        Assert.True(animator.IsInState("Swim"));
    }

    [Fact]
    public void EventAtEndOfClip_FiresOnce_WhileTheStateIsHeld()
    {
        using var world = TestWorld.Create();
        var (animator, events, _) = Spawn(world);
        animator.SetBool("attack", true);
        // Short of the 0.5 second bite, so its end event must not have fired yet.
        world.RunSeconds(0.4f);
        Assert.Equal(0, events.Count("EndPlayerAttack"));

        // The state is now held for 1.9 seconds, more than three clip lengths, and a clip that
        // does not loop must still fire its end event once.
        world.RunSeconds(1.5f);

        Assert.Equal(1, events.Count("EndPlayerAttack"));
        Assert.True(animator.IsInState("Bite"));
    }

    [Fact]
    public void EventInALoop_FiresOncePerPass()
    {
        using var world = TestWorld.Create();
        var (_, events, _) = Spawn(world);
        var counts = new List<int>();
        foreach (var seconds in (float[])[0.4f, 0.2f, 0.6f, 0.4f])
        {
            world.RunSeconds(seconds);
            counts.Add(events.Count("Stroke"));
        }

        // At 0.4, 0.6, 1.2 and 1.6 seconds: the stroke point is passed at 0.5 and 1.5.
        Assert.Equal([0, 1, 1, 2], counts);
    }

    [Fact]
    public void MissingParameterNames_ArePassedOver_WithOneWarningEach()
    {
        using var world = TestWorld.Create();
        var (animator, _, _) = Spawn(world);
        for (var i = 0; i < 10; i++)
        {
            animator.SetBool("nope", true);
            animator.SetTrigger("never");
            // "attack" exists but is a bool, so setting it as a float counts as a missing name
            // too. That makes three warnings for thirty calls.
            animator.SetFloat("attack", 1f);
        }
        world.Step(Frame);

        Assert.False(animator.GetBool("nope"));
        Assert.True(animator.IsInState("Swim"));
        Assert.Empty(world.Errors());
        Assert.Equal(3, world.Log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void WithoutController_EverythingIsPassedOverSilently()
    {
        using var world = TestWorld.Create();
        var animator = world.Spawn("Rig").AddComponent<Animator>();
        // Without a controller no name can be known, yet this must not warn as a missing name does
        // with one.
        animator.SetBool("attack", true);
        world.Step(Frame);

        Assert.Null(animator.CurrentStateName);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void SwitchedOffAndOn_StartsAgainFromDefaults_WithTheModelAtRest()
    {
        using var world = TestWorld.Create();
        var (animator, _, model) = Spawn(world);
        // Moved before the first step, so this height is the model's rest position, to which the
        // reset must return rather than to zero.
        model.LocalPosition = new Vector3(0f, 0.5f, 0f);
        animator.SetBool("die", true);
        // Outlasts the one-second roll, so the model lies fully turned over when it is switched
        // off.
        world.RunSeconds(1.5f);
        Assert.Equal(180f, Rotations.ToEuler(model.LocalRotation).Z, 0.5f);

        animator.SceneObject.SetActive(false);
        // No step follows, so parameters, state and pose must already be reset by switching the
        // object on and off.
        animator.SceneObject.SetActive(true);

        Assert.False(animator.GetBool("die"));
        Assert.Equal("Swim", animator.CurrentStateName);
        Assert.Equal(Quaternion.Identity, model.LocalRotation);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), model.LocalPosition);
    }

    [Fact]
    public void SpeedParameter_ScalesTheStatesClock()
    {
        using var world = TestWorld.Create();
        var c = new AnimatorController().AddFloat("runMultiplier", 1f);
        c.AddState("Run", 1f).WithSpeedParameter("runMultiplier");
        var animator = world.Spawn("Player").AddComponent<Animator>();
        animator.Controller = c;
        animator.SetFloat("runMultiplier", 2f);

        // At speed 2 these thirty frames play the whole one-second clip; at the default speed of 1
        // they would reach half of it.
        world.RunFrames(30);

        Assert.Equal(1f, animator.NormalizedTime, 3);
    }
}
