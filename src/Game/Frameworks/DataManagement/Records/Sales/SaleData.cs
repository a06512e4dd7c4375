namespace DataManagement;

/// <summary>Today's timed deals and sale showings. Each new day drops them all.</summary>
public sealed class SaleData : SaveData
{
    public List<TimedDeal> deals = [];

    /// <summary>Replaced every day, so never keep hold of it.</summary>
    public Sales sales = new();

    public override string Key() => SaveKey.SaleData;

    /// <summary>Each kind of deal runs for the length that its setting gives.</summary>
    private static readonly Dictionary<ESaleType, ConfigValue> Lengths = new()
    {
        [ESaleType.HotDeal] = new("HotDeal_Duration"),
        [ESaleType.FlashSale] = new("FlashSale_Duration"),
    };

    public override bool IsWhole() => deals.All(deal => deal is not null);

    /// <summary>Brings each deal's end within its length of its start.</summary>
    public override void OnStart()
    {
        foreach (var deal in deals)
        {
            if (Lengths.TryGetValue(deal.saleType, out var length))
            {
                // Counted back from the end, which no stored date can make overflow.
                var longest = TimeSpan.FromSeconds(Math.Max(length.GetInt(), 0));
                if (deal.expireDate - deal.startDate > longest)
                {
                    deal.expireDate = deal.startDate + longest;
                }
            }
        }
        Messenger.AddListener(EventKey.OnFirstLoginOfDay, OnFirstLogin, permanent: true);
    }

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
