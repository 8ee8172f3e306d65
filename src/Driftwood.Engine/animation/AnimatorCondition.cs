namespace Driftwood.Engine.Animation;

/// <summary>One test of a transition on one parameter; <see cref="ParameterIndex"/> points into the controller's list.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, int ParameterIndex, float Threshold);
