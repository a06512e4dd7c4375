namespace DataManagement;

/// <summary>The player's whole save. Building one loads it; each record is stored under its own key.</summary>
public sealed class SavePackage : SaveData
{
    public readonly UserData userData;
    public readonly PlayData playData;
    public readonly ResourceData resourceData;
    public readonly PropertyData propertyData;
    public readonly GalleryData galleryData;
    public readonly SubscriptionData subscriptionData;
    public readonly DailyGiftData dailyGiftData;
    public readonly InventoryData inventoryData;
    public readonly DailyChallengeData dailyChallengeData;
    public readonly RaceData raceData;
    public readonly ProgressData progressData;
    public readonly SaleData saleData;
    public readonly SpecialEventData specialEventData;
    public readonly LifeData lifeData;
    public readonly DailyCheckInData dailyCheckInData;
    public readonly LoyalUserData loyalUserData;
    public readonly LavaRaceData lavaRaceData;
    public readonly SeasonPassData seasonPassData;
    public readonly SeasonMissionData seasonMissionData;

    /// <summary>The records that are started, saved and cleared together: all but the special event's.</summary>
    public readonly List<SaveData> saves = new(22);

    private readonly PlayerPrefSaveService store = new(SaveSettings.Secret, SaveSettings.Salt);

    public SavePackage()
    {
        SaveUtility.Instance.SetHandler(store);

        userData = Enlist<UserData>(SaveKey.UserData);
        playData = Enlist<PlayData>(SaveKey.PlayData);
        resourceData = Enlist<ResourceData>(SaveKey.ResourceData);
        propertyData = Enlist<PropertyData>(SaveKey.PropertyData);
        galleryData = Enlist<GalleryData>(SaveKey.GalleryData);
        subscriptionData = Enlist<SubscriptionData>(SaveKey.SubscriptionData);
        dailyGiftData = Enlist<DailyGiftData>(SaveKey.DailyGiftData);
        inventoryData = Enlist<InventoryData>(SaveKey.InventoryData);
        dailyChallengeData = Enlist<DailyChallengeData>(SaveKey.DailyChallengeData);
        raceData = Enlist<RaceData>(SaveKey.RaceData);
        progressData = Enlist<ProgressData>(SaveKey.ProgressData);
        saleData = Enlist<SaleData>(SaveKey.SaleData);
        specialEventData = Load<SpecialEventData>(SaveKey.SpecialEventData);
        lifeData = Enlist<LifeData>(SaveKey.LifeData);
        dailyCheckInData = Enlist<DailyCheckInData>(SaveKey.DailyCheckInData);
        loyalUserData = Enlist<LoyalUserData>(SaveKey.LoyalUserData);
        lavaRaceData = Enlist<LavaRaceData>(SaveKey.LavaRaceData);
        seasonPassData = Enlist<SeasonPassData>(SaveKey.SeasonPassData);
        seasonMissionData = Enlist<SeasonMissionData>(SaveKey.SeasonMissionData);

        dailyGiftData.FillMissingBonusDate();
        specialEventData.SaveKey = SaveKey.SpecialEventData;
        seasonPassData.saveKey = SaveKey.SeasonPassData;

        saves.ForEach(record => record.OnStart());
    }

    /// <summary>The loaded save. Throws until the player-data service has started.</summary>
    public static SavePackage Current => PlayerDataService.Default.PlayerSave;

    /// <summary>What the player is to be told about a save that could not be read in full; null if it was whole.</summary>
    public string? DamageNotice()
    {
        if (Prefs.ReadFailure is { } whole)
        {
            return whole;
        }
        if (store.KeptAside.Count == 0)
        {
            return null;
        }
        return $"Part of your saved progress could not be read and starts afresh. It is kept in {Prefs.FilePath} as "
            + $"{string.Join(", ", store.KeptAside)}.";
    }

    /// <summary>Empty: the package is never stored as a whole.</summary>
    public override string Key() => "";

    public override void Save() => saves.ForEach(record => record.Save());

    public override void ClearSave() => saves.ForEach(record => record.ClearSave());

    private T Enlist<T>(string key) where T : SaveData, new()
    {
        var record = Load<T>(key);
        saves.Add(record);
        return record;
    }

    private static T Load<T>(string key) where T : SaveData, new()
    {
        if (SaveUtility.Instance.LoadFile<T>(key) is { } stored)
        {
            return stored;
        }

        var fresh = new T();
        fresh.Init();
        return fresh;
    }
}
