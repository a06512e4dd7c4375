using Database;

namespace DataManagement;

/// <summary>The tiers of the rolling season mission.</summary>
public sealed class SeasonMissionTable : PassTable
{
    protected override Table? Meta => DB_SeasonMissionTier.MetaDefault;

    public static SeasonMissionTable Default() => SharedTable<SeasonMissionTable>.Value;
}
