namespace Game.GameConfig;

internal static partial class SettingRanges
{
    // The race climbs a board of stones, and its racers are counted down on it.
    private static readonly Range[] LavaRaceRanges = [new("LavaRaceLevelNumber", 1, 50), new("LavaRaceAINumber", 1, 999)];
}
