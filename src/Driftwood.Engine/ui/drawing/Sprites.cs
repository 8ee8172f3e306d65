using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>The built-in sprites, the current world's named sprites, and item icons made from a name and a colour.</summary>
public static class Sprites
{
    /// <summary>Item icons are this many pixels square.</summary>
    /// <remarks>
    /// Large, as art-made icon textures are, so code that draws an icon at a fraction of its texture size (a drag
    /// icon at a fifth) still lands near slot size.
    /// </remarks>
    public const int ItemIconSize = 320;

    /// <summary>A white rounded rectangle, 64 pixels square: panels, buttons and tracks, usually drawn sliced.</summary>
    public static Sprite Panel { get; } = Shape("Panel", SpriteShape.RoundedRect);

    /// <summary>A white rectangle with square corners.</summary>
    public static Sprite Square { get; } = Shape("Square", SpriteShape.Rect);

    /// <summary>A white filled circle: slider handles, touch buttons, the joystick's knob.</summary>
    public static Sprite Circle { get; } = Shape("Circle", SpriteShape.Circle);

    /// <summary>A white circle outline: the joystick's base.</summary>
    public static Sprite Ring { get; } = Shape("Ring", SpriteShape.Ring);

    /// <summary>A white triangle pointing up.</summary>
    public static Sprite Triangle { get; } = Shape("Triangle", SpriteShape.Triangle);

    /// <summary>A white diamond.</summary>
    public static Sprite Diamond { get; } = Shape("Diamond", SpriteShape.Diamond);

    /// <summary>A white X.</summary>
    public static Sprite Cross { get; } = Shape("Cross", SpriteShape.Cross);

    /// <summary>A white check mark: the toggle's checkmark.</summary>
    public static Sprite Checkmark { get; } = Shape("Checkmark", SpriteShape.Check);

    /// <summary>What <see cref="Get"/> returns for a name nobody registered: a magenta square, easy to spot.</summary>
    public static Sprite Missing { get; } = new() { Name = "Missing", Shape = SpriteShape.Rect, Color = new Color(1f, 0f, 1f) };

    internal static IReadOnlyList<Sprite> BuiltIn { get; } = [Panel, Square, Circle, Ring, Triangle, Diamond, Cross, Checkmark];

    private static SpriteRegistry Registry => World.Current.Service<SpriteRegistry>();

    /// <summary>The named sprite; an unknown name logs a warning and gives <see cref="Missing"/>.</summary>
    public static Sprite Get(string name)
    {
        if (Registry.TryGet(name, out var sprite))
            return sprite;
        Log.Warning($"No sprite named '{name}'; drawing the missing-sprite square instead.");
        return Missing;
    }

    /// <summary>The named sprite of the current world, the built-in ones included; false, without a warning, for an unknown name.</summary>
    public static bool TryGet(string name, out Sprite sprite) => Registry.TryGet(name, out sprite);

    /// <summary>Adds or replaces a named sprite of the current world (a built-in name is replaced too), by <see cref="Sprite.Name"/>.</summary>
    public static void Register(Sprite sprite) => Registry.Register(sprite);

    /// <summary>The icon of an item: a rounded square in its colour with its initials; the same sprite for the same name and colour.</summary>
    /// <remarks><see cref="ItemIconSize"/> pixels square; the same sprite for the same name and colour, per world.</remarks>
    public static Sprite ForItem(string itemName, Color color) => ForItem(itemName, color, Initials(itemName), SpriteShape.RoundedRect);

    /// <summary>The icon of an item: a tile of <paramref name="shape"/> in its colour with <paramref name="glyph"/> on it, drawn dark on pale tiles and white on dark ones.</summary>
    /// <remarks>The same sprite for the same name, colour, glyph and shape, per world.</remarks>
    public static Sprite ForItem(string itemName, Color color, string glyph, SpriteShape shape) => Registry.ItemIcon(itemName, color, glyph, shape);

    /// <summary>"Wooden Plank" gives "WP", "Plank" gives "Pl", an empty name "?".</summary>
    public static string Initials(string name)
    {
        var words = name.Split([' ', '-', '_'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return "?";
        if (words.Length == 1)
        {
            var word = words[0];
            return word.Length == 1 ? word.ToUpperInvariant() : char.ToUpperInvariant(word[0]) + word[1..2].ToLowerInvariant();
        }
        return string.Concat(char.ToUpperInvariant(words[0][0]), char.ToUpperInvariant(words[1][0]));
    }

    internal static Sprite MakeItemIcon(string itemName, Color color, string glyph, SpriteShape shape) => new()
    {
        Name = "Item " + itemName,
        Width = ItemIconSize,
        Height = ItemIconSize,
        Shape = shape,
        Color = color,
        Glyph = glyph,
        GlyphColor = IsLight(color) ? new Color(0.1f, 0.1f, 0.1f) : Color.White,
    };

    // Perceived brightness, so a glyph stays readable on pale (plastic) and dark (scrap) icons alike.
    private static bool IsLight(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B > 0.6f;

    private static Sprite Shape(string name, SpriteShape shape) => new() { Name = name, Shape = shape };
}
