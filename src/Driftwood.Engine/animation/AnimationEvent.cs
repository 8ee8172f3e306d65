namespace Driftwood.Engine.Animation;

/// <summary>A call by name, with an optional argument, on the animator's object at a normalized time of a state.</summary>
/// <param name="NormalizedTime">Point of a pass, 0..1, at which the call fires.</param>
/// <param name="MethodName">Method called on the animator's object's scripts, as <see cref="Core.SceneObject.CallByName"/> does.</param>
/// <param name="Argument">Passed to a method that takes one parameter; null for none.</param>
public readonly record struct AnimationEvent(float NormalizedTime, string MethodName, object? Argument);
