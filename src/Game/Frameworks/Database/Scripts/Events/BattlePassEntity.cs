using Database;

namespace DataManagement;

/// <summary>A tier of a two-track pass.</summary>
public sealed class BattlePassEntity(TableRow row)
{
    public const string TOKEN_REQUIRE = "TokenRequire";

    public readonly int ID = row.Get<int>("ID");

    /// <summary>A reward list whose first amount is the number of tokens that reaches the tier.</summary>
    public readonly string tokenRequire = row.Get<string>(TOKEN_REQUIRE);

    public readonly string freeRewards = row.Get<string>("RewardsFree");
    public readonly string vipRewards = row.Get<string>("RewardsVIP");
}
