/*
 * Checks the order in which the data folder is chosen: option, variable, XDG_DATA_HOME, then a
 * path under HOME. The environment is handed in as a lookup function, so these tests neither read
 * nor change the variables of the real process.
 */
using Driftwood.Desktop.App;

namespace Driftwood.Desktop.Tests.App;

public sealed class DataFolderTests
{
    private const string Home = "/home/ann";

    private static Func<string, string?> Environment(string? dataDir = null, string? xdg = null) => name => name switch
    {
        DataFolder.EnvironmentVariable => dataDir,
        "XDG_DATA_HOME" => xdg,
        "HOME" => Home,
        _ => null,
    };

    /// <summary>
    /// Null, empty and blank values count as unset: a null option with a variable of two spaces
    /// falls through to "/srv/xdg/driftwood". The option and the variable name the folder itself,
    /// while the XDG and home paths get "driftwood" added. A relative XDG value is passed over,
    /// unlike a relative option.
    /// </summary>
    [Theory]
    [InlineData("/srv/option", "/srv/variable", "/srv/xdg", "/srv/option")]
    [InlineData(null, "/srv/variable", "/srv/xdg", "/srv/variable")]
    [InlineData("", "/srv/variable", null, "/srv/variable")]
    [InlineData(null, null, "/srv/xdg", "/srv/xdg/driftwood")]
    [InlineData(null, "  ", "/srv/xdg", "/srv/xdg/driftwood")]
    [InlineData(null, null, null, Home + "/.local/share/driftwood")]
    [InlineData(null, null, "", Home + "/.local/share/driftwood")]
    [InlineData(null, null, "relative/xdg", Home + "/.local/share/driftwood")]
    public void Resolve_TakesTheOptionThenTheVariableThenXdgThenHome(string? option, string? variable, string? xdg, string expected) =>
        Assert.Equal(expected, DataFolder.Resolve(option, Environment(variable, xdg)));

    [Fact]
    public void Resolve_RelativeOptionOrVariable_IsMadeAbsolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves", Environment()));
        Assert.Equal(Path.GetFullPath("other"), DataFolder.Resolve(null, Environment(dataDir: "other")));
    }
}
