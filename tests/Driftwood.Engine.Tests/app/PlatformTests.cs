/*
 * Checks which links the platform agrees to open and how the world's random ranges behave.
 * OpenLink is static, but its records and log lines are read from the world created in the same
 * test, so that world must exist before the call. The random test compares two worlds built from
 * the same seed.
 */
using Driftwood.Engine.App;

namespace Driftwood.Engine.Tests.App;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("not a link", false)]
    public void OpenLink_OpensHttpAndHttpsOnly_AndHeadlessOnlyRecords(string url, bool opened)
    {
        using var world = TestWorld.Create();

        Assert.Equal(opened, Platform.OpenLink(url));
        // The record must agree with the return value: a refused link leaves no entry.
        Assert.Equal(opened ? 1 : 0, world.Platform.OpenedLinks.Count);
    }

    [Fact]
    public void OpenLink_WhoseOpenerCannotStart_ReturnsFalse_AndRecordsNothing()
    {
        using var world = TestWorld.Create();
        // Stands for an opener that fails to start, so an acceptable link still ends in false.
        world.Platform.UrlOpener = _ => false;

        Assert.False(Platform.OpenLink("https://example.org/privacy"));
        Assert.Empty(world.Platform.OpenedLinks);
    }

    [Fact]
    public void OpenLink_RefusingAHugeLink_QuotesOnlyItsStart()
    {
        using var world = TestWorld.Create();

        Assert.False(Platform.OpenLink("file:///" + new string('a', 10_000_000)));

        // The refusal logs a single line, whose length must not grow with the
        // ten-million-character link.
        var line = Assert.Single(world.Log.Lines).Text;
        Assert.InRange(line.Length, 1, 2 * Log.QuoteLimit);
    }

    [Fact]
    public void RandomRanges_AreRepeatablePerSeed_AndKeepTheirBounds()
    {
        using var a = TestWorld.Create(seed: 7);
        // ToArray draws the numbers once. A lazy query would draw new ones at each enumeration and
        // spoil the comparison.
        var first = Enumerable.Range(0, 50).Select(_ => a.Random.Range(0, 3)).ToArray();
        using var b = TestWorld.Create(seed: 7);
        var second = Enumerable.Range(0, 50).Select(_ => b.Random.Range(0, 3)).ToArray();

        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0, 2));
        // An empty range returns its lower bound.
        Assert.Equal(5, b.Random.Range(5, 5));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(b.Random.Range(1f, 2f), 1f, 2f));
    }
}
