using Newtonsoft.Json.Linq;

namespace Engine;

/// <summary>
/// Small values that outlast the run. All writes of one frame reach the disk together at its end, so a kill never parts
/// two changes made in the same frame. Reading a key as another type than it was written gives the fallback.
/// </summary>
public static class Prefs
{
    /// <summary>What to tell the player while the file can't be written; otherwise null.</summary>
    public static string? WriteFailure => Store.WriteFailure;

    /// <summary>What to tell the player once about a file that could not be read and was set aside; otherwise null.</summary>
    public static string? ReadFailure => Store.ReadFailure;

    /// <summary>The file that holds them.</summary>
    public static string FilePath => Store.FilePath;

    public static IReadOnlyList<string> Keys => [.. Store.Keys];

    private static PreferenceStore Store => Host.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    /// <summary>Whether the key holds anything at all, also a value that none of the getters can read.</summary>
    public static bool Holds(string key) => Store.Holds(key);

    /// <summary>Whether the key holds text, which <see cref="GetString"/> gives back.</summary>
    public static bool HasString(string key) => Store[key]?.Value is string;

    /// <summary>Whether two keys hold the same value, whatever its type.</summary>
    public static bool Same(string key, string other) => Store.Same(key, other);

    /// <summary>Puts a copy of whatever the key holds, of any type, under the other key.</summary>
    public static void Copy(string from, string to) => Store.Copy(from, to);

    public static int GetInt(string key, int fallback = 0) =>
        Store[key]?.Value is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key]?.Value is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key]?.Value as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new JValue((long)value);

    public static void SetFloat(string key, float value) => Store[key] = new JValue((double)value);

    public static void SetString(string key, string value) => Store[key] = new JValue(value);

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll()
    {
        foreach (string key in Keys)
        {
            Delete(key);
        }
    }

    /// <summary>Writes now, for a step that may follow only once the save is on disk. False if that failed.</summary>
    public static bool Flush() => Store.Flush();
}
