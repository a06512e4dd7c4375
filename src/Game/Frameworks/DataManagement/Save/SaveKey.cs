namespace DataManagement;

/// <summary>The storage keys of the records. A mode keeps its own in a part of this class in its folder.</summary>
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
    public const string RaceData = "RaceData";
    public const string ProgressData = "ProgressData";
    public const string SaleData = "SaleData";
    public const string SpecialEventData = "SpecialEventData";
    public const string LifeData = "LifeData";
    public const string DailyCheckInData = "DailyCheckInData";
    public const string LoyalUserData = "LoyalUserData";
    public const string LavaRaceData = "LavaRaceData";

    // These two differ from their class names, and stored saves rely on it.
    public const string SeasonPassData = "SeasonMissionData";
    public const string SeasonMissionData = "NewSeasonMissionData";
}
