using System.Globalization;

namespace Driftwood.Desktop.App;

/// <summary>Frame times of one session, summed up at exit so the window's cost can be set against a bare loop.</summary>
internal sealed class FrameStats
{
    private readonly List<double> _frames = [];
    private double _stepTotal;
    private double _drawTotal;
    private int _workCount;

    /// <summary>Milliseconds from one frame's start to the next one's.</summary>
    public void AddFrame(double milliseconds) => _frames.Add(milliseconds);

    /// <summary>Milliseconds of one frame spent stepping the world and drawing (up to and with presenting).</summary>
    public void AddWork(double stepMilliseconds, double drawMilliseconds)
    {
        _stepTotal += stepMilliseconds;
        _drawTotal += drawMilliseconds;
        _workCount++;
    }

    public string Report()
    {
        if (_frames.Count == 0)
            return "Frame stats: no whole frame was played.\n";
        var sorted = _frames.Order().ToArray();
        return string.Create(CultureInfo.InvariantCulture,
            $"Frame stats: {sorted.Length} frames; frame time mean {sorted.Average():0.00} ms, median {Percentile(sorted, 50):0.00} ms, " +
            $"95th percentile {Percentile(sorted, 95):0.00} ms; engine step mean {_stepTotal / _workCount:0.00} ms, " +
            $"drawing mean {_drawTotal / _workCount:0.00} ms.\n");
    }

    /// <summary>Nearest rank: the smallest value that at least <paramref name="percent"/> of the values do not exceed.</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double percent)
    {
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
