using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>The world's sky, fog, sea and ambient light; reach it with <c>world.Service&lt;RenderSettings&gt;()</c>.</summary>
/// <remarks>
/// Defaults are plain: a grey-blue sky, no fog, no sea, a white sun from above. A game sets its own look when it
/// builds a scene. The host lights with the first enabled directional <see cref="Light"/> and falls back on the sun
/// here when there is none.
/// </remarks>
public sealed class RenderSettings
{
    public Color SkyHorizonColor { get; set; } = new(0.8f, 0.82f, 0.85f);

    public Color SkyZenithColor { get; set; } = new(0.45f, 0.55f, 0.7f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.8f, 0.82f, 0.85f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 50f;

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public float FogEnd { get; set; } = 500f;

    public Color AmbientColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>The way sunlight travels (from the sun toward the scene), a unit vector.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.3f, -1f, 0.3f));

    public Color SunColor { get; set; } = Color.White;

    /// <summary>Whether the host draws the sea surface at <see cref="SeaLevel"/>.</summary>
    public bool SeaEnabled { get; set; }

    public Color SeaColor { get; set; } = new(0.1f, 0.3f, 0.5f);

    public float SeaLevel { get; set; }
}
