using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>How a surface looks: a flat colour, an optional glow, and transparency.</summary>
/// <remarks>A material is shared by every <see cref="MeshView"/> (and every copy of a template) that refers to it; <see cref="Clone"/> first to tint one object alone.</remarks>
public sealed class Material
{
    /// <summary>A lit material of <paramref name="color"/>, drawn blended when its alpha is below 1.</summary>
    public Material(Color color, string name = "Material")
    {
        Color = color;
        Name = name;
    }

    /// <summary>A lit, opaque white material.</summary>
    public Material()
        : this(Color.White)
    {
    }

    /// <summary>For logs and the debugger; "Material" unless given.</summary>
    public string Name { get; set; }

    /// <summary>The surface colour; its alpha is <see cref="Alpha"/>.</summary>
    public Color Color { get; set; }

    /// <summary>Light the surface gives off itself, added after lighting (the grill's orange glow); black, none, by default.</summary>
    public Color Emissive { get; set; } = Color.Black;

    /// <summary>The colour's alpha; below 1 the host draws the surface blended, after the opaque ones.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn in its own colour, without lighting or fog.</summary>
    public bool Unlit { get; set; }

    /// <summary>A copy with the same settings, to change without touching the objects that share this one.</summary>
    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>The material's name, for logs.</summary>
    public override string ToString() => Name;
}
