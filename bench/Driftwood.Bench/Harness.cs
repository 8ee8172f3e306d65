using System.Diagnostics;
using System.Globalization;

namespace Driftwood.Bench;

/// <summary>Times operations at steady state and reports the time and the bytes allocated per run.</summary>
/// <remarks>
/// The runtime first runs code unoptimised and recompiles hot methods at its top tier only after a while, so a fixed
/// warm-up can still time the first tier: batches are repeated until their figure stops moving. (The project file
/// also drops the runtime's startup wait before that recompiling.)
/// </remarks>
internal static class Harness
{
    private static readonly TimeSpan LeastWarmUp = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan MostWarmUp = TimeSpan.FromSeconds(6);

    // Steady: the last few batches lie within this share of each other.
    private const int SteadyBatches = 5;
    private const double SteadySpread = 0.05;

    /// <summary>Runs <paramref name="run"/> with 0 .. runs - 1 per batch until steady, then reports the last batches' median.</summary>
    public static void Measure(TextWriter report, string name, int runs, Action<int> run) =>
        Report(report, name, Settle(() => Time(runs, run)));

    /// <summary>As the other overload, for a batch that needs fresh state each time: it sets that up and answers
    /// <see cref="Time"/> of its timed part.</summary>
    public static void Measure(TextWriter report, string name, Func<Figure> batch) => Report(report, name, Settle(batch));

    /// <summary>Repeats <paramref name="batch"/> until its time per run is steady (or the warm-up runs out); the median of the last batches.</summary>
    public static Figure Settle(Func<Figure> batch)
    {
        var recent = new List<Figure>();
        var clock = Stopwatch.StartNew();
        while (true)
        {
            recent.Add(batch());
            if (recent.Count > SteadyBatches)
                recent.RemoveAt(0);
            if (clock.Elapsed >= MostWarmUp || (clock.Elapsed >= LeastWarmUp && IsSteady(recent)))
                return Median(recent);
        }
    }

    /// <summary>Runs the operation <paramref name="runs"/> times (0 .. runs - 1); time and allocation per run.</summary>
    public static Figure Time(int runs, Action<int> run)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < runs; i++)
            run(i);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Figure(clock.Elapsed.TotalMicroseconds / runs, (double)allocated / runs);
    }

    public static Figure Median(List<Figure> figures)
    {
        var sorted = figures.OrderBy(f => f.Microseconds).ToList();
        return sorted[sorted.Count / 2];
    }

    public static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static bool IsSteady(List<Figure> recent)
    {
        if (recent.Count < SteadyBatches)
            return false;
        var fastest = recent.Min(f => f.Microseconds);
        var slowest = recent.Max(f => f.Microseconds);
        return slowest <= fastest * (1 + SteadySpread);
    }

    private static void Report(TextWriter report, string name, Figure figure) =>
        report.WriteLine(Text($"{name}: {figure.Microseconds:0.00} us/op, {figure.Bytes:0} B/op"));
}
