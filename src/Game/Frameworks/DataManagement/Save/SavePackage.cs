namespace DataManagement;

/// <summary>
/// The player's whole save. Building one loads it; each record is stored under its own key. The modes' records come from
/// their descriptions (<see cref="GameModeData"/>) and the live events' from their registrations (<see cref="LiveEvent"/>),
/// after the others, and each mode or event names its own member in its folder.
/// </summary>
public sealed partial class SavePackage : SaveData
{
    public readonly UserData userData;
    public readonly PlayData playData;
    public readonly ResourceData resourceData;
    public readonly PropertyData propertyData;
    public readonly GalleryData galleryData;
    public readonly SubscriptionData subscriptionData;
    public readonly DailyGiftData dailyGiftData;
    public readonly InventoryData inventoryData;
    public readonly ProgressData progressData;
    public readonly SaleData saleData;
    public readonly LifeData lifeData;

    /// <summary>The records that are started, saved and cleared together: all but those that save themselves.</summary>
    public readonly List<SaveData> saves = new(22);

    private readonly Dictionary<Type, SaveData> ownRecords = [];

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
        progressData = Enlist<ProgressData>(SaveKey.ProgressData);
        saleData = Enlist<SaleData>(SaveKey.SaleData);
        lifeData = Enlist<LifeData>(SaveKey.LifeData);

        foreach (SaveRecord record in GameModeData.All.SelectMany(mode => mode.records).Concat(LiveEvent.All.SelectMany(live => live.records)))
        {
            SaveData loaded = ownRecords[record.Type] = record.Load();
            if (record.InPackage)
            {
                saves.Add(loaded);
            }
        }

        dailyGiftData.FillMissingBonusDate();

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

    /// <summary>The package's records, then the modes' and events' records that it leaves out of its own saves: what quitting stores.</summary>
    public void SaveWithEventsOutside()
    {
        Save();
        foreach (SaveData outside in ownRecords.Values.Where(record => !saves.Contains(record)))
        {
            outside.Save();
        }
    }

    /// <summary>A mode's or a live event's record, by its class.</summary>
    public T Record<T>() where T : SaveData => ownRecords.TryGetValue(typeof(T), out SaveData? record)
        ? (T)record
        : throw new InvalidOperationException($"No mode or live event registers a record of {typeof(T).Name}.");

    private T Enlist<T>(string key) where T : SaveData, new()
    {
        var record = Load<T>(key);
        saves.Add(record);
        return record;
    }

    internal static T Load<T>(string key) where T : SaveData, new()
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
