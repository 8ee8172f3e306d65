/*
 * Times spatial queries and physics steps on seeded scenes and writes the figures to the report.
 * Run measures the queries on a scattered world first, then steps of a yard of crates, both while
 * they fall and after they have had time to settle. Harness repeats each batch until its time is
 * steady or the warm-up runs out. PhysicsRawBench builds on the same scenes, rays and step length,
 * so a change to them shifts its figures too.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Bench;

/// <summary>Queries against 500 mixed colliders, and physics steps of 200 dynamic bodies.</summary>
internal static class PhysicsBench
{
    /// <summary>
    /// The floor comes on top of this count. The report labels spell out 500 and 200 as text, so
    /// they have to change along with these two constants.
    /// </summary>
    private const int Colliders = 500;
    private const int Bodies = 200;
    public const float Step = 0.02f;

    public static void Run(TextWriter report)
    {
        RunQueries(report);
        Steps(report);
    }

    private static void RunQueries(TextWriter report)
    {
        using var world = Scattered();
        // The world must exist first, as the rays draw on its random source. The run index goes
        // straight into these arrays, so no query batch may exceed 10,000 runs.
        var (origins, directions) = Rays(10_000);
        var found = new Collider[64];
        // Summing the answers keeps every query's result in use. Warm-up batches add to it as
        // well, so the total varies with how many were needed.
        var hits = 0;

        Harness.Measure(report, "raycast (500 colliders, reach 50)", origins.Length,
            i => hits += Queries.RayCast(origins[i], directions[i], out _, 50f) ? 1 : 0);
        Harness.Measure(report, "raycast down (500 colliders, unlimited)", origins.Length,
            i => hits += Queries.RayCast(origins[i], -Vector3.UnitY, out _) ? 1 : 0);
        Harness.Measure(report, "sphere cast r0.5 (500 colliders, reach 10)", 1_000,
            i => hits += Queries.SphereCast(origins[i], 0.5f, directions[i], out _, 10f) ? 1 : 0);
        Harness.Measure(report, "overlap sphere r2 (500 colliders)", 1_000,
            i => hits += Queries.OverlapSphere(origins[i], 2f).Length);
        Harness.Measure(report, "overlap sphere r2 non-alloc (500 colliders)", 1_000,
            i => hits += Queries.OverlapSphere(origins[i], 2f, found));
        Harness.Measure(report, "check sphere r0.5 (500 colliders)", origins.Length,
            i => hits += Queries.AnyInSphere(origins[i], 0.5f) ? 1 : 0);
        report.WriteLine($"(hits counted: {hits})");
    }

    private static void Steps(TextWriter report)
    {
        // Each batch times a fresh yard while its crates are still falling.
        Harness.Measure(report, "physics step (200 dynamic bodies landing)", () =>
        {
            // Only the steps are on the clock, not building or disposing the yard. 100 steps of
            // 0.02 s cover the first two simulated seconds.
            using var world = Yard();
            return Harness.Time(100, _ => world.Step(Step));
        });
        using var resting = Yard();
        // 600 steps give the crates 12 simulated seconds to settle; the 200 passed below is steps
        // per batch, not bodies.
        resting.RunFrames(600, Step);
        Harness.Measure(report, "physics step (200 dynamic bodies at rest)", 200, _ => resting.Step(Step));
    }

    /// <summary>A floor and 500 colliders scattered over it, stepped once.</summary>
    internal static World Scattered()
    {
        var world = new World(new WorldOptions { Seed = 7 });
        world.Spawn("Floor").AddComponent<BoxCollider>().Size = new Vector3(120f, 1f, 120f);
        for (var i = 0; i < Colliders; i++)
            Scatter(world, i);
        world.Step(Step);
        return world;
    }

    /// <summary>Ray origins over the scattered colliders and directions mostly downwards, from the current world's random source.</summary>
    internal static (Vector3[] Origins, Vector3[] Directions) Rays(int count)
    {
        var origins = new Vector3[count];
        var directions = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            origins[i] = new Vector3(Random.Range(-50f, 50f), Random.Range(1f, 20f), Random.Range(-50f, 50f));
            // Left unnormalised; Y from -1 to 0.2 points about five rays in six downwards.
            directions[i] = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 0.2f), Random.Range(-1f, 1f));
        }
        return (origins, directions);
    }

    /// <summary>200 crates in a 20 × 10 grid, a little above a floor, some dropped onto others.</summary>
    internal static World Yard()
    {
        var world = new World(new WorldOptions { Seed = 7 });
        world.Spawn("Floor").AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        for (var i = 0; i < Bodies; i++)
        {
            var crate = world.Spawn($"Crate {i}");
            var stacked = i % 5 == 4 ? 1.2f : 0f;
            // Integer remainder and division pick column and row: crate 49 is column 9, row 2, so
            // x = -1.5 and z = -4, and as a raised fifth crate it starts between 2.7 and 3.7 high.
            crate.Transform.Position = new Vector3(i % 20 * 1.5f - 15f, 1.5f + Random.Range(0f, 1f) + stacked, i / 20 * 1.5f - 7f);
            crate.Transform.Rotation = Rotations.Euler(0f, Random.Range(0f, 90f), 0f);
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<RigidBody>();
        }
        return world;
    }

    /// <summary>A box, sphere or capsule at a random place; one in ten a trigger.</summary>
    private static void Scatter(World world, int index)
    {
        var obj = world.Spawn($"Thing {index}");
        obj.Transform.Position = new Vector3(Random.Range(-50f, 50f), Random.Range(0f, 15f), Random.Range(-50f, 50f));
        obj.Transform.Rotation = Rotations.Euler(0f, Random.Range(0f, 360f), 0f);
        Collider collider = (index % 3) switch
        {
            0 => obj.AddComponent<BoxCollider>(),
            1 => obj.AddComponent<SphereCollider>(),
            _ => obj.AddComponent<CapsuleCollider>(),
        };
        // 3 and 10 share no factor, so the 50 triggers spread over all three shapes: 0 is a box,
        // 10 a sphere, 20 a capsule.
        collider.IsTrigger = index % 10 == 0;
    }
}
