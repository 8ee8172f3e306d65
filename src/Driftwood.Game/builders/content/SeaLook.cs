using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Builders.Content;

/// <summary>The open sea's look: pale blue horizon, deeper blue overhead, fog melting the sea into the horizon, a high sun from the front left.</summary>
public static class SeaLook
{
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, -0.4f));

    public static Color SunColor { get; } = new(1f, 0.96f, 0.88f);

    /// <summary>Sets the current world's sky, fog, light and sea surface, at the water line y = 0; both scenes show the sea.</summary>
    public static void Apply()
    {
        var look = World.Current.Service<RenderSettings>();
        look.SkyHorizonColor = new Color(0.78f, 0.88f, 0.96f);
        look.SkyZenithColor = new Color(0.27f, 0.5f, 0.84f);
        look.FogEnabled = true;
        look.FogColor = new Color(0.76f, 0.86f, 0.94f);
        look.FogStart = 40f;
        look.FogEnd = 260f;
        look.AmbientColor = new Color(0.42f, 0.47f, 0.54f);
        look.SunDirection = SunDirection;
        look.SunColor = SunColor;
        look.SeaEnabled = true;
        look.SeaColor = new Color(0.09f, 0.42f, 0.47f);
        look.SeaLevel = 0f;
    }
}
