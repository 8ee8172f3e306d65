using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>How a surface looks: a flat colour, an optional glow, and transparency.</summary>
/// <remarks>A material is shared by every renderer (and every copy of a template) that refers to it; <see cref="Clone"/> first to tint one object alone.</remarks>
public sealed class Material
{
    public Material(Color color, string name = "Material")
    {
        Color = color;
        Name = name;
    }

    public Material()
        : this(Color.White)
    {
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>Light the surface gives off itself, added after lighting (the grill's orange glow).</summary>
    public Color Emissive { get; set; } = Color.Black;

    /// <summary>The colour's alpha; below 1 the host draws the surface blended, after the opaque ones.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn in its own colour, without lighting or fog.</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
