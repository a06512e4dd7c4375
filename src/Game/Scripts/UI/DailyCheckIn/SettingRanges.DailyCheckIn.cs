namespace Game.GameConfig;

internal static partial class SettingRanges
{
    // One quest is drawn for each quest level, and the table has a few.
    private static readonly Range[] DailyCheckInRanges = [new("DailyCheckInNumQuest", 0, 10)];
}
