using System.Numerics;
using Color = Driftwood.Engine.Core.Color;
using RlColor = Raylib_cs.Color;

namespace Driftwood.Desktop.Rendering;

/// <summary>Engine colours (floats 0..1) as the drawing library's bytes and shader vectors.</summary>
internal static class ColorConvert
{
    public static RlColor ToRl(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>With the alpha multiplied, as canvas groups fade what they hold.</summary>
    public static RlColor ToRl(Color c, float alpha) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    public static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(Color c) => new(c.R, c.G, c.B, c.A);

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
