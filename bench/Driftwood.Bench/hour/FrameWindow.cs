namespace Driftwood.Bench.Hour;

/// <summary>The frames stepped between two readings: how many, bytes allocated per frame, mean and 99th-percentile cost in milliseconds.</summary>
internal readonly record struct FrameWindow(int Frames, double BytesPerFrame, double MeanMs, double P99Ms);
