using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Builds the looks of templates out of primitive parts with flat colours.</summary>
public static class LookParts
{
    /// <summary>A child part of <paramref name="parent"/>; part of a template, so it belongs to no scene.</summary>
    public static SceneObject Part(
        Transform parent, string name, PrimitiveType shape, Vector3 position, Vector3 scale, Color color, Vector3 euler = default)
    {
        var part = SceneObject.CreateTemplate(name);
        part.Transform.SetParent(parent, false);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.Transform.LocalRotation = Rotations.Euler(euler);
        var renderer = part.AddComponent<MeshView>();
        renderer.Mesh = Mesh.Primitive(shape);
        renderer.Material = new Material(color, name);
        return part;
    }

    /// <summary>A glowing part: its colour is also its emission, so it reads as lit in the dark.</summary>
    public static SceneObject Glow(Transform parent, string name, Vector3 position, Vector3 scale, Color color)
    {
        var part = Part(parent, name, PrimitiveType.Cube, position, scale, color);
        part.GetComponent<MeshView>()!.Material!.Emissive = color;
        return part;
    }

    /// <summary>The same hue, darker by <paramref name="factor"/>: edges, bands and handles.</summary>
    public static Color Shade(Color color, float factor = 0.7f) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
