using System.Globalization;
using System.Numerics;

namespace Driftwood.Engine.UI.Layout;

/// <summary>An axis-aligned rectangle: a corner (<see cref="X"/>, <see cref="Y"/>) and a size.</summary>
/// <remarks>
/// Which corner depends on the space: rectangles of <see cref="UiRect"/> are y up, so (X, Y) is the bottom-left
/// corner; overlay rectangles are top-down, so (X, Y) is the top-left corner.
/// </remarks>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public float XMax => X + Width;

    public float YMax => Y + Height;

    /// <summary>Min edges inclusive, max edges exclusive, so two touching slots never both contain a point.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The point at these fractions (0..1 on each axis) of the size, from the min corner.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + fraction * Size;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Rect({X:0.##}, {Y:0.##}, {Width:0.##}, {Height:0.##})");
}
