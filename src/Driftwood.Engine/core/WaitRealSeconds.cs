namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume after that many seconds of unscaled time (runs while paused).</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
