using Database;

namespace DataManagement;

/// <summary>The cosmetic shop, by item id and by tab.</summary>
public sealed class StoreTable() : GroupedTable<StoreProductEntity>("Product", product => product.type)
{
    protected override Table? Meta => DB_Store.MetaDefault;

    protected override StoreProductEntity Read(TableRow row) => new(row);
}
