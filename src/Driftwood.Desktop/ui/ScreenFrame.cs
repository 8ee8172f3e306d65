using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Desktop.UI;

/// <summary>Maps an element's own units (y up) to window pixels from the top-left corner, y down, as the drawing library wants.</summary>
internal readonly record struct ScreenFrame(Matrix3x2 ToScreen, float ScreenHeight)
{
    /// <summary>Window pixels per local unit.</summary>
    public float Scale => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    /// <summary>The element's turn on screen, in degrees clockwise (the drawing library's sense).</summary>
    public float RotationDegrees => MathF.Atan2(-ToScreen.M12, ToScreen.M11) * Mathx.Rad2Deg;

    public Vector2 Map(Vector2 local)
    {
        var p = Vector2.Transform(local, ToScreen);
        return new Vector2(p.X, ScreenHeight - p.Y);
    }
}
