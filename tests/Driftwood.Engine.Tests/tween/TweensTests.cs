/*
 * Checks tweens by starting them through the static Tweens methods and then advancing a TestWorld,
 * created anew in each test, with RunFrames, RunSeconds or Step. Most tests look twice, once while
 * the tween runs and once past its end, to see both that it acts and what it leaves behind. The
 * others end a tween early, by destroying, deactivating or stopping its target.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Tween;

namespace Driftwood.Engine.Tests.Tween;

public sealed class TweensTests
{
    /// <summary>
    /// Sixty of these make up the one-second tweens, apart from float rounding.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The tween goes from 0 to 10 in one second, so 15 frames are 0.25 s and give 2.5. At 90
    /// frames it is long over and must rest at 10.
    /// </summary>
    [Theory]
    [InlineData(15, 2.5f)]
    [InlineData(30, 5f)]
    [InlineData(60, 10f)]
    [InlineData(90, 10f)]
    public void Value_ReportsTheLinearValueAtEachTime(int frames, float expected)
    {
        using var world = TestWorld.Create();
        var owner = world.Spawn("Panel");
        // Lies outside 0 to 10, so a callback that never ran cannot look like a valid value.
        var value = -1f;
        var completions = 0;
        Tweens.Value(owner, 0f, 10f, 1f, v => value = v, onComplete: () => completions++);

        world.RunFrames(frames, Frame);

        Assert.Equal(expected, value, 3);
        // Completion is due on frame 60 itself, despite rounding in the summed frame times, and
        // must not repeat in the 30 frames after it.
        Assert.Equal(frames >= 60 ? 1 : 0, completions);
    }

    [Fact]
    public void PunchScale_SwellsAndLandsOnTheOriginalScaleExactly()
    {
        using var world = TestWorld.Create();
        var button = world.Spawn("Rate");
        var original = new Vector3(1.3f, 0.7f, 2.1f);
        button.Transform.LocalScale = original;
        Tweens.PunchScale(button, new Vector3(0.3f, 0.3f, 0f), 1f);

        world.RunSeconds(0.1f);
        Assert.True(button.Transform.LocalScale.X > original.X + 0.1f);
        world.RunSeconds(1f);

        Assert.Equal(original, button.Transform.LocalScale);
        Assert.False(Tweens.IsTweening(button));
    }

    [Fact]
    public void OverlappingPunches_NeverCreepAwayFromTheOriginalScale()
    {
        using var world = TestWorld.Create();
        var button = world.Spawn("Help");
        button.Transform.LocalScale = new Vector3(0.9f, 1.1f, 1f);
        // Punches start 0.37 s apart and each lasts 1.5 s with its delay, so several overlap. A
        // punch that took the swollen scale for the original would add to it each time. The last
        // starts at 2.59 s and ends at 4.09 s, within the 4.96 s run.
        for (var i = 0; i < 8; i++)
        {
            Tweens.PunchScale(button, new Vector3(0.3f, 0.3f, 0.3f), 1f, delay: 0.5f);
            world.RunSeconds(0.37f);
        }
        world.RunSeconds(2f);

        Assert.Equal(new Vector3(0.9f, 1.1f, 1f), button.Transform.LocalScale);
    }

    [Fact]
    public void PunchDelay_WaitsBeforeTouchingTheScale()
    {
        using var world = TestWorld.Create();
        var button = world.Spawn("VK");
        Tweens.PunchScale(button, new Vector3(0.3f, 0.3f, 0f), 1f, delay: 1f);

        // Stops 0.1 s short of the delay; the next run passes it by as much.
        world.RunSeconds(0.9f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        world.RunSeconds(0.2f);

        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void ShakeRotation_JittersThenRestoresTheRotationExactly()
    {
        using var world = TestWorld.Create();
        var present = world.Spawn("Present").Transform;
        present.LocalEulerAngles = new Vector3(10f, 20f, 0f);
        var original = present.LocalRotation;
        Tweens.ShakeRotation(present.SceneObject, new Vector3(30f, 30f, 0f), 2f);

        world.RunSeconds(0.5f);
        Assert.NotEqual(original, present.LocalRotation);
        world.RunSeconds(1.6f);

        // Compared without tolerance: the starting rotation has to be put back itself, as undoing
        // the jitter by calculation would leave rounding errors.
        Assert.Equal(original, present.LocalRotation);
        Assert.Equal(new Vector3(10f, 20f, 0f), present.LocalEulerAngles);
    }

    [Fact]
    public void RotateBy_TurnsByWholeTurnsWithItsEase()
    {
        using var world = TestWorld.Create();
        var wheel = world.Spawn("Wheel").Transform;
        // The vector counts whole turns, so 0.5 is 180 degrees. The ease gives 0.5 at half time,
        // hence 90 degrees there.
        Tweens.RotateBy(wheel.SceneObject, new Vector3(0f, 0.5f, 0f), EaseType.EaseInOutBack, 1f);

        world.RunSeconds(0.5f);
        Assert.Equal(90f, wheel.LocalEulerAngles.Y, 1);
        world.RunSeconds(0.6f);

        Assert.Equal(180f, wheel.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void MoveTo_ArrivesExactly()
    {
        using var world = TestWorld.Create();
        var box = world.Spawn("Box").Transform;
        Tweens.MoveTo(box.SceneObject, new Vector3(1f, 2f, 3f), 0.5f, EaseType.EaseOutQuad);

        world.RunSeconds(0.6f);

        Assert.Equal(new Vector3(1f, 2f, 3f), box.Position);
    }

    [Fact]
    public void DestroyedTarget_IsDropped()
    {
        using var world = TestWorld.Create();
        var panel = world.Spawn("Fade");
        var updates = 0;
        Tweens.Value(panel, 1f, 0f, 1f, _ => updates++);
        world.RunFrames(5, Frame);

        SceneObject.Destroy(panel);
        world.RunFrames(5, Frame);

        // The five updates all come from before the destruction; one more would mean the callback
        // outlived its object.
        Assert.Equal(5, updates);
        Assert.Equal(0, world.ActiveScene.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void DeactivatedTarget_IsDropped_WithItsPunchUndone()
    {
        using var world = TestWorld.Create();
        var notice = world.Spawn("No answer");
        Tweens.PunchScale(notice, new Vector3(0.3f, 0.3f, 0f), 1f);
        world.RunSeconds(0.1f);

        // Falls in the middle of the punch. The tween is checked after one more step, and by then
        // the scale must be back at one rather than stuck half swollen.
        notice.SetActive(false);
        world.Step(Frame);

        Assert.Equal(Vector3.One, notice.Transform.LocalScale);
        Assert.False(Tweens.IsTweening(notice));
    }

    [Fact]
    public void Stop_EndsTheTweensOfThatObjectOnly()
    {
        using var world = TestWorld.Create();
        var a = world.Spawn("A");
        var b = world.Spawn("B");
        Tweens.MoveTo(a, Vector3.One, 1f);
        Tweens.MoveTo(b, Vector3.One, 1f);
        world.RunSeconds(0.5f);

        // Stopped at half time, so the object stays where it was, neither finishing nor going
        // back, while the other one arrives.
        Tweens.Stop(a);
        world.RunSeconds(1f);

        Assert.False(Tweens.IsTweening(a));
        Assert.NotEqual(Vector3.One, a.Transform.Position);
        Assert.Equal(Vector3.One, b.Transform.Position);
    }

    [Fact]
    public void Template_CannotBeTweened()
    {
        using var world = TestWorld.Create();
        var template = SceneObject.CreateTemplate("Prefab");

        Assert.Throws<ArgumentException>(() => Tweens.PunchScale(template, Vector3.One, 1f));
    }
}
