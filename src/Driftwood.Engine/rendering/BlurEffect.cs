using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>Blurs what its camera shows while enabled (an open panel over the game).</summary>
/// <remarks>Add it disabled; the host blurs the main camera's picture exactly while it is enabled on an active object.</remarks>
public sealed class BlurEffect : Script
{
    /// <summary>Blur radius in pixels at 720 lines; 4 by default.</summary>
    public float Strength { get; set; } = 4f;
}
