namespace Driftwood.Engine.Animation;

/// <summary>A named parameter of an <see cref="AnimatorController"/> and the value every animator starts from.</summary>
/// <remarks>Bools and triggers keep 0 or 1 in <see cref="DefaultValue"/>.</remarks>
/// <param name="Name">Unique in its controller.</param>
/// <param name="Type">What kind of value it holds.</param>
/// <param name="DefaultValue">The value at the start and after the animator is switched on again.</param>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
