using Database;

namespace DataManagement;

/// <summary>A milestone of the monthly gift bar.</summary>
public sealed class DailyChallengeEntity(TableRow row)
{
    public readonly int index = row.Get<int>("ID");

    /// <summary>The number of challenge tokens that reaches the milestone.</summary>
    public readonly int level = row.Get<int>("Level");

    public readonly string rewards = row.Get<string>("Rewards");
}
