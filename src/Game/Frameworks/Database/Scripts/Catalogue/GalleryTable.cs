using Database;

namespace DataManagement;

/// <summary>The paintings by item id, in the order in which they are unlocked.</summary>
public sealed class GalleryTable() : DataTable<string, GalleryEntity>("PaintingID")
{
    /// <summary>The paintings of each gallery page, in row order.</summary>
    public Dictionary<string, List<GalleryEntity>> categories { get; } = [];

    public int TotalCategory => categories.Count;

    protected override Table? Meta => DB_Gallery.MetaDefault;

    public GalleryEntity? GetItem(string? id) => Get(id);

    public List<GalleryEntity> GetByCategory(string category) => categories[category];

    /// <summary>The painting after <paramref name="current"/>: the first after null, and null after the last.</summary>
    public GalleryEntity? GetNext(GalleryEntity? current) =>
        Dictionary.Values.Prepend(null).SkipWhile(painting => painting != current).ElementAtOrDefault(1);

    public override void Clear()
    {
        base.Clear();
        categories.Clear();
    }

    protected override GalleryEntity Read(TableRow row) => new(row);

    protected override void Add(string key, GalleryEntity record)
    {
        base.Add(key, record);
        categories.TryAdd(record.category, []);
        categories[record.category].Add(record);
    }
}
