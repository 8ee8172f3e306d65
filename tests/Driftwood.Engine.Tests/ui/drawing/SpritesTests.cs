/*
 * Checks sprite lookups: initials taken from a name, icons reused for an equal name and colour,
 * and named sprites with a fallback. A lookup by an unknown name returns the shared Missing sprite
 * and logs that name, so the caller gets a sprite to draw.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.Tests.UI.Drawing;

public sealed class SpritesTests
{
    /// <summary>
    /// One word gives its first two letters as written, two words give one capital each with a
    /// space or hyphen as the break, and an empty name gives a question mark.
    /// </summary>
    [Theory]
    [InlineData("Plank", "Pl")]
    [InlineData("Palm Leaf", "PL")]
    [InlineData("fishing-rod", "FR")]
    [InlineData("X", "X")]
    [InlineData("", "?")]
    public void Initials_AreTheFirstLettersOfTheName(string name, string expected) =>
        Assert.Equal(expected, Sprites.Initials(name));

    [Fact]
    public void ForItem_GivesTheSameIconForTheSameNameAndColour_PerWorld()
    {
        using var world = TestWorld.Create();
        var brown = new Color(0.55f, 0.35f, 0.2f);

        var icon = Sprites.ForItem("Plank", brown);

        Assert.Same(icon, Sprites.ForItem("Plank", brown));
        Assert.NotSame(icon, Sprites.ForItem("Plank", Color.White));
        Assert.Equal(("Pl", SpriteShape.RoundedRect, brown), (icon.Glyph, icon.Shape, icon.Color));
    }

    [Fact]
    public void Get_UnknownName_WarnsAndGivesTheMissingSprite()
    {
        using var world = TestWorld.Create();
        Sprites.Register(new Sprite { Name = "Heart", Shape = SpriteShape.Diamond });

        Assert.Equal(SpriteShape.Diamond, Sprites.Get("Heart").Shape);
        Assert.Same(Sprites.Panel, Sprites.Get("Panel"));
        Assert.Same(Sprites.Missing, Sprites.Get("Nope"));
        Assert.Contains(world.Log.Lines, l => l.Text.Contains("Nope", StringComparison.Ordinal));
    }
}
