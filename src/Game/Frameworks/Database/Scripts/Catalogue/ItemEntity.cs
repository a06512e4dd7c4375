using Database;

namespace DataManagement;

/// <summary>Something the player can be given: a resource or a cosmetic.</summary>
public sealed class ItemEntity(TableRow row)
{
    public const string ITEMICON = "ItemIcon";

    public readonly EItemType type = row.Get<EItemType>("Type");
    public readonly string id = row.Get<string>("ID");
    public readonly string description = row.Get<string>("Description");
    public readonly string bigIcon = row.Get<string>("BigIcon");

    /// <summary>Text that draws the icon inline, placed directly after an amount.</summary>
    public readonly string smallIcon = row.Get<string>("SmallIcon");

    public readonly string itemIcon = row.Get<string>(ITEMICON);
    public readonly string texture = row.Get<string>("Texture");

    /// <summary>The balance that the item adds to; None for an item that goes into the inventory.</summary>
    public readonly EResource resourceType = row.Get<EResource>("ResourceType");

    public Job<Sprite?> GetBigIcon() => LoadThemed(bigIcon);

    public Job<Sprite?> GetItemIcon() => LoadThemed(itemIcon);

    public Job<Sprite?> GetTexture() => LoadThemed(texture);

    /// <summary>Whether amounts of this item are durations in seconds.</summary>
    public bool IsSubscription() => resourceType is >= EResource.UnlimitedLifeToken and <= EResource.UnlimitedReplayToken;

    public override string ToString() => $"{type} {id} {resourceType}";

    /// <summary>A picture column's key, with the current item theme in its "{0}" slot.</summary>
    public static string Themed(string key) => key.Contains("{0}") ? key.Replace("{0}", GlobalProperty.ItemTheme) : key;

    private static async Job<Sprite?> LoadThemed(string key) => key == "" ? null : await Assets.LoadAsync<Sprite>(Themed(key));
}
