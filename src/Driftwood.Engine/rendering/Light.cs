using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>A light source; a directional light shines along its object's forward axis.</summary>
public sealed class Light : Script
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    protected internal override void OnActivate() => RenderRegistry.Of(this).LightList.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(this).LightList.Remove(this);
}
