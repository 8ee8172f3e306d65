/*
 * Checks the list of code points to load for the fonts against the item catalogue, so that a new
 * icon whose symbol is not in the list fails here by name, and checks the list for duplicates.
 */
using Driftwood.Desktop.UI;
using Driftwood.Game.Builders.Content;

namespace Driftwood.Desktop.Tests.UI;

public sealed class FontSetTests
{
    [Fact]
    public void Codepoints_HoldEverySymbolOfTheItemIcons()
    {
        var loaded = FontSet.Codepoints().ToHashSet();

        // Goes by runes and not chars, because a symbol outside the basic plane takes two chars
        // but is one code point.
        var missing = ItemCatalog.All.SelectMany(row => row.Glyph.EnumerateRunes().Select(rune => (row.Name, rune)))
            .Where(p => !loaded.Contains(p.rune.Value))
            .Select(p => $"{p.Name}: U+{p.rune.Value:X4}");

        Assert.Empty(missing);
    }

    [Fact]
    public void Codepoints_AreEachLoadedOnce() =>
        Assert.Equal(FontSet.Codepoints().Length, FontSet.Codepoints().Distinct().Count());
}
