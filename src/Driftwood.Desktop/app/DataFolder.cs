namespace Driftwood.Desktop.App;

/// <summary>Where the player's preferences, saves and log live.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "DRIFTWOOD_DATA_DIR";

    /// <summary>The command line's folder, else the variable, else the XDG data home, else ~/.local/share.</summary>
    public static string Resolve(string? commandLine) => Resolve(commandLine, Environment.GetEnvironmentVariable);

    /// <summary>As <see cref="Resolve(string?)"/>, reading the environment through <paramref name="variable"/>.</summary>
    /// <remarks>A relative XDG data home is ignored, as the XDG rules say.</remarks>
    public static string Resolve(string? commandLine, Func<string, string?> variable)
    {
        if (!string.IsNullOrWhiteSpace(commandLine))
            return Path.GetFullPath(commandLine);
        var fromVariable = variable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable))
            return Path.GetFullPath(fromVariable);
        var dataHome = variable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(Home(variable), ".local", "share");
        return Path.Combine(dataHome, "driftwood");
    }

    private static string Home(Func<string, string?> variable) =>
        variable("HOME") is { Length: > 0 } home && Path.IsPathRooted(home) ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
