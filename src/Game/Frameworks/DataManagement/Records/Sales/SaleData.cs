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

    /// <summary>How long a deal of the kind runs; a kind without a length setting is not limited.</summary>
    public static TimeSpan LengthOf(ESaleType dealType) =>
        Lengths.TryGetValue(dealType, out var length) ? TimeSpan.FromSeconds(Math.Max(length.GetInt(), 0)) : TimeSpan.MaxValue;

    /// <summary>
    /// Brings each deal's end within its length of its start, and of now: a deal started under a clock that was ahead, or
    /// before the clock was set back, ends at the latest its length after this start.
    /// </summary>
    public override void OnStart()
    {
        var now = TimeManager.Now;
        foreach (var deal in deals.Where(deal => Lengths.ContainsKey(deal.saleType)))
        {
            // Counted back from the end, which no stored date can make overflow.
            var from = deal.startDate < now ? deal.startDate : now;
            if (deal.expireDate - from > LengthOf(deal.saleType))
            {
                deal.expireDate = from + LengthOf(deal.saleType);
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
