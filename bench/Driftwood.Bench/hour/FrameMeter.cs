using System.Diagnostics;

namespace Driftwood.Bench.Hour;

/// <summary>Times and weighs each stepped frame; a window's figures are read and the window starts over.</summary>
/// <remarks>The frame times go into one array made up front, so measuring an hour grows no memory of its own.</remarks>
internal sealed class FrameMeter(int capacity)
{
    private readonly double[] _microseconds = new double[capacity];
    private readonly double[] _sorted = new double[capacity];
    private int _frames;
    private long _bytes;

    /// <summary>Runs one frame and records its cost; frames past the capacity are stepped but not recorded.</summary>
    public void Measure(Action frame)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (_frames == _microseconds.Length)
            return;
        _microseconds[_frames++] = elapsed.TotalMicroseconds;
        _bytes += allocated;
    }

    /// <summary>The window's frames: count, bytes per frame, mean and 99th-percentile cost; then a new window.</summary>
    public FrameWindow TakeWindow()
    {
        var frames = _frames;
        var window = frames == 0 ? new FrameWindow(0, 0, 0, 0) : Summarise(frames);
        _frames = 0;
        _bytes = 0;
        return window;
    }

    private FrameWindow Summarise(int frames)
    {
        var times = _sorted.AsSpan(0, frames);
        _microseconds.AsSpan(0, frames).CopyTo(times);
        times.Sort();
        var sum = 0.0;
        foreach (var t in times)
            sum += t;
        var p99 = times[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
        return new FrameWindow(frames, (double)_bytes / frames, sum / frames / 1000.0, p99 / 1000.0);
    }
}
