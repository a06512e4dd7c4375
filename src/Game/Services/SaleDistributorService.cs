namespace Service;

/// <summary>
/// Chooses the banner that a sale slot shows: a group's banners take turns, skipping those whose own rule fails, and every
/// showing is counted in the sale's record of that day.
/// </summary>
public sealed class SaleDistributorService : ServiceSO
{
    /// <summary>Candidates refused before the next one is taken whatever its rule says.</summary>
    private const int MostTries = 20;

    private const int RandomStarts = 11;

    public SaleBannerGroup bannerGroup = new();
    public string BannerAddress = "";

    public static string BannerKey(ESalePlace place, ESaleID banner) => $"Sale/{place}/{banner}.prefab";

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        Messenger.AddListener<object, ESalePlace, SaleConfig>(EventKey.OnSaleBannerRequested, OnRequested, permanent: true);
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        Messenger.RemoveListener<object, ESalePlace, SaleConfig>(EventKey.OnSaleBannerRequested, OnRequested, permanent: true);
        return Job.Completed;
    }

    public (ESaleID banner, Game.Condition? condition) GetBannerID(ESaleID saleID, int index) =>
        bannerGroup.GetGroup(saleID) is { } group ? group.GetBanner(index) : (saleID, null);

    public void OnRequested(object source, ESalePlace place, SaleConfig config)
    {
        ESaleID banner = Choose(place, config);
        Load(source, place, config.saleID, banner).Forget();
    }

    private ESaleID Choose(ESalePlace place, SaleConfig config)
    {
        Sale sale = SavePackage.Current.saleData.sales.GetOrCreateNew(place, config.saleID);
        SharedData counters = sale.data;
        if (counters.index == 0 && config.showRandom)
        {
            counters.index = Rng.Range(0, RandomStarts);
        }
        if ((TimeManager.Now - sale.updatedDate).TotalSeconds >= config.refreshTime.GetInt())
        {
            counters.index++;
            sale.updatedDate = TimeManager.Now;
        }

        var (banner, condition) = GetBannerID(config.saleID, counters.index);
        // The rule is asked every time, the last time too, though its answer is then not heeded.
        for (int tries = 0; condition is not null && !condition.IsValid() && tries < MostTries; tries++)
        {
            counters.index++;
            (banner, condition) = GetBannerID(config.saleID, config.showRandom ? -1 : counters.index);
        }
        counters.ShowBanner(banner);
        return banner;
    }

    private static async Job Load(object source, ESalePlace place, ESaleID saleID, ESaleID banner)
    {
        var asset = await Assets.LoadAsync<Template>(BannerKey(place, banner));
        Messenger.Broadcast(EventKey.OnSaleBannerLoaded, source, saleID, banner, asset);
    }
}
