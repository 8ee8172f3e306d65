using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>The world's sky, fog, sea and ambient light; reach it with <c>world.Service&lt;RenderSettings&gt;()</c>.</summary>
/// <remarks>
/// Defaults give the look of the open sea: pale blue horizon, deeper blue overhead, fog melting the sea into the
/// horizon, a high sun from the front left. The host lights with the first enabled directional <see cref="Light"/>
/// and falls back on the sun here when there is none.
/// </remarks>
public sealed class RenderSettings
{
    public Color SkyHorizonColor { get; set; } = new(0.78f, 0.88f, 0.96f);

    public Color SkyZenithColor { get; set; } = new(0.27f, 0.5f, 0.84f);

    public bool FogEnabled { get; set; } = true;

    public Color FogColor { get; set; } = new(0.76f, 0.86f, 0.94f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public float FogEnd { get; set; } = 260f;

    public Color AmbientColor { get; set; } = new(0.42f, 0.47f, 0.54f);

    /// <summary>The way sunlight travels (from the sun toward the scene), a unit vector.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, -0.4f));

    public Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);

    /// <summary>Whether the host draws the sea surface at <see cref="SeaLevel"/>.</summary>
    public bool SeaEnabled { get; set; }

    public Color SeaColor { get; set; } = new(0.09f, 0.42f, 0.47f);

    public float SeaLevel { get; set; }
}
