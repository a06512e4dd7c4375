// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/EventPass/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the EventPass table.</summary>
public sealed class DB_EventPass : RowReference<EventPass>
{
    public static TableColumn<int> _ID => EventPass._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _TokenRequire => EventPass._TokenRequire;
    public string TokenRequire { get => TypedEntity.TokenRequire; set => TypedEntity.TokenRequire = value; }

    public static TableColumn<string> _RewardsFree => EventPass._RewardsFree;
    public string RewardsFree { get => TypedEntity.RewardsFree; set => TypedEntity.RewardsFree = value; }

    public static TableColumn<string> _RewardsVIP => EventPass._RewardsVIP;
    public string RewardsVIP { get => TypedEntity.RewardsVIP; set => TypedEntity.RewardsVIP = value; }
}
