namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume after that many seconds of game (scaled) time.</summary>
/// <remarks>The wait is read when yielded, so one instance can be cached and yielded again.</remarks>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
