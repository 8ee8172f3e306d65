/*
 * Looks up sprites by exact, case-sensitive name, starting from the built-in set, and builds item
 * icons on first request into a separate table that name lookups never read.
 */
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>A world's named sprites and its cache of item icons; reached through <see cref="Sprites"/>.</summary>
internal sealed class SpriteRegistry
{
    private readonly Dictionary<string, Sprite> _named = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, Color Color, string Glyph, SpriteShape Shape), Sprite> _itemIcons = [];

    public SpriteRegistry()
    {
        // Add throws on a repeated name, so built-in names must differ.
        foreach (var sprite in Sprites.BuiltIn)
            _named.Add(sprite.Name, sprite);
    }

    public void Register(Sprite sprite) => _named[sprite.Name] = sprite;

    public bool TryGet(string name, out Sprite sprite) => _named.TryGetValue(name, out sprite!);

    public Sprite ItemIcon(string itemName, Color color, string glyph, SpriteShape shape)
    {
        var key = (itemName, color, glyph, shape);
        // Equal keys must give the same instance, because sprites are compared by reference.
        if (!_itemIcons.TryGetValue(key, out var icon))
        {
            icon = Sprites.MakeItemIcon(itemName, color, glyph, shape);
            _itemIcons.Add(key, icon);
        }
        return icon;
    }
}
