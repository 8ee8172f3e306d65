/*
 * Checks the one-line text form of a construction by formatting entries, parsing them back and
 * comparing, and by feeding the parser text it has to refuse.
 */
using System.Numerics;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class ConstructionTextTests
{
    [Fact]
    public void Foundation_IsWrittenWithSignedFields_AndReadBack()
    {
        var entry = new ConstructionEntry(7, new Vector3(-2f, -0.5f, 3.25f), new Vector3(0f, 90f, 0f), null);

        var text = ConstructionText.Format(entry);

        // The dash is both separator and minus sign: in "7--2" the first ends the id and the
        // second belongs to -2. A null level adds no eighth field.
        Assert.Equal("7--2--0.5-3.25-0-90-0", text);
        Assert.True(ConstructionText.TryParse(text, out var back));
        Assert.Equal(entry, back);
    }

    /// <summary>
    /// Small values such as 1e-05 can put a dash inside the number itself, which the parser must
    /// not take for a separator.
    /// </summary>
    [Theory]
    [InlineData(1e-05f)]
    [InlineData(-1e-05f)]
    [InlineData(1e+07f)]
    [InlineData(-123.4567f)]
    [InlineData(359.99f)]
    public void ExponentAndNegativeNumbers_RoundTrip(float value)
    {
        var entry = new ConstructionEntry(3, new Vector3(value, -value, value), new Vector3(0f, value, 0f), 2);

        Assert.True(ConstructionText.TryParse(ConstructionText.Format(entry), out var back));

        Assert.Equal(entry, back);
    }

    [Fact]
    public void StationLevel_IsTheEighthField()
    {
        var text = ConstructionText.Format(new ConstructionEntry(12, Vector3.Zero, Vector3.Zero, 2));

        Assert.EndsWith("-2", text);
        Assert.True(ConstructionText.TryParse(text, out var back));
        Assert.Equal(2, back.Level);
    }

    /// <summary>
    /// Covers empty text, too few fields (4), too many (9), an id that is no number, NaN, and a
    /// comma as decimal mark.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7-1-2-3")]
    [InlineData("7-1-2-3-4-5-6-7-8")]
    [InlineData("x-1-2-3-4-5-6")]
    [InlineData("7-1-2-3-4-5-NaN")]
    [InlineData("7-1,5-2-3-4-5-6")]
    public void BrokenText_IsRefused(string text) => Assert.False(ConstructionText.TryParse(text, out _));
}
