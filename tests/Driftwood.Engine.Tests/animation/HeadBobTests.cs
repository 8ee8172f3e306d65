/*
 * Checks two camera movements: the sway while walking, as a path of positions around a rest point,
 * and the dip after landing, as an offset over time. Walk gathers the path by calling DoHeadBob
 * repeatedly, while the landing bob is a routine that world steps move along.
 */
using System.Numerics;
using Driftwood.Engine.Animation;

namespace Driftwood.Engine.Tests.Animation;

public sealed class HeadBobTests
{
    private static readonly Vector3 Rest = new(0f, 0.8f, 0.1f);

    private static List<Vector3> Walk(float speed, int steps)
    {
        using var world = TestWorld.Create();
        var camera = world.Spawn("Camera").Transform;
        camera.LocalPosition = Rest;
        var bob = new HeadBob();
        bob.Setup(camera, stepInterval: 2f);
        // DoHeadBob is given no time step, so one frame of 0.02 seconds is played first to have a
        // frame time in place.
        world.Step(0.02f);
        // The list is filled here, while the world is alive; a lazy sequence would make the calls
        // after `using` had disposed it.
        return [.. Enumerable.Range(0, steps).Select(_ => bob.DoHeadBob(speed))];
    }

    [Fact]
    public void AtRest_StaysAtTheRestPosition()
    {
        Assert.All(Walk(speed: 0f, steps: 100), p => Assert.Equal(Rest, p));
    }

    [Fact]
    public void Walking_SwaysBothWaysWithinTheRanges_AtTheRestDepth()
    {
        var path = Walk(speed: 5f, steps: 200);
        var sideways = path.Select(p => p.X - Rest.X).ToList();
        var vertical = path.Select(p => p.Y - Rest.Y).ToList();

        Assert.True(sideways.Max() > 0.09f && sideways.Min() < -0.09f);
        Assert.True(vertical.Max() > 0.09f && vertical.Min() < -0.09f);
        Assert.All(path, p => Assert.Equal(Rest.Z, p.Z));
        // The extra 0.0001 leaves room for rounding. Together with the 0.09 checks it shows that
        // the sway nearly reaches 0.1 on both sides but does not pass it.
        Assert.All(sideways.Concat(vertical), d => Assert.InRange(d, -0.1001f, 0.1001f));
    }

    [Fact]
    public void LandingBob_DipsToItsAmount_ThenReturnsToZero()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("Player").AddComponent<EventCounter>();
        var bob = new LandingBob { BobDuration = 0.2f, BobAmount = 0.1f };
        // A routine needs a script to run on, and EventCounter serves here as nothing more than
        // that host.
        host.StartRoutine(bob.DoBobCycle());
        var offsets = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            world.Step(1f / 60f);
            offsets.Add(bob.Offset());
        }

        // The offset is positive on the way down, so the largest is the deepest. At 60 frames a
        // second, 0.2 seconds are 12 frames, hence the range 10 to 14; forty frames leave time for
        // the way back.
        var deepest = offsets.IndexOf(offsets.Max());
        Assert.Equal(0.1f, offsets[deepest], 2);
        Assert.InRange(deepest, 10, 14);
        Assert.Equal(0f, offsets[^1]);
    }
}
