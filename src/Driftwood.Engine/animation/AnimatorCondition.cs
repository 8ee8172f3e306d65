namespace Driftwood.Engine.Animation;

/// <summary>One test of a transition on one parameter; <see cref="ParameterIndex"/> points into the controller's list.</summary>
/// <param name="Mode">How the parameter is compared.</param>
/// <param name="ParameterIndex">Index into <see cref="AnimatorController.Parameters"/>.</param>
/// <param name="Threshold">What float and int parameters are compared with; unused by bools and triggers.</param>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, int ParameterIndex, float Threshold);
