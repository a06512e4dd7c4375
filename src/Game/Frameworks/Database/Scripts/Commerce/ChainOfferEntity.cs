using Database;

namespace DataManagement;

/// <summary>A step of the chain offer: it sells the product "iap" or, without one, gives its rewards for free.</summary>
public sealed class ChainOfferEntity(TableRow row)
{
    public readonly int ID = row.Get<int>("ID");
    public readonly string rewards = row.Get<string>("Rewards");
    public readonly string iap = row.Get<string>("IAP");
}
