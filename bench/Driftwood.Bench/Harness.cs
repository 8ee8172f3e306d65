using System.Diagnostics;
using System.Globalization;

namespace Driftwood.Bench;

/// <summary>Times an operation after a warm-up and reports the time and the bytes allocated per run.</summary>
internal static class Harness
{
    // Long enough for the runtime to recompile hot code at its top tier before the timed runs.
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(400);

    /// <summary>Runs <paramref name="run"/> with 0 .. runs - 1 for the warm-up (repeatedly) and then once each, timed.</summary>
    /// <remarks>Without the warm-up, the caller has warmed the code on something alike.</remarks>
    public static void Measure(TextWriter report, string name, int runs, Action<int> run, bool warmUp = true)
    {
        var warming = Stopwatch.StartNew();
        for (var i = 0; warmUp && warming.Elapsed < WarmUp; i = (i + 1) % runs)
            run(i);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < runs; i++)
            run(i);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var microseconds = clock.Elapsed.TotalMicroseconds / runs;
        var bytes = (double)allocated / runs;
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: {microseconds:0.00} us/op, {bytes:0} B/op ({runs} runs)"));
    }
}
