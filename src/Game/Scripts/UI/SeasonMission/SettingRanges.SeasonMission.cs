namespace Game.GameConfig;

internal static partial class SettingRanges
{
    // The premium track raises the most lives, which are added up to it as the shared maximum's are.
    private static readonly Range[] SeasonMissionRanges = [new("MaxLifeSeasonMission", 1, 99)];
}
