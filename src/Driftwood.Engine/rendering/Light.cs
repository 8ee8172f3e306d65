using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>A light source; a directional light shines along its object's forward axis.</summary>
public sealed class Light : Script
{
    /// <summary>Directional (the default, the sun) or point.</summary>
    public LightType Type { get; set; } = LightType.Directional;

    /// <summary>Colour of the light; white by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplier on <see cref="Color"/>; 1 by default.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a point light has faded to nothing; 10 by default, unused by directional lights.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>On switching on: joins the world's <see cref="RenderRegistry.Lights"/>.</summary>
    protected internal override void OnActivate() => RenderRegistry.Of(this).LightList.Add(this);

    /// <summary>On switching off: leaves the world's <see cref="RenderRegistry.Lights"/>.</summary>
    protected internal override void OnDeactivate() => RenderRegistry.Of(this).LightList.Remove(this);
}
