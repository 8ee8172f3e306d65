using System.Globalization;
using System.Security;
using Driftwood.Engine.App;

namespace Driftwood.Engine.Storage;

/// <summary>The player's preferences: ints, floats and strings by key, kept in one JSON file.</summary>
/// <remarks>
/// A key holds one value of one kind; setting it with another kind replaces it.
/// Changes are written by <see cref="FlushIfDirty"/> at the end of the frame, or at once by <see cref="Save"/>,
/// always atomically (temporary file, flush to disk, rename), so a crash leaves the previous file whole.
/// Not thread-safe: the engine is single-threaded.
/// </remarks>
public sealed class PrefsStore
{
    private const string FileName = "prefs.json";
    private const string TempSuffix = ".tmp";
    private const string CorruptSuffix = ".corrupt-";

    /// <summary>Far past any real preference file; a bigger one is no preference file.</summary>
    private const int MaxFileBytes = 64 * 1024 * 1024;

    // Far past any real count; only guards against looping forever over a folder full of copies.
    private const int MaxCorruptCopies = 10_000;

    private readonly Dictionary<string, PrefValue> _entries = new(StringComparer.Ordinal);
    private readonly string? _folder;
    private readonly StoreFiles _files;
    private bool _flushFailing;

    private PrefsStore(string? folder, StoreFiles files)
    {
        _folder = folder;
        _files = files;
        FilePath = folder is null ? null : Path.Combine(folder, FileName);
    }

    /// <summary>The file this store reads and writes; null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True when there are changes not yet written.</summary>
    /// <remarks>Stays true after a failed flush, so the next frame end retries.</remarks>
    public bool IsDirty { get; private set; }

    /// <summary>True when the file (or its folder) could not be read, moved aside or understood, so it is never written this session.</summary>
    /// <remarks>Values set are still kept in memory; <see cref="Save"/> returns false.</remarks>
    public bool IsReadOnly { get; private set; }

    /// <summary>The keys held, as a snapshot: deleting while iterating is safe.</summary>
    public IEnumerable<string> Keys => _entries.Keys.ToArray();

    /// <summary>A store that never touches the disk, as headless worlds use.</summary>
    public static PrefsStore InMemory() => new(null, StoreFiles.Real);

    /// <summary>Opens <c>folder/prefs.json</c>, creating the folder when it is missing.</summary>
    /// <remarks>
    /// Never throws for a bad file: a corrupt file is moved aside to <c>prefs.json.corrupt-N</c> (the first free N)
    /// and the store starts empty; a file that cannot be read or moved aside, or that is no regular file of at most
    /// 64 MB (a pipe, a link to a device), makes the store read-only.
    /// </remarks>
    public static PrefsStore Open(string folder) => Open(folder, StoreFiles.Real);

    internal static PrefsStore Open(string folder, StoreFiles files)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        var store = new PrefsStore(Path.GetFullPath(folder), files);
        store.Load();
        return store;
    }

    /// <summary>Whether <paramref name="key"/> holds a value of any kind.</summary>
    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>The int at <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or not an int.</summary>
    public int Get(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var value) && value.Kind == PrefKind.Int ? value.Int : defaultValue;

    /// <summary>The float at <paramref name="key"/>; an int key reads as that int.</summary>
    /// <remarks><paramref name="defaultValue"/> when the key is missing or holds a string.</remarks>
    public float Get(string key, float defaultValue = 0f)
    {
        if (!_entries.TryGetValue(key, out var value))
            return defaultValue;
        return value.Kind switch
        {
            PrefKind.Float => value.Float,
            PrefKind.Int => value.Int,
            _ => defaultValue,
        };
    }

    /// <summary>The string at <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or not a string.</summary>
    public string Get(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var value) && value.Kind == PrefKind.String ? value.Text : defaultValue;

    /// <summary>Stores an int at <paramref name="key"/>, replacing a value of any kind.</summary>
    public void Set(string key, int value) => Set(key, PrefValue.OfInt(value));

    /// <summary>Stores a float at <paramref name="key"/>, replacing a value of any kind.</summary>
    /// <remarks>Every float reads back with the same bits, including -0, NaN and the infinities.</remarks>
    public void Set(string key, float value) => Set(key, PrefValue.OfFloat(value));

    /// <summary>Stores a string at <paramref name="key"/>, replacing a value of any kind.</summary>
    /// <remarks>The file is UTF-8, so a lone surrogate half reads back as U+FFFD.</remarks>
    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefValue.OfString(value));
    }

    /// <summary>Removes <paramref name="key"/>; a missing key is not a change.</summary>
    public void DeleteKey(string key)
    {
        if (_entries.Remove(key))
            IsDirty = true;
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (_entries.Count == 0)
            return;
        _entries.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the store now; returns whether the write succeeded.</summary>
    /// <remarks>True for an in-memory store, false for a read-only one. A failure keeps the store dirty.</remarks>
    public bool Save()
    {
        if (IsReadOnly)
            return false;
        if (_folder is null || FilePath is null)
        {
            IsDirty = false;
            return true;
        }
        return Write(_folder, FilePath);
    }

    /// <summary>Writes the store if it changed; the engine calls this at the end of every frame.</summary>
    /// <remarks>The first failure is logged, and the recovery; the frames that retry in between are quiet.</remarks>
    public void FlushIfDirty()
    {
        if (IsDirty)
            _ = Save();
    }

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Games set the same value every frame; that must not cost a write.
        if (_entries.TryGetValue(key, out var old) && old == value)
            return;
        _entries[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        if (_folder is null || FilePath is null)
            return;
        try
        {
            Directory.CreateDirectory(_folder);
        }
        catch (Exception e) when (IsFileSystemError(e))
        {
            BecomeReadOnly($"Cannot create the preferences folder '{_folder}' ({e.Message}); preferences will not be saved this session.");
            return;
        }
        RemoveStaleTemporaryFiles(_folder);

        byte[] bytes;
        try
        {
            bytes = RegularFile.Read(FilePath, MaxFileBytes);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (Exception e) when (IsFileSystemError(e))
        {
            BecomeReadOnly($"Cannot read the preferences file '{FilePath}' ({e.Message}); it is left untouched and preferences will not be saved this session.");
            return;
        }

        switch (PrefsJson.Read(bytes, _entries, out var problem))
        {
            case PrefsFileOutcome.Loaded:
                return;
            case PrefsFileOutcome.NewerVersion:
                BecomeReadOnly($"The preferences file '{FilePath}' cannot be used: {problem}. It is left untouched and preferences will not be saved this session.");
                return;
            default:
                MoveAside(FilePath, problem);
                return;
        }
    }

    // Keeps the corrupt file for the player (or a bug report) under the first free counter.
    private void MoveAside(string path, string problem)
    {
        for (var n = 1; n <= MaxCorruptCopies; n++)
        {
            var aside = path + CorruptSuffix + n.ToString(CultureInfo.InvariantCulture);
            if (Path.Exists(aside))
                continue;
            try
            {
                _files.Move(path, aside, overwrite: false);
            }
            catch (Exception e) when (IsFileSystemError(e))
            {
                BecomeReadOnly($"The preferences file '{path}' is corrupt ({problem}) and cannot be moved aside to '{aside}' ({e.Message}); it is left untouched and preferences will not be saved this session.");
                return;
            }
            Log.Warning($"The preferences file '{path}' is corrupt ({problem}); it was moved aside to '{aside}' and preferences start empty.");
            return;
        }
        BecomeReadOnly($"The preferences file '{path}' is corrupt ({problem}) and there is no free name to move it aside; it is left untouched and preferences will not be saved this session.");
    }

    private void BecomeReadOnly(string message)
    {
        IsReadOnly = true;
        Log.Error(message);
    }

    private bool Write(string folder, string path)
    {
        // A name of its own per write: a writer can never rename another one's half-written file.
        var temp = TemporaryName(path);
        try
        {
            _files.WriteNew(temp, PrefsJson.Write(_entries));
            _files.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (IsFileSystemError(e))
        {
            TryDelete(temp);
            if (!_flushFailing)
            {
                _flushFailing = true;
                Log.Error($"Cannot write the preferences file '{path}' ({e.Message}); the previous file is kept and the write is retried at each frame end.");
            }
            return false;
        }

        // The rename itself is durable only once the folder is synced.
        DirectorySync.TrySync(folder);
        IsDirty = false;
        if (_flushFailing)
        {
            _flushFailing = false;
            Log.Info($"The preferences file '{path}' is written again.");
        }
        return true;
    }

    private static string TemporaryName(string path) =>
        $"{path}.{Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture)}{TempSuffix}";

    /// <summary>Temporary files a crash left between write and rename; the store in use never has one open here.</summary>
    private static void RemoveStaleTemporaryFiles(string folder)
    {
        try
        {
            foreach (var stale in Directory.EnumerateFiles(folder, FileName + ".*" + TempSuffix))
                TryDelete(stale);
        }
        catch (Exception e) when (IsFileSystemError(e))
        {
            // Left for the next start.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception e) when (IsFileSystemError(e))
        {
            // The next write replaces it anyway.
        }
    }

    private static bool IsFileSystemError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException;
}
