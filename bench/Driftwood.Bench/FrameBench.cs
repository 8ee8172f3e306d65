using System.Diagnostics;
using System.Globalization;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders;
using Driftwood.Game.Sea.Drift;

namespace Driftwood.Bench;

/// <summary>The sea scene headless: engine and game cost per frame, with no drawing, at 60 frames a second.</summary>
internal static class FrameBench
{
    private const float Frame = 1f / 60f;
    private const int FramesABatch = 300;
    private const float MeasuredSeconds = 60f;

    public static void Run(TextWriter report)
    {
        Measure(report, "sea scene, default content", driftMultiplier: 1);
        Measure(report, "sea scene, 10x drifting items", driftMultiplier: 10);
    }

    private static void Measure(TextWriter report, string name, int driftMultiplier)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScenes.Sea);
        world.Step(Frame);
        AddDrift(driftMultiplier - 1);
        // Warmed up until five seconds of frames cost about the same from one batch to the next.
        Harness.Settle(() => Harness.Time(FramesABatch, _ => world.Step(Frame)));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var frames = (int)(MeasuredSeconds / Frame);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        world.RunFrames(frames, Frame);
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
}
