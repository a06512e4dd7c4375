namespace DataManagement;

/// <summary>The storage keys of the records. A mode or an event keeps its own in a part of this class in its folder.</summary>
public static partial class SaveKey
{
    public const string UserData = "UserData";
    public const string PlayData = "PlayData";
    public const string ResourceData = "ResourceData";
    public const string PropertyData = "PropertyData";
    public const string GalleryData = "GalleryData";
    public const string SubscriptionData = "SubscriptionData";
    public const string DailyGiftData = "DailyGiftData";
    public const string InventoryData = "InventoryData";
    public const string ProgressData = "ProgressData";
    public const string SaleData = "SaleData";
    public const string LifeData = "LifeData";
}
