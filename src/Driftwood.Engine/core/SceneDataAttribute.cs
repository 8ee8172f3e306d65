namespace Driftwood.Engine.Core;

/// <summary>Marks a non-public field as scene data, so <see cref="SceneObject.Instantiate(SceneObject)"/> copies it.</summary>
/// <remarks>
/// Public fields and public auto-properties with a public setter are copied anyway; fields marked
/// <see cref="NonSerializedAttribute"/> never are.
/// </remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneDataAttribute : Attribute;
