/*
 * Tests routines and scheduled calls on scripts: when a routine's steps run, which clock a wait
 * follows, and what stops it. The nested Host script supplies the iterators, and they write to its
 * journal. A routine's first step runs inside StartRoutine and later ones run as the test steps
 * the world, so the journal shows how far each routine got.
 */
using System.Collections;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class RoutineTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void FirstStep_RunsInsideStartRoutine_AndWaitZeroResumesNextFrame()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();

        host.StartRoutine(host.Steps(new WaitSeconds(0f)));
        // Checked before any step: the code up to the first yield has already run.
        Assert.Equal(["step 0"], host.Journal);

        // A marker that separates what ran inside StartRoutine from what the next frame adds.
        host.Journal.Add("same frame");
        world.Step(Frame);
        Assert.Equal(["step 0", "same frame", "step 1"], host.Journal);
    }

    [Theory]
    [InlineData(1f, 0.5f, false)]
    [InlineData(1f, 1.05f, true)]
    [InlineData(0f, 5f, false)]
    public void ScaledWait_FollowsGameTime(float timeScale, float seconds, bool resumed)
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();
        // The wait is one second of game time. At scale 1 it is unfinished after 0.5 seconds and
        // over after 1.05, while at scale 0 even 5 seconds don't end it.
        world.Time.Scale = timeScale;

        host.StartRoutine(host.Steps(new WaitSeconds(1f)));
        world.RunSeconds(seconds);

        Assert.Equal(resumed, host.Journal.Contains("step 1"));
    }

    [Fact]
    public void RealtimeWait_RunsWhilePaused()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();
        world.Time.Scale = 0f;

        host.StartRoutine(host.Steps(new WaitRealSeconds(1f)));
        // Just over the one-second wait, with game time standing still throughout.
        world.RunSeconds(1.05f);

        Assert.Contains("step 1", host.Journal);
    }

    [Fact]
    public void NestedRoutine_RunsToTheEndBeforeTheOuterGoesOn()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();

        host.StartRoutine(host.Outer());
        world.RunFrames(5);

        // "outer end" comes after "inner 1", so yielding an iterator holds the outer routine until
        // the inner one has finished.
        Assert.Equal(["outer start", "inner 0", "inner 1", "outer end"], host.Journal);
    }

    [Fact]
    public void StopByName_StopsEveryRoutineOfThatName_AndLeavesOthers()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();
        host.StartRoutine(host.Ticker("a"));
        host.StartRoutine(host.Ticker("b"));
        // Started by name, which also works for a private method.
        host.StartRoutine("Other");

        // The name is that of the iterator method. It matches both tickers, although they were
        // started from iterators and with different arguments.
        host.StopRoutine("Ticker");
        world.RunFrames(3);

        Assert.DoesNotContain(host.Journal, j => j.StartsWith("tick", StringComparison.Ordinal));
        // One entry for each of the three frames, so the other routine was left running.
        Assert.Equal(3, host.Journal.Count(j => j == "other"));
    }

    [Fact]
    public void Deactivation_EndsRoutines_ButDisablingTheScriptDoesNot()
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("host");
        var host = obj.AddComponent<Host>();
        var routine = host.StartRoutine(host.Ticker("x"));

        // Disabling stops the script's own frames but leaves its routines running, unlike
        // deactivating the object below.
        host.Enabled = false;
        world.Step(Frame);
        Assert.False(routine.IsDone);

        obj.SetActive(false);
        // Done at once, without another step.
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void StopAll_FromInsideTheFirstStep_EndsThatRoutine()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();

        // The routine stops itself before StartRoutine has returned, so the stop must also reach a
        // routine that is still in its first step.
        var routine = host.StartRoutine(host.StopsItself());
        world.RunFrames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(["before stop"], host.Journal);
    }

    [Fact]
    public void SelfRestartingRoutine_KeepsOneRunningRoutine()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();

        host.StartRoutine(host.Loop());
        world.RunFrames(200);

        // Each finished routine must leave the list, or 200 frames would pile up 200 of them.
        Assert.Equal(1, world.Routines.RunningCount);
        // One entry from the start and one for each of 200 frames. A restarted routine isn't
        // resumed again in the same frame, otherwise there would be more.
        Assert.Equal(201, host.Journal.Count);
    }

    [Fact]
    public void ScheduledCall_UsesGameTime_AndSurvivesDeactivation()
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("host");
        var host = obj.AddComponent<Host>();

        host.Schedule(nameof(Host.Ping), 0.5f);
        // Deactivation ends routines, but a scheduled call stays pending and still runs.
        obj.SetActive(false);
        Assert.True(host.IsScheduled(nameof(Host.Ping)));
        // The call is due at 0.5 seconds: nothing at 0.4, done at 0.6.
        world.RunSeconds(0.4f);
        Assert.Empty(host.Journal);
        world.RunSeconds(0.2f);

        Assert.Equal(["ping"], host.Journal);
        Assert.False(host.IsScheduled(nameof(Host.Ping)));
    }

    [Fact]
    public void CancelScheduled_DropsTheCall()
    {
        using var world = TestWorld.Create();
        var host = world.Spawn("host").AddComponent<Host>();

        host.Schedule(nameof(Host.Ping), 0.1f);
        host.CancelScheduled(nameof(Host.Ping));
        // Well past the 0.1 seconds at which the call would have run.
        world.RunSeconds(0.5f);

        Assert.Empty(host.Journal);
    }

    private sealed class Host : Script
    {
        public readonly List<string> Journal = [];

        public IEnumerator Steps(object wait)
        {
            Journal.Add("step 0");
            yield return wait;
            Journal.Add("step 1");
        }

        public IEnumerator Outer()
        {
            Journal.Add("outer start");
            // Yields the iterator itself, without calling StartRoutine for it.
            yield return Inner();
            Journal.Add("outer end");
        }

        public IEnumerator Ticker(string name)
        {
            while (true)
            {
                // Yields before the first entry, so a ticker stopped before the next frame leaves
                // no trace in the journal.
                yield return null;
                Journal.Add("tick " + name);
            }
        }

        public IEnumerator Loop()
        {
            Journal.Add("loop");
            yield return null;
            // Starts its successor as its last act, so the old routine ends in the frame in which
            // the new one begins.
            StartRoutine(Loop());
        }

        public IEnumerator StopsItself()
        {
            Journal.Add("before stop");
            StopAllRoutines();
            // Still reached after the stop, because stopping can't interrupt code that is running;
            // the routine just isn't resumed from here.
            yield return null;
            Journal.Add("after stop");
        }

        public void Ping() => Journal.Add("ping");

        private IEnumerator Inner()
        {
            Journal.Add("inner 0");
            yield return null;
            Journal.Add("inner 1");
        }

        private IEnumerator Other()
        {
            while (true)
            {
                yield return null;
                Journal.Add("other");
            }
        }
    }
}
