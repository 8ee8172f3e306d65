namespace Driftwood.Engine.Core;

/// <summary>Yielded from a routine: resume in the first frame the condition holds (checked once a frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
