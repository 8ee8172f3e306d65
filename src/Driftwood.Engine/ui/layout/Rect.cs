using System.Globalization;
using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>An axis-aligned rectangle: a corner (<see cref="X"/>, <see cref="Y"/>) and a size.</summary>
/// <remarks>
/// Which corner depends on the space: rectangles of <see cref="UiRect"/> are y up, so (X, Y) is the bottom-left
/// corner; overlay rectangles are top-down, so (X, Y) is the top-left corner.
/// </remarks>
/// <param name="X">The corner's x.</param>
/// <param name="Y">The corner's y: its bottom edge in y-up spaces, its top edge in top-down ones.</param>
/// <param name="Width">The extent along x; a negative width contains no point.</param>
/// <param name="Height">The extent along y; a negative height contains no point.</param>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle from its smallest corner <paramref name="min"/> to its largest <paramref name="max"/>.</summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The corner (<see cref="X"/>, <see cref="Y"/>): bottom-left in y-up spaces, top-left in top-down ones.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The opposite corner, (<see cref="XMax"/>, <see cref="YMax"/>).</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>(<see cref="Width"/>, <see cref="Height"/>).</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle point, halfway between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>X + Width: the right edge.</summary>
    public float XMax => X + Width;

    /// <summary>Y + Height: the top edge in y-up spaces, the bottom edge in top-down ones.</summary>
    public float YMax => Y + Height;

    /// <summary>Min edges inclusive, max edges exclusive, so two touching slots never both contain a point.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The point at these fractions (0..1 on each axis) of the size, from the min corner.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + fraction * Size;

    /// <summary>"Rect(x, y, width, height)" with at most two decimals, in the invariant culture, for logs and test messages.</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Rect({X:0.##}, {Y:0.##}, {Width:0.##}, {Height:0.##})");
}
