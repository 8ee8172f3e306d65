namespace Driftwood.Bench.Hour;

/// <summary>A reading of the hour: game minute, managed bytes after a full collection, live scene objects and the frames since the last reading.</summary>
internal readonly record struct Checkpoint(int Minute, long ManagedBytes, int Objects, FrameWindow Frames);
