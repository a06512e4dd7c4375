// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SeasonPass/EventPass/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the EventPass table.</summary>
public sealed class EventPass(Table? meta = null, Guid? id = null) : TypedRow<EventPass>(meta, id)
{
    internal static readonly TableSchema Definition = new("EventPass", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public EventPass(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>(new(0x16A7BCAB714EE2C0, 0xE4E85D237431658D));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _TokenRequire => Column<string>(new(0xA0EE1CA8E0F342D9, 0x1B31B79457A99256));
    public string TokenRequire { get => _TokenRequire[Index]; set => _TokenRequire[Index] = value; }

    public static TableColumn<string> _RewardsFree => Column<string>(new(0xC1B300DF92722203, 0xE67694E17612D9ED));
    public string RewardsFree { get => _RewardsFree[Index]; set => _RewardsFree[Index] = value; }

    public static TableColumn<string> _RewardsVIP => Column<string>(new(0x548D90E2E60D9C86, 0x4025C03D28F865E0));
    public string RewardsVIP { get => _RewardsVIP[Index]; set => _RewardsVIP[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new EventPass(meta, id));
}
