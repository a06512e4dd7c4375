// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the BattlePass table.</summary>
public sealed class DB_BattlePass : RowReference<BattlePass>
{
    public static TableColumn<int> _ID => BattlePass._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _TokenRequire => BattlePass._TokenRequire;
    public string TokenRequire { get => TypedEntity.TokenRequire; set => TypedEntity.TokenRequire = value; }

    public static TableColumn<string> _RewardsFree => BattlePass._RewardsFree;
    public string RewardsFree { get => TypedEntity.RewardsFree; set => TypedEntity.RewardsFree = value; }

    public static TableColumn<string> _RewardsVIP => BattlePass._RewardsVIP;
    public string RewardsVIP { get => TypedEntity.RewardsVIP; set => TypedEntity.RewardsVIP = value; }
}
