namespace Game.GameConfig;

/// <summary>
/// The counts that the game can use only within bounds of their own: those that size a loop or a screen. Every other count
/// is taken from 0, or 1 for some, up to the largest whole number.
/// </summary>
internal static class SettingRanges
{
    private static readonly Dictionary<string, (int Least, int Most)> Bounds = new()
    {
        // One quest is drawn for each quest level, and the table has a few.
        ["DailyCheckInNumQuest"] = (0, 10),
        // The race climbs a board of stones, and its racers are counted down on it.
        ["LavaRaceLevelNumber"] = (1, 50),
        ["LavaRaceAINumber"] = (1, 999),
        // Lives are added up to the maximum and their wait is counted from it; the counter shows a few.
        ["MaxLife"] = (1, 99),
        ["MaxLifeSeasonMission"] = (1, 99),
    };

    /// <summary>A mode's pack holds a level at least, and no more than a mode's table: its count reads "Level 3/10".</summary>
    private static readonly (int Least, int Most) PackSize = (1, 999);

    /// <summary>A level that no player reaches would leave a lock counting to it: "Lv.45/2147483647".</summary>
    private static readonly (int Least, int Most) UnlockLevel = (0, 99_999);

    /// <summary>The bounds of a count, if it has any. A mode's pack size and an unlock level are named as such.</summary>
    public static (int Least, int Most)? Of(string key) =>
        Bounds.TryGetValue(key, out var bounds) ? bounds
        : key.EndsWith("_LevelPerTier", StringComparison.Ordinal) ? PackSize
        : key.Contains("Unlock", StringComparison.Ordinal) ? UnlockLevel
        : null;
}
