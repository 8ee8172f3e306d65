namespace Driftwood.Desktop.App;

/// <summary>The data folder's log files: this run's, started fresh, and the previous run's kept beside it.</summary>
internal static class LogFiles
{
    public const string Current = "driftwood.log";
    public const string Previous = "driftwood.1.log";

    /// <summary>The most one run writes to its log file, 5 MB.</summary>
    public const long Cap = 5L * 1024 * 1024;

    /// <summary>Moves the last run's log to <see cref="Previous"/>, replacing the one before it.</summary>
    /// <returns>Null, or why the old log could not be moved (this run's lines then follow it).</returns>
    public static string? KeepPrevious(string folder)
    {
        var current = Path.Combine(folder, Current);
        try
        {
            if (File.Exists(current))
                File.Move(current, Path.Combine(folder, Previous), overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The last run's log could not be moved to '{Previous}' ({e.Message}); this run's lines follow it in '{Current}'.";
        }
    }
}
