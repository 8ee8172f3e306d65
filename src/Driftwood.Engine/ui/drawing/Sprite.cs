using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>A picture drawn in code by the host: a shape in a colour, optionally with a short glyph on it.</summary>
/// <remarks>
/// Immutable and shared, like an imported texture: copies of objects keep pointing at the same sprite, and "does this
/// image already show that sprite" is a reference comparison. <see cref="Width"/> and <see cref="Height"/> are the
/// texture size in pixels that code scaling a sprite by its size reads.
/// </remarks>
public sealed class Sprite
{
    /// <summary>What <see cref="Sprites.Get"/> finds it by once registered, and what logs and tests print.</summary>
    public required string Name { get; init; }

    /// <summary>The texture width in pixels; 64 by default. The host draws the shape to fit the rectangle whatever it is.</summary>
    public int Width { get; init; } = 64;

    /// <summary>The texture height in pixels; 64 by default.</summary>
    public int Height { get; init; } = 64;

    /// <summary>What the host draws; a plain rectangle by default.</summary>
    public SpriteShape Shape { get; init; } = SpriteShape.Rect;

    /// <summary>The sprite's own colour; the drawing colour is this times the image's colour.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Corner radius of a rounded rectangle as a fraction of its shorter side; 0.18 by default.</summary>
    /// <remarks>The side is the drawn rectangle's, except for sliced images, where it is the sprite's own size.</remarks>
    public float CornerRadius { get; init; } = 0.18f;

    /// <summary>A short text drawn centred on the shape (an item's initials), or null.</summary>
    public string? Glyph { get; init; }

    /// <summary>The colour of <see cref="Glyph"/>; white by default.</summary>
    public Color GlyphColor { get; init; } = Color.White;

    /// <summary>The <see cref="Name"/>.</summary>
    public override string ToString() => Name;
}
