using System.Numerics;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>The pulse both scale animators share: between two scales along (sin(time × speed) + 1) / 2.</summary>
public static class ScalePulse
{
    public static Vector3 At(Vector3 minScale, Vector3 maxScale, float speed, float time)
    {
        var t = Math.Clamp((MathF.Sin(time * speed) + 1f) * 0.5f, 0f, 1f);
        return minScale + (maxScale - minScale) * t;
    }
}
