// Written by the developer's tool (`generate`) from src/Game/Scripts/UI/DailyCheckIn/Tables/Tables.jsonc. Do not edit.

namespace Database;

/// <summary>A row of the LoyalOffer table.</summary>
public sealed class LoyalOffer(Table? meta = null, Guid? id = null) : TypedRow<LoyalOffer>(meta, id)
{
    internal static readonly TableSchema Definition = new("LoyalOffer", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("Reward"),
    ]);

    public LoyalOffer(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>(new(0xD3BBDE63C214CBB2, 0x1E0B2A8FE32465C4));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(new(0x24B47734470ECD50, 0x3A251EAFABE3BADC));
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new LoyalOffer(meta, id));
}
