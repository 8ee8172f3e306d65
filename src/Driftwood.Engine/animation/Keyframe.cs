namespace Driftwood.Engine.Animation;

/// <summary>One point of an <see cref="AnimationCurve"/>.</summary>
/// <param name="Time">Where the key sits on the curve's time axis.</param>
/// <param name="Value">The curve's value there.</param>
public readonly record struct Keyframe(float Time, float Value);
