/*
 * Checks how a pool of fish is turned into weights that sum to 100 and then into a hundred cells
 * holding fish indices.
 */
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class FishChancesTests
{
    /// <summary>
    /// The counts are the weights rounded up until the cells run out: for four fish, 67, 23 and 8
    /// leave 2 for the last.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100 })]
    [InlineData(2, new[] { 67, 33 })]
    [InlineData(3, new[] { 67, 23, 10 })]
    [InlineData(4, new[] { 67, 23, 8, 2 })]
    [InlineData(5, new[] { 67, 23, 8, 2, 0 })]
    [InlineData(6, new[] { 67, 23, 8, 2, 0, 0 })]
    public void Cells_OfAPoolOfN_GiveEachFishItsShareOfTheHundred(int fish, int[] expected)
    {
        var cells = FishChances.Cells(FishChances.Weights(fish));

        Assert.Equal(expected, Enumerable.Range(0, fish).Select(i => cells.Count(c => c == i)));
        Assert.Equal(Enumerable.Range(0, fish).SelectMany(i => Enumerable.Repeat(i, expected[i])), cells);
    }

    /// <summary>
    /// Of 100 the first takes 66.667, the second 22.222 of the remaining 33.333, and the last keeps
    /// the rest.
    /// </summary>
    [Fact]
    public void Weights_OfThreeFish_TakeTwoThirdsOfWhatIsLeftEach()
    {
        var weights = FishChances.Weights(3);

        Assert.Equal([66.667f, 22.222f, 11.111f], weights.Select(w => MathF.Round(w, 3)));
        Assert.Equal(100f, weights.Sum(), 3);
    }

    [Fact]
    public void Cells_OfNoFish_AreAllEmpty()
    {
        Assert.All(FishChances.Cells(FishChances.Weights(0)), cell => Assert.Equal(-1, cell));
    }
}
