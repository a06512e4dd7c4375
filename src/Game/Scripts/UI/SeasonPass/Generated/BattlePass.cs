// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the BattlePass table.</summary>
public sealed class BattlePass(Table? meta = null, Guid? id = null) : TypedRow<BattlePass>(meta, id)
{
    internal static readonly TableSchema Definition = new("BattlePass", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public BattlePass(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>(new(0x30F09809F0AC5F66, 0xA83777A65F044339));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _TokenRequire => Column<string>(new(0x546188D3D35AAE1D, 0x02985E9F703BE5B4));
    public string TokenRequire { get => _TokenRequire[Index]; set => _TokenRequire[Index] = value; }

    public static TableColumn<string> _RewardsFree => Column<string>(new(0xC444665E83D5B341, 0xBFDE090FC70594F2));
    public string RewardsFree { get => _RewardsFree[Index]; set => _RewardsFree[Index] = value; }

    public static TableColumn<string> _RewardsVIP => Column<string>(new(0x2E203C5153FBDF18, 0xDAFE602E80B6E17A));
    public string RewardsVIP { get => _RewardsVIP[Index]; set => _RewardsVIP[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new BattlePass(meta, id));
}
