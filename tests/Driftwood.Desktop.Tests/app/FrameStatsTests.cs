/*
 * Checks the frame time report and the percentile rule, which picks an existing sample by rank and
 * does not interpolate.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class FrameStatsTests
{
    [Theory]
    [InlineData(50, 50)]
    [InlineData(95, 95)]
    [InlineData(100, 100)]
    [InlineData(0, 1)]
    public void Percentile_OfOneToHundred_IsTheNearestRank(double percent, double expected)
    {
        // Each value equals its own rank, so percent 95 must give 95. Percent 0 would be rank 0
        // and is raised to the first rank, 1.
        var sorted = Enumerable.Range(1, 100).Select(i => (double)i).ToArray();

        Assert.Equal(expected, FrameStats.Percentile(sorted, percent));
    }

    [Fact]
    public void Report_AfterFrames_GivesCountMeanMedianPercentileAndTheSplit()
    {
        var stats = new FrameStats();
        // The times go in unsorted. In order they are 10, 12, 20, 30: the mean is 72 / 4 = 18, the
        // median is the second value, 12, not the midpoint 16, and the 95th percentile is rank 3.8
        // rounded up, so 30.
        foreach (var ms in new[] { 10.0, 30.0, 20.0, 12.0 })
        {
            stats.AddFrame(ms);
            stats.AddWork(1.0, 9.0);
        }

        Assert.Equal(
            "Frame stats: 4 frames; frame time mean 18.00 ms, median 12.00 ms, 95th percentile 30.00 ms; " +
            "engine step mean 1.00 ms, drawing mean 9.00 ms.\n",
            stats.Report());
    }

    [Fact]
    public void Report_WithoutFrames_SaysSo() =>
        Assert.Equal("Frame stats: no whole frame was played.\n", new FrameStats().Report());
}
