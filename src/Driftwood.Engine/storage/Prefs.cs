using Driftwood.Engine.Core;

namespace Driftwood.Engine.Storage;

/// <summary>The current world's preference store of ints, floats and strings.</summary>
/// <remarks>Written atomically at the end of any frame in which it changed; <see cref="Save"/> flushes at once.</remarks>
public static class Prefs
{
    private static PrefsStore Store => World.Current.Prefs;

    /// <summary>0 for a missing key.</summary>
    public static int Get(string key, int defaultValue = 0) => Store.Get(key, defaultValue);

    /// <summary>0 for a missing key.</summary>
    public static float Get(string key, float defaultValue = 0f) => Store.Get(key, defaultValue);

    /// <summary>"" for a missing key.</summary>
    public static string Get(string key, string defaultValue = "") => Store.Get(key, defaultValue);

    /// <summary>Stores an int under <paramref name="key"/>, replacing a value of any kind; written at the frame end.</summary>
    public static void Set(string key, int value) => Store.Set(key, value);

    /// <summary>Stores a float under <paramref name="key"/>, replacing a value of any kind; written at the frame end.</summary>
    public static void Set(string key, float value) => Store.Set(key, value);

    /// <summary>Stores a string under <paramref name="key"/>, replacing a value of any kind; written at the frame end.</summary>
    public static void Set(string key, string value) => Store.Set(key, value);

    /// <summary>Whether a value of any kind is stored under <paramref name="key"/>.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>A copy of the stored keys, safe to delete from while walking it.</summary>
    public static IEnumerable<string> Keys => Store.Keys;

    /// <summary>Removes the value under <paramref name="key"/>, if any.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every value; the empty store is written at the frame end.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Flushes now; false when the write failed (the store stays dirty and retries at the frame end).</summary>
    public static bool Save() => Store.Save();
}
