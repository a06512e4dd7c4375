using System.Reflection;

namespace Game.GameConfig;

/// <summary>
/// The counts that the game can use only within bounds of their own: those that size a loop or a screen. Every other count
/// is taken from 0, or 1 for some, up to the largest whole number.
/// </summary>
internal static partial class SettingRanges
{
    // Lives are added up to the maximum and their wait is counted from it; the counter shows a few.
    private static readonly Range[] SharedRanges = [new("MaxLife", 1, 99)];

    /// <summary>
    /// Every table of ranges of this class: the shared one, and those that the events' folders add in parts of it. Read once the
    /// class is set up, as the parts' fields are set in no given order.
    /// </summary>
    private static readonly Lazy<Dictionary<string, (int Least, int Most)>> Bounds = new(() =>
        typeof(SettingRanges).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Range[]))
            .SelectMany(field => (Range[])field.GetValue(null)!)
            .ToDictionary(range => range.Key, range => (range.Least, range.Most)));

    /// <summary>A mode's pack holds a level at least, and no more than a mode's table: its count reads "Level 3/10".</summary>
    private static readonly (int Least, int Most) PackSize = (1, 999);

    /// <summary>A level that no player reaches would leave a lock counting to it: "Lv.45/2147483647".</summary>
    private static readonly (int Least, int Most) UnlockLevel = (0, 99_999);

    /// <summary>The bounds of a count, if it has any. A mode's pack size and an unlock level are named as such.</summary>
    public static (int Least, int Most)? Of(string key) =>
        Bounds.Value.TryGetValue(key, out var bounds) ? bounds
        : key.EndsWith("_LevelPerTier", StringComparison.Ordinal) ? PackSize
        : key.Contains("Unlock", StringComparison.Ordinal) ? UnlockLevel
        : null;

    /// <summary>The least and the most that a setting may take, both included.</summary>
    private sealed record Range(string Key, int Least, int Most);
}
