namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume after that many seconds of unscaled time (runs while paused).</summary>
/// <remarks>A wait of 0 or less resumes next frame.</remarks>
/// <param name="seconds">Seconds of real time, counted at time scale 0 too.</param>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>Seconds of real time to wait.</summary>
    public float Seconds { get; } = seconds;
}
