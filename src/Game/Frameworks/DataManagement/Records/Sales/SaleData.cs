namespace DataManagement;

/// <summary>Today's timed deals and sale showings. Each new day drops them all.</summary>
public sealed class SaleData : SaveData
{
    public List<TimedDeal> deals = [];

    /// <summary>Replaced every day, so never keep hold of it.</summary>
    public Sales sales = new();

    public override string Key() => SaveKey.SaleData;

    public override void OnStart() => Messenger.AddListener(EventKey.OnFirstLoginOfDay, OnFirstLogin, permanent: true);

    public void CreateDeal(ESaleType dealType, ESaleID saleID, int duration)
    {
        var now = TimeManager.Now;
        deals.Add(new TimedDeal { saleID = saleID, saleType = dealType, startDate = now, expireDate = now.AddSeconds(duration) });
        Save();
        Messenger.Broadcast(EventKey.OnDealCreated, dealType, saleID);
    }

    public TimedDeal? GetDeal(ESaleID saleID) => deals.Find(deal => deal.saleID == saleID);

    public TimedDeal? GetDealOfType(ESaleType dealType) => deals.Find(deal => deal.saleType == dealType);

    public bool ContainsDeal(ESaleID saleID) => GetDeal(saleID) != null;

    public bool ContainsDealOfType(ESaleType dealType) => GetDealOfType(dealType) != null;

    public void OnFirstLogin()
    {
        deals.Clear();
        sales = new Sales();
        Save();
    }
}
