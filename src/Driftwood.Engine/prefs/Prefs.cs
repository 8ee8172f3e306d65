using Driftwood.Engine.Core;

namespace Driftwood.Engine.Prefs;

/// <summary>The current world's preference store of ints, floats and strings.</summary>
/// <remarks>Written atomically at the end of any frame in which it changed; <see cref="Save"/> flushes at once.</remarks>
public static class Prefs
{
    private static PrefsStore Store => World.Current.Prefs;

    /// <summary>0 for a missing key.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>0 for a missing key.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    /// <summary>"" for a missing key.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>A copy of the stored keys, safe to delete from while walking it.</summary>
    public static IEnumerable<string> Keys => Store.Keys;

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Flushes now; false when the write failed (the store stays dirty and retries at the frame end).</summary>
    public static bool Save() => Store.Save();
}
