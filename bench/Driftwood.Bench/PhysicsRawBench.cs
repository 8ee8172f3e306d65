using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Jitter2.Collision.Shapes;

namespace Driftwood.Bench;

/// <summary>The engine's queries and physics step beside the same work done straight on Jitter2, in one run.</summary>
/// <remarks>
/// Both sides hold the same scene. Each pair is warmed up to steady state, then timed in alternating rounds, and
/// the medians are compared: the ratio is what the engine's wrapping costs on top of the library.
/// </remarks>
internal static class PhysicsRawBench
{
    private const int RayCount = 100_000;
    private const int Rounds = 7;

    public static void Run(TextWriter report)
    {
        report.WriteLine("pair: ours, raw Jitter2, ratio ours / raw (medians of alternating rounds)");
        RunQueries(report);
        RunSteps(report);
    }

    private static void RunQueries(TextWriter report)
    {
        using var world = PhysicsBench.Scattered();
        using var raw = RawScene.Of(world);
        var (origins, directions) = PhysicsBench.Rays(RayCount);
        var found = new Collider[64];
        var rawFound = new Shape[64];
        var down = -Vector3.UnitY;

        Pair(report, "ray cast, reach 50", RayCount,
            i => Queries.RayCast(origins[i], directions[i], out _, 50f),
            i => raw.RayCast(origins[i], directions[i], 50f));
        Pair(report, "ray cast straight down, unlimited", RayCount,
            i => Queries.RayCast(origins[i], down, out _),
            i => raw.RayCast(origins[i], down, float.PositiveInfinity));
        Pair(report, "sphere cast r 0.5, reach 10", RayCount / 10,
            i => Queries.SphereCast(origins[i], 0.5f, directions[i], out _, 10f),
            i => raw.SphereCast(origins[i], 0.5f, directions[i], 10f));
        Pair(report, "any-in-sphere r 0.5", RayCount,
            i => Queries.AnyInSphere(origins[i], 0.5f),
            i => raw.AnyInSphere(origins[i], 0.5f));
        Pair(report, "overlap sphere r 2 into a caller's buffer", RayCount / 10,
            i => Queries.OverlapSphere(origins[i], 2f, found) > 0,
            i => raw.OverlapSphere(origins[i], 2f, rawFound) > 0);
    }

    private static void RunSteps(TextWriter report)
    {
        using var world = PhysicsBench.Yard();
        using var raw = RawScene.Of(world);
        world.RunFrames(600, PhysicsBench.Step);
        for (var i = 0; i < 600; i++)
            raw.Step(PhysicsBench.Step);
        var awake = SceneObject.FindAll<RigidBody>().Count(b => !b.IsSleeping);
        report.WriteLine($"(bodies still awake after 600 steps: ours {awake}, raw {raw.AwakeBodies})");

        Pair(report, "physics step, 200 bodies at rest", 1_000,
            _ =>
            {
                world.Step(PhysicsBench.Step);
                return true;
            },
            _ =>
            {
                raw.Step(PhysicsBench.Step);
                return true;
            });
    }

    /// <summary>Warms both sides up, times them in alternating rounds and prints the medians, their ratio and whether
    /// both answered every run alike.</summary>
    private static void Pair(TextWriter report, string name, int runs, Func<int, bool> ours, Func<int, bool> raw)
    {
        var different = 0;
        for (var i = 0; i < runs; i++)
            different += ours(i) == raw(i) ? 0 : 1;
        var sink = 0;
        Action<int> timedOurs = i => sink += ours(i) ? 1 : 0;
        Action<int> timedRaw = i => sink += raw(i) ? 1 : 0;
        Harness.Settle(() => Harness.Time(runs, timedOurs));
        Harness.Settle(() => Harness.Time(runs, timedRaw));

        var oursRounds = new List<Figure>();
        var rawRounds = new List<Figure>();
        for (var round = 0; round < Rounds; round++)
        {
            // Alternating which side goes first spreads any drift of the machine over both.
            if (round % 2 == 0)
                oursRounds.Add(Harness.Time(runs, timedOurs));
            rawRounds.Add(Harness.Time(runs, timedRaw));
            if (round % 2 == 1)
                oursRounds.Add(Harness.Time(runs, timedOurs));
        }
        var mine = Harness.Median(oursRounds).Microseconds;
        var theirs = Harness.Median(rawRounds).Microseconds;
        var answers = different == 0 ? "same answers" : $"ANSWERS DIFFER in {different} of {runs}";
        report.WriteLine(Harness.Text($"{name}: {mine:0.000} us, {theirs:0.000} us, ratio {mine / theirs:0.00} ({answers}; {runs} runs a round)"));
    }
}
