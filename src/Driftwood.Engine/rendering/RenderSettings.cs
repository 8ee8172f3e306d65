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
    /// <summary>The sky's colour at the horizon; the dome blends to <see cref="SkyZenithColor"/> overhead.</summary>
    public Color SkyHorizonColor { get; set; } = new(0.8f, 0.82f, 0.85f);

    /// <summary>The sky's colour straight overhead.</summary>
    public Color SkyZenithColor { get; set; } = new(0.45f, 0.55f, 0.7f);

    /// <summary>Whether distance fog blends far things into <see cref="FogColor"/> between <see cref="FogStart"/> and <see cref="FogEnd"/>; off by default.</summary>
    public bool FogEnabled { get; set; }

    /// <summary>The colour far things fade into.</summary>
    public Color FogColor { get; set; } = new(0.8f, 0.82f, 0.85f);

    /// <summary>Distance from the camera where fog begins, in metres.</summary>
    public float FogStart { get; set; } = 50f;

    /// <summary>Distance from the camera where fog hides everything, in metres.</summary>
    public float FogEnd { get; set; } = 500f;

    /// <summary>Light that reaches every surface from all sides, added to the sun's.</summary>
    public Color AmbientColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>The way sunlight travels (from the sun toward the scene), a unit vector.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.3f, -1f, 0.3f));

    /// <summary>The colour of the fallback sun's light.</summary>
    public Color SunColor { get; set; } = Color.White;

    /// <summary>Whether the host draws the sea surface at <see cref="SeaLevel"/>.</summary>
    public bool SeaEnabled { get; set; }

    /// <summary>The sea surface's base colour before waves and light.</summary>
    public Color SeaColor { get; set; } = new(0.1f, 0.3f, 0.5f);

    /// <summary>The height of the sea surface, in metres; 0 by default.</summary>
    public float SeaLevel { get; set; }
}
