// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonMission/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the SeasonMissionTier table.</summary>
public sealed class DB_SeasonMissionTier : RowReference<SeasonMissionTier>
{
    public static TableColumn<int> _ID => SeasonMissionTier._ID;
    public int ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _TokenRequire => SeasonMissionTier._TokenRequire;
    public string TokenRequire { get => TypedEntity.TokenRequire; set => TypedEntity.TokenRequire = value; }

    public static TableColumn<string> _RewardsFree => SeasonMissionTier._RewardsFree;
    public string RewardsFree { get => TypedEntity.RewardsFree; set => TypedEntity.RewardsFree = value; }

    public static TableColumn<string> _RewardsVIP => SeasonMissionTier._RewardsVIP;
    public string RewardsVIP { get => TypedEntity.RewardsVIP; set => TypedEntity.RewardsVIP = value; }
}
