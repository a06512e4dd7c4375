using Database;

namespace DataManagement;

/// <summary>The pool of daily missions, by quest id.</summary>
public sealed class DailyCheckInTable() : DataTable<string, DailyCheckInEntity>(DailyCheckInEntity.QUEST_ID)
{
    protected override Table? Meta => DB_DailyCheckIn.MetaDefault;

    public static DailyCheckInTable Default() => SharedTable<DailyCheckInTable>.Value;

    public DailyCheckInEntity? GetDailyCheckInEntity(string? missionId) => Get(missionId);

    public DailyCheckInEntity? GetRandomMission(int level)
    {
        var missions = Dictionary.Values.Where(mission => mission.level == level).ToList();
        return missions.Count > 0 ? Rng.Pick(missions) : null;
    }

    /// <summary>The highest quest level that has a mission; a day never draws more quests than that.</summary>
    public int HighestLevel => Dictionary.Values.Select(mission => mission.level).DefaultIfEmpty(0).Max();

    protected override DailyCheckInEntity Read(TableRow row) => new(row);
}
