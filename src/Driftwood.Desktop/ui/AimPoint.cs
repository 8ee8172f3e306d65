using System.Numerics;
using Raylib_cs;

namespace Driftwood.Desktop.UI;

/// <summary>The dot at the screen centre that picking up, opening and using aim through while the cursor is locked.</summary>
/// <remarks>Light with a dark rim, so it reads on bright sky, dark sea and planks alike.</remarks>
internal static class AimPoint
{
    private const float ReferenceHeight = 720f;
    private const float DotRadius = 3.5f;
    private const float RimWidth = 1.5f;

    private static readonly Color Dot = new(250, 250, 245, 235);
    private static readonly Color Rim = new(20, 22, 28, 200);

    public static void Draw(int screenWidth, int screenHeight)
    {
        var scale = MathF.Max(1f, screenHeight / ReferenceHeight);
        var centre = new Vector2(screenWidth / 2f, screenHeight / 2f);
        Raylib.DrawCircleV(centre, (DotRadius + RimWidth) * scale, Rim);
        Raylib.DrawCircleV(centre, DotRadius * scale, Dot);
    }
}
