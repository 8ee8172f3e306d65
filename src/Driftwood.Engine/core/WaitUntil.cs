namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume in the first frame the condition holds (checked once a frame).</summary>
/// <param name="condition">Asked each frame, from the next one on, when routines resume.</param>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>Asked each frame, from the next one on, when routines resume; the first true resumes the routine.</summary>
    public Func<bool> Condition { get; } = condition;
}
