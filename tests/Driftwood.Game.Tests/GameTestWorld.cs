using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Tests;

/// <summary>Headless worlds for game tests: seeded, rethrowing component exceptions, with boxes to stand on.</summary>
internal static class GameTestWorld
{
    /// <summary>Side of the square floor of <see cref="CreateWithFloor"/>, centred on the origin.</summary>
    public const float FloorSize = 40f;

    public static World Create(int seed = 1) => new(new WorldOptions { PropagateExceptions = true, FailOnUnexpectedErrors = true, Seed = seed });

    /// <summary>A world with a static floor box named "Floor" whose top face is at y = 0.</summary>
    public static World CreateWithFloor(int seed = 1)
    {
        var world = Create(seed);
        world.AddBox("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(FloorSize, 1f, FloorSize));
        return world;
    }

    /// <summary>A static box collider centred at <paramref name="center"/>; add a rigid body to make it loose.</summary>
    public static SceneObject AddBox(this World world, string name, Vector3 center, Vector3 size)
    {
        var box = world.Spawn(name);
        box.Transform.Position = center;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    /// <summary>Steps frames until <paramref name="done"/> holds or <paramref name="seconds"/> pass; answers whether it held.</summary>
    public static bool RunUntil(this World world, Func<bool> done, float seconds, float frame = 1f / 60f)
    {
        for (var t = 0f; t < seconds; t += frame)
        {
            if (done())
                return true;
            world.Step(frame);
        }
        return done();
    }

    /// <summary>The error lines logged so far; a test that expects none asserts this is empty.</summary>
    public static IEnumerable<string> Errors(this World world) =>
        world.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
}
