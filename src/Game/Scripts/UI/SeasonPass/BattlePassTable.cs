using Database;

namespace DataManagement;

/// <summary>The tiers of the quarterly season pass.</summary>
public sealed class BattlePassTable : PassTable
{
    protected override Table? Meta => DB_BattlePass.MetaDefault;

    public static BattlePassTable Default() => SharedTable<BattlePassTable>.Value;
}
