namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume after that many seconds of game (scaled) time.</summary>
/// <remarks>The wait is read when yielded, so one instance can be cached and yielded again. A wait of 0 or less resumes next frame.</remarks>
/// <param name="seconds">Seconds of game time; frozen at time scale 0.</param>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>Seconds of game time to wait.</summary>
    public float Seconds { get; } = seconds;
}
