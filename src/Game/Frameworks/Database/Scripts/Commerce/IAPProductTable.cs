/*
 * Keeps the product records by the Product column, where the first row of a repeated id wins; an
 * unknown or null id gives null.
 */
using Database;

namespace DataManagement;

/// <summary>The in-app products, by store product id.</summary>
public sealed class IAPProductTable() : DataTable<string, IAPProductEntity>("Product")
{
    public IEnumerable<IAPProductEntity> Products => Dictionary.Values;

    protected override Table? Meta => DB_IAPProduct.MetaDefault;

    public static IAPProductTable Default() => SharedTable<IAPProductTable>.Value;

    public IAPProductEntity? GetItem(string? id) => Get(id);

    protected override IAPProductEntity Read(TableRow row) => new(row);
}
