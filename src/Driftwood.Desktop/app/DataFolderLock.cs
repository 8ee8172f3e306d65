namespace Driftwood.Desktop.App;

/// <summary>Holds a data folder for one running copy of the game, so two copies never write one store.</summary>
/// <remarks>
/// The lock is a file in the folder opened for no sharing, which on Linux and macOS is an exclusive lock on it;
/// it goes with the process, so a crash leaves nothing held. The file itself stays: removing it would race a starting copy.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "driftwood.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, bool inUse, string? problem)
    {
        _file = file;
        IsInUse = inUse;
        Problem = problem;
    }

    /// <summary>Whether this copy holds the folder now.</summary>
    public bool IsHeld => _file is not null;

    /// <summary>Another running copy holds the folder; this one must not use it.</summary>
    public bool IsInUse { get; }

    /// <summary>One line saying why the folder is not held, or null when it is.</summary>
    public string? Problem { get; }

    /// <summary>Takes <paramref name="folder"/>, creating it. Never throws.</summary>
    /// <remarks>A folder that cannot be locked at all (read-only, not creatable) is not in use: the store finds out for itself that it cannot write.</remarks>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Read access is enough to lock, and works where the file exists on a read-only disk.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), false, null);
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException) && File.Exists(path))
        {
            // The file is there and could not be opened unshared: another copy has it open.
            return new DataFolderLock(null, true, $"Another copy of Driftwood is using the data folder '{folder}'; close it first or pick another folder with --data-dir.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new DataFolderLock(null, false, $"Could not lock the data folder '{folder}' ({e.Message}); going on without the lock.");
        }
    }

    public void Dispose() => _file?.Dispose();
}
