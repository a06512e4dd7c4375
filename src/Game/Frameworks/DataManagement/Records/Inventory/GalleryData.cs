namespace DataManagement;

/// <summary>The player's paintings in the order they were started. Whoever changes them saves afterwards.</summary>
public sealed class GalleryData : SaveData
{
    public List<GalleryItem> items = [];

    public int Count => items.Count;

    public override string Key() => SaveKey.GalleryData;

    public override void Init() => PushItem(new GalleryItem { id = "Painting0" });

    /// <summary>A stored list that lost its paintings starts from the first again.</summary>
    public override void OnStart()
    {
        items.RemoveAll(item => item is null);
        if (items.Count == 0)
        {
            Init();
        }
    }

    public void PushItem(GalleryItem newItem) => items.Add(newItem);

    public GalleryItem GetCurrent() => items[^1];

    public GalleryItem? GetByPaintingID(string paintingID) => items.Find(item => item.id == paintingID);
}
