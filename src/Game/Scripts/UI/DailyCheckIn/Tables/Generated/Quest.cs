// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the Quest table.</summary>
public sealed class Quest(Table? meta = null, Guid? id = null) : TypedRow<Quest>(meta, id)
{
    internal static readonly TableSchema Definition = new("Quest", new Factory(), () =>
    [
        new TextColumn("ID"),
        new TextColumn("Title"),
        new TextColumn("Mission"),
    ]);

    public Quest(Guid id) : this(null, id) { }

    public static TableColumn<string> _ID => Column<string>(new(0x7D9CF1D009B8DDB7, 0x4E381EAD531346D1));
    public string ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _Title => Column<string>(new(0xA180163EFACAEF17, 0x03527DF6DF96C643));
    public string Title { get => _Title[Index]; set => _Title[Index] = value; }

    public static TableColumn<string> _Mission => Column<string>(new(0xC6CFFC4B2F908A6B, 0xE05A9F4E4D68D6F5));
    public string Mission { get => _Mission[Index]; set => _Mission[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new Quest(meta, id));
}
