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

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, float value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>A copy of the stored keys, safe to delete from while walking it.</summary>
    public static IEnumerable<string> Keys => Store.Keys;

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Flushes now; false when the write failed (the store stays dirty and retries at the frame end).</summary>
    public static bool Save() => Store.Save();
}
