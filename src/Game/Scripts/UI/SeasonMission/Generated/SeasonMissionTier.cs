// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonMission/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the SeasonMissionTier table.</summary>
public sealed class SeasonMissionTier(Table? meta = null, Guid? id = null) : TypedRow<SeasonMissionTier>(meta, id)
{
    internal static readonly TableSchema Definition = new("SeasonMissionTier", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public SeasonMissionTier(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>(new(0x35D2CC8F83062280, 0xC0CCC01D4B272284));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _TokenRequire => Column<string>(new(0x4446B31E6B241F4E, 0x03E6870323AE1F21));
    public string TokenRequire { get => _TokenRequire[Index]; set => _TokenRequire[Index] = value; }

    public static TableColumn<string> _RewardsFree => Column<string>(new(0xEB86FDEB41D69383, 0xE684D9D227BC0E4E));
    public string RewardsFree { get => _RewardsFree[Index]; set => _RewardsFree[Index] = value; }

    public static TableColumn<string> _RewardsVIP => Column<string>(new(0xE1CDE0A509F2873B, 0x637580C74D2CE21B));
    public string RewardsVIP { get => _RewardsVIP[Index]; set => _RewardsVIP[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new SeasonMissionTier(meta, id));
}
