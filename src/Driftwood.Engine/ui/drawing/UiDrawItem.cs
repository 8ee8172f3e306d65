using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>One visual to draw this frame, with its rectangle mapped to the screen.</summary>
/// <param name="UiVisual">The image or text; read its sprite, fill, content and font from it.</param>
/// <param name="Canvas">The root canvas it belongs to.</param>
/// <param name="ToScreen">Maps <paramref name="LocalRect"/> to screen pixels, y up (scale, rotation, position).</param>
/// <param name="LocalRect">The visual's rectangle in its own units.</param>
/// <param name="Color">The colour to draw: the visual's colour times its control's tint times the alpha of the groups above.</param>
/// <param name="CatchesPointer">Whether it catches the pointer (it does itself, and no <see cref="UiGroup"/> above lets it through).</param>
public readonly record struct UiDrawItem(UiVisual UiVisual, Canvas Canvas, Matrix3x2 ToScreen, Rect LocalRect, Color Color, bool CatchesPointer)
{
    /// <summary>Screen pixels per local unit (multiply font sizes and corner radii by it).</summary>
    public float PixelScale => UiRect.ScaleOf(ToScreen);

    /// <summary>Fills the four corners in screen pixels, y up: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCorners(Span<Vector2> corners) => UiRect.MapCorners(ToScreen, LocalRect, corners);

    /// <summary>The screen-aligned bounds, pixels, y up.</summary>
    public Rect ScreenRect => UiRect.ScreenBounds(ToScreen, LocalRect);

    /// <summary>A local rectangle (such as <see cref="Image.FilledRect"/>) as screen bounds in pixels, top-down, for drawing without rotation.</summary>
    public Rect ToScreenTopDown(Rect local, float screenHeight)
    {
        var bounds = UiRect.ScreenBounds(ToScreen, local);
        return bounds with { Y = screenHeight - bounds.YMax };
    }

    /// <summary>Whether a screen point (pixels, y up) lies in the rectangle, rotation and scale included; false when it is squashed flat.</summary>
    public bool Contains(Vector2 screenPointYUp) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && LocalRect.Contains(Vector2.Transform(screenPointYUp, toLocal));
}
