/*
 * Holds the item records by id and, beside them, lists by type that are built on demand from those
 * records.
 */
using Database;

namespace DataManagement;

/// <summary>The item catalogue, by item id.</summary>
public sealed class ItemTable() : DataTable<string, ItemEntity>("ID")
{
    private readonly Dictionary<EItemType, List<ItemEntity>> categories = [];

    protected override Table? Meta => DB_Item.MetaDefault;

    public static ItemTable Default() => SharedTable<ItemTable>.Value;

    public ItemEntity? GetItem(string? itemID) => Get(itemID);

    /// <summary>
    /// The first call for a type scans the records and keeps the list, even an empty one; later
    /// calls return that same list until Clear.
    /// </summary>
    public List<ItemEntity> GetByType(EItemType type) => categories.GetValueOrDefault(type)
        ?? (categories[type] = [.. Dictionary.Values.Where(item => item.type == type)]);

    public override void Clear()
    {
        base.Clear();
        categories.Clear();
    }

    protected override ItemEntity Read(TableRow row) => new(row);
}
