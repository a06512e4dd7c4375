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
    };

    public static (int Least, int Most)? Of(string key) => Bounds.TryGetValue(key, out var bounds) ? bounds : null;
}
