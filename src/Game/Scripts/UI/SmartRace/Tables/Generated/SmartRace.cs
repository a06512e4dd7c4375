// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/SmartRace/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the SmartRace table.</summary>
public sealed class SmartRace(Table? meta = null, Guid? id = null) : TypedRow<SmartRace>(meta, id)
{
    internal static readonly TableSchema Definition = new("SmartRace", new Factory(), () =>
    [
        new TextColumn("Country"),
        new TextColumn("UserName"),
    ]);

    public SmartRace(Guid id) : this(null, id) { }

    public static TableColumn<string> _Country => Column<string>(new(0x81A67FA5DDA6CB51, 0x96A6E03C5AE2257B));
    public string Country { get => _Country[Index]; set => _Country[Index] = value; }

    public static TableColumn<string> _UserName => Column<string>(new(0xC64CEE21D934870A, 0xB8B8FB384883FAD7));
    public string UserName { get => _UserName[Index]; set => _UserName[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new SmartRace(meta, id));
}
