/*
 * Pins down how CommandLine.Parse turns arguments into options or one error message, without
 * starting the program. In these cases a good parse gives options and a null error, and a bad one
 * gives null options and the exact message. The usage text is checked against the option names
 * too.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class CommandLineTests
{
    /// <summary>
    /// A repeated option keeps its last value: "a" then "b" gives "b". "-12" is taken as the seed's
    /// value although it starts with a dash.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, null, null)]
    [InlineData(new[] { "--data-dir", "/tmp/dw" }, "/tmp/dw", null, null)]
    [InlineData(new[] { "--seed", "-12", "--smoke", "shots" }, null, -12, "shots")]
    [InlineData(new[] { "--data-dir", "a", "--data-dir", "b" }, "b", null, null)]
    public void Parse_GoodOptions_AreRead(string[] args, string? dataFolder, int? seed, string? smoke)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(error);
        // Compares the whole options object, so an option that was not given must keep its
        // default.
        Assert.Equal(new HostOptions { DataFolder = dataFolder, Seed = seed, SmokeFolder = smoke }, options);
        Assert.Equal(smoke is not null, options!.IsSmoke);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--seed 3 --help")]
    public void Parse_Help_AsksForTheUsage(string args)
    {
        // The split turns "--seed 3 --help" into three arguments, which shows that help is also
        // recognised after another option.
        var (options, error) = CommandLine.Parse(args.Split(' '));

        Assert.Null(error);
        Assert.True(options!.ShowHelp);
    }

    /// <summary>
    /// An option name is not accepted as a value, so "--data-dir --seed 1" reports the missing
    /// folder. A missing value and a blank one have different messages, and 99999999999 is refused
    /// because it exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "Unknown option '--fly'.")]
    [InlineData(new[] { "data" }, "Unknown option 'data'.")]
    [InlineData(new[] { "--data-dir" }, "Option '--data-dir' needs a value.")]
    [InlineData(new[] { "--data-dir", "--seed", "1" }, "Option '--data-dir' needs a value.")]
    [InlineData(new[] { "--smoke" }, "Option '--smoke' needs a value.")]
    [InlineData(new[] { "--seed" }, "Option '--seed' needs a value.")]
    [InlineData(new[] { "--seed", "1.5" }, "The seed must be a whole number, not '1.5'.")]
    [InlineData(new[] { "--seed", "99999999999" }, "The seed must be a whole number, not '99999999999'.")]
    [InlineData(new[] { "--data-dir", "" }, "Option '--data-dir' needs a value, not an empty one.")]
    [InlineData(new[] { "--data-dir", "  " }, "Option '--data-dir' needs a value, not an empty one.")]
    [InlineData(new[] { "--smoke", "" }, "Option '--smoke' needs a value, not an empty one.")]
    [InlineData(new[] { "--seed", "" }, "Option '--seed' needs a value, not an empty one.")]
    [InlineData(new[] { "--prototype" }, "Option '--prototype' needs a value.")]
    [InlineData(new[] { "--prototype", "" }, "Option '--prototype' needs a value, not an empty one.")]
    [InlineData(new[] { "--prototype", "fishing-rod" }, "There is no prototype 'fishing-rod'; there is: fishing-line.")]
    public void Parse_BadOrMissingValues_AreUsageErrors(string[] args, string expected)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(options);
        Assert.Equal(expected, error);
    }

    [Fact]
    public void Usage_NamesEveryOption()
    {
        // "fishing-line" is a prototype's name rather than an option; the usage must list it so
        // that players can find a valid value.
        foreach (var option in (string[])["--data-dir", "--seed", "--smoke", "--prototype", "fishing-line", "--frame-stats", "--help"])
            Assert.Contains(option, CommandLine.Usage, StringComparison.Ordinal);
    }

    /// <summary>
    /// The flag takes nothing after it and defaults to false; the last case shows it does not
    /// disturb a preceding option that has a value.
    /// </summary>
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

    /// <summary>
    /// Without the option the prototype stays null, not empty; an unknown name is an error, covered
    /// by the bad values above.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--prototype", "fishing-line" }, "fishing-line")]
    [InlineData(new[] { "--seed", "4", "--prototype", "fishing-line" }, "fishing-line")]
    public void Prototype_NamesTheSceneToStart(string[] args, string? expected)
    {
        var (options, error) = CommandLine.Parse(args);

        Assert.Null(error);
        Assert.Equal(expected, options!.Prototype);
    }
}
