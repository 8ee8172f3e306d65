namespace Driftwood.Desktop.App;

/// <summary>Where the player's preferences, saves and log live.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "DRIFTWOOD_DATA_DIR";

    /// <summary>The command line's folder, else the variable, else the XDG data home, else ~/.local/share.</summary>
    public static string Resolve(string? commandLine)
    {
        if (!string.IsNullOrWhiteSpace(commandLine))
            return Path.GetFullPath(commandLine);
        var fromVariable = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable))
            return Path.GetFullPath(fromVariable);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "driftwood");
    }
}
