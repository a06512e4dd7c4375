// Written by the developer's tool (`generate`) from src/Game/GameModes/DailyChallenge/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the DailyChallenge table.</summary>
public sealed class DailyChallenge(Table? meta = null, Guid? id = null) : TypedRow<DailyChallenge>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyChallenge", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Rewards"),
        new IntColumn("ID"),
    ]);

    public DailyChallenge(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>(new(0x0A10D69A2E9DF119, 0x25337E05B8E49563));
    public int Level { get => _Level[Index]; set => _Level[Index] = value; }

    public static TableColumn<string> _Rewards => Column<string>(new(0x97C664AB4C8D28B3, 0xC4E1D3DF4174B9C7));
    public string Rewards { get => _Rewards[Index]; set => _Rewards[Index] = value; }

    public static TableColumn<int> _ID => Column<int>(new(0xBB4728C8B96ECAE6, 0x9F372521C2BA3D4A));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new DailyChallenge(meta, id));
}
