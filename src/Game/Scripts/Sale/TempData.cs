/*
 * Keeps ints and strings in two separate in-memory dictionaries, so one key can hold a value of
 * each kind, and setting one leaves the other alone.
 */
namespace Game;

/// <summary>Named values that last for one run and are never saved.</summary>
public static class TempData
{
    private static readonly PerHost<Dictionary<string, int>> IntValues = new(() => []);
    private static readonly PerHost<Dictionary<string, string>> StringValues = new(() => []);

    public static void SetInt(string key, int value) => IntValues.Value[key] = value;

    public static int GetInt(string key, int defaultValue = 0) => IntValues.Value.GetValueOrDefault(key, defaultValue);

    public static void SetString(string key, string value) => StringValues.Value[key] = value;

    public static string GetString(string key, string defaultValue = "") => StringValues.Value.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A key of either kind counts, so GetInt can still return its default after this is true.
    /// </summary>
    public static bool HasKey(string key) => IntValues.Value.ContainsKey(key) || StringValues.Value.ContainsKey(key);
}
