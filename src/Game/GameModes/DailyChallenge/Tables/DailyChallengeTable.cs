using Database;

namespace DataManagement;

/// <summary>The milestones of the daily challenge, by their position.</summary>
public sealed class DailyChallengeTable() : DataTable<int, DailyChallengeEntity>("ID")
{
    public int Total => Dictionary.Count;

    protected override Table? Meta => DB_DailyChallenge.MetaDefault;

    public static DailyChallengeTable Default() => SharedTable<DailyChallengeTable>.Value;

    protected override DailyChallengeEntity Read(TableRow row) => new(row);
}
