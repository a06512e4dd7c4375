// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the DailyCheckIn table.</summary>
public sealed class DailyCheckIn(Table? meta = null, Guid? id = null) : TypedRow<DailyCheckIn>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyCheckIn", new Factory(), () =>
    [
        new TextColumn("QuestID"),
        new IntColumn("Level"),
        new TextColumn("Reward"),
        new TextColumn("Icon"),
    ]);

    public DailyCheckIn(Guid id) : this(null, id) { }

    public static TableColumn<string> _QuestID => Column<string>(new(0x8534694E7B95A8EC, 0x9A004FEFE2FDB1A9));
    public string QuestID { get => _QuestID[Index]; set => _QuestID[Index] = value; }

    public static TableColumn<int> _Level => Column<int>(new(0x20EFA62EEF2FC0F9, 0xE035658DF7F2E8AA));
    public int Level { get => _Level[Index]; set => _Level[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(new(0x41A85D570E662ADB, 0x2FF47F0EEE267D13));
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

    public static TableColumn<string> _Icon => Column<string>(new(0xE589A5B7F2F91F20, 0x8C0577982C843466));
    public string Icon { get => _Icon[Index]; set => _Icon[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new DailyCheckIn(meta, id));
}
