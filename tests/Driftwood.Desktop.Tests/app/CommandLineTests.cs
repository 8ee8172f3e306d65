using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--frame-stats" }, true)]
    [InlineData(new[] { "--smoke", "out", "--frame-stats" }, true)]
    public void FrameStats_IsAFlagWithoutValue(string[] args, bool expected)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(error);
        Assert.Equal(expected, options!.FrameStats);
    }
}
