namespace Driftwood.Engine.Animation;

/// <summary>A call by name, with an optional argument, on the animator's object at a normalized time of a state.</summary>
public readonly record struct AnimationEvent(float NormalizedTime, string MethodName, object? Argument);
