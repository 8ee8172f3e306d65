using Driftwood.Engine.Core;

namespace Driftwood.Bench.Hour;

/// <summary>An hour at sea played headless at the fixed step, read every quarter hour; then the sea scene's steady frame.</summary>
/// <remarks>Flat: managed memory and live objects at the hour within a tenth of their quarter-hour figures.</remarks>
internal static class HourBench
{
    private const double FlatShare = 0.10;

    // An hour of frames and the loads between them, with room to spare.
    private const int FrameCapacity = 16 * 60 * 60;

    public static void Run(TextWriter report)
    {
        var folder = Path.Combine(Path.GetTempPath(), "driftwood-hour-" + Guid.NewGuid().ToString("N"));
        var readings = new List<Checkpoint>();
        try
        {
            using var world = new World(new WorldOptions { Seed = 1, PrefsFolder = folder });
            var session = new HourSession(new ScriptedPlayer(world, new FrameMeter(FrameCapacity)), reading =>
            {
                readings.Add(reading);
                report.WriteLine(Line(reading));
            });
            report.WriteLine("an hour at sea (minute: managed memory after a full collection, live objects, frames since the last reading)");
            session.Play();
            report.WriteLine($"  played: {session.Tally}; {world.Log.Lines.Count} log lines kept");
            foreach (var note in session.Notes)
                report.WriteLine("  note: " + note);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        report.WriteLine(Verdict(readings));
        FrameBench.RunSteadyState(report);
    }

    private static string Line(Checkpoint c) => Harness.Text(
        $"  {c.Minute,2} min: {c.ManagedBytes / 1048576.0,7:0.00} MB, {c.Objects,5} objects, {c.Frames.BytesPerFrame,7:0} B/frame, mean {c.Frames.MeanMs:0.000} ms, p99 {c.Frames.P99Ms:0.000} ms ({c.Frames.Frames} frames)");

    private static string Verdict(List<Checkpoint> readings)
    {
        var quarter = readings.Single(r => r.Minute == 15);
        var hour = readings.Single(r => r.Minute == 60);
        var memory = Change(quarter.ManagedBytes, hour.ManagedBytes);
        var objects = Change(quarter.Objects, hour.Objects);
        var flat = Math.Abs(memory) <= FlatShare && Math.Abs(objects) <= FlatShare;
        return Harness.Text($"{(flat ? "flat" : "not flat")}: memory {memory:+0.0%;-0.0%}, objects {objects:+0.0%;-0.0%} from 15 to 60 minutes");
    }

    private static double Change(double from, double to) => (to - from) / from;
}
