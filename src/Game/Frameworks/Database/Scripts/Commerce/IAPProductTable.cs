using Database;

namespace DataManagement;

/// <summary>The in-app products, by store product id.</summary>
public sealed class IAPProductTable() : DataTable<string, IAPProductEntity>("Product")
{
    protected override Table? Meta => DB_IAPProduct.MetaDefault;

    public IAPProductEntity? GetItem(string? id) => Get(id);

    protected override IAPProductEntity Read(TableRow row) => new(row);
}
