namespace Driftwood.Engine.Animation;

/// <summary>A named parameter of an <see cref="AnimatorController"/> and the value every animator starts from.</summary>
/// <remarks>Bools and triggers keep 0 or 1 in <see cref="DefaultValue"/>.</remarks>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
