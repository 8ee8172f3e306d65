using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Bench;

/// <summary>The sea scene headless: engine and game cost per frame, with no drawing, at 60 frames a second.</summary>
internal static class FrameBench
{
    private const float Frame = 1f / 60f;
    private const int FramesABatch = 300;
    private const float MeasuredSeconds = 60f;
    private const int TutorialFrames = 120 * 60;

    public static void Run(TextWriter report)
    {
        RunSteadyState(report);
        MeasurePointer(report, "sea scene, inventory open, pointer resting", moving: false);
        MeasurePointer(report, "sea scene, inventory open, pointer moving", moving: true);
    }

    /// <summary>The sea scene at play, as it starts and with ten times what drifts and swims.</summary>
    public static void RunSteadyState(TextWriter report)
    {
        Measure(report, "sea scene, default content", multiplier: 1);
        Measure(report, "sea scene, 10x drifting items and sharks", multiplier: 10);
    }

    private static void Measure(TextWriter report, string name, int multiplier)
    {
        using var world = SeaAtPlay();
        AddDrift(multiplier - 1);
        AddSharks(multiplier - 1);
        Report(report, name, world, frames => world.RunFrames(frames, Frame));
    }

    /// <summary>The cursor is free over the open inventory: the pointer's canvas walk is what differs between the two runs.</summary>
    private static void MeasurePointer(TextWriter report, string name, bool moving)
    {
        using var world = SeaAtPlay();
        world.Input.TapKey(Key.I);
        var centre = world.Input.ScreenSize / 2f;
        Report(report, name, world, frames =>
        {
            for (var i = 0; i < frames; i++)
            {
                // One pixel to and fro: the pointer moves every frame but stays over the same slot.
                var wiggle = moving ? new Vector2(i % 2, 0f) : Vector2.Zero;
                world.Input.SetPointer(centre + wiggle);
                world.Step(Frame);
            }
        });
    }

    /// <summary>A new game's sea with its tutorial passed, each message answered with Enter: the messages pause the game.</summary>
    private static World SeaAtPlay()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScene.Sea);
        world.Step(Frame);
        for (var i = 0; i < TutorialFrames && SceneObject.FindFirst<TutorialManager>() is not null; i++)
        {
            if (SceneObject.Find(TutorialPrefab.PanelName) is not null)
                world.Input.TapKey(Key.Enter);
            world.Step(Frame);
        }
        return world;
    }

    private static void Report(TextWriter report, string name, World world, Action<int> runFrames)
    {
        // Warmed up until five seconds of frames cost about the same from one batch to the next.
        Harness.Settle(() => Harness.Time(FramesABatch, _ => runFrames(1)));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var frames = (int)(MeasuredSeconds / Frame);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        runFrames(frames);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: {clock.Elapsed.TotalMilliseconds / frames:0.000} ms/frame, {(double)allocated / frames:0} B/frame ({frames} frames, {world.ActiveScene.Objects.Count} objects)"));
    }

    private static void AddDrift(int extraCopies)
    {
        foreach (var generator in SceneObject.FindAll<GeneratorItemsMove>())
        {
            foreach (var entry in generator._movingItems)
            {
                for (var i = 0; i < entry.quantity * extraCopies; i++)
                    generator.SpawnItem(entry.item);
            }
        }
    }

    /// <summary>Copies of every roaming shark, each on the respawner's list so the respawn cycle covers them too.</summary>
    private static void AddSharks(int extraCopies)
    {
        var respawner = SceneObject.FindFirst<GeneratorEnemies>()!;
        var sharks = respawner._enemies;
        var copies = sharks.SelectMany(shark => Enumerable.Range(0, extraCopies).Select(_ => SceneObject.Instantiate(shark)));
        respawner._enemies = [.. sharks, .. copies];
    }
}
