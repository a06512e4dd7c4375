using Database;
using Platform;

namespace DataManagement;

/// <summary>An in-app product: its texts, sale figures and rewards.</summary>
public sealed class IAPProductEntity(TableRow row)
{
    public const string SALE_PERCENTAGE = "Sale";

    public readonly string productID = row.Get<string>("Product");

    /// <summary>The discount in percent, from which the price before the sale is worked back.</summary>
    public readonly int saleRate = (int)MathF.Ceiling(row.Get<float>("SaleRate"));

    public readonly int salePercentage = row.Get<int>(SALE_PERCENTAGE);
    public readonly string description = row.Get<string>("Description");
    public readonly string title = row.Get<string>("Title");
    public readonly float defaultPrice = row.Get<float>("Price");
    public readonly ProductType productType = row.Get<ProductType>("ProductType");
    public readonly string rewards = row.Get<string>("Reward");
    public readonly string bonusRewards = row.Get<string>("BonusReward");

    public Reward[]? GetRewards() => RewardHandler.GetRewards(rewards);

    public Reward[]? GetBonusRewards() => RewardHandler.GetRewards(bonusRewards);
}
