namespace Driftwood.Engine.UI.Layout;

/// <summary>Space kept free on the four sides of a rectangle, in canvas units (a layout's padding).</summary>
/// <remarks>A value: change a layout's padding by setting a new one, so the layout hears of it.</remarks>
/// <param name="Left">Canvas units kept free inside the left edge.</param>
/// <param name="Right">Canvas units kept free inside the right edge.</param>
/// <param name="Top">Canvas units kept free below the top edge.</param>
/// <param name="Bottom">Canvas units kept free above the bottom edge.</param>
public readonly record struct Insets(int Left, int Right, int Top, int Bottom)
{
    /// <summary>The rectangle (y up) shrunk by the insets.</summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
