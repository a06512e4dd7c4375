namespace Game;

/// <summary>Works out what a bought Christmas bundle pays for the days whose free reward was not claimed.</summary>
public sealed class ChristmasIAPRewardHandlerSO
{
    public NoelBundleDataSO[] rewardConfigs = [];

    private Dictionary<string, NoelBundleDataSO>? _dict;

    /// <summary>Fails on two bundles of one product.</summary>
    private Dictionary<string, NoelBundleDataSO> Bundles => _dict ??= rewardConfigs.ToDictionary(bundle => bundle.ProductId);

    /// <summary>Empty for any other product. The caller grants it along with the rest of the order, and shows it.</summary>
    public Reward[] OnPurchased(IAP.Product product)
    {
        if (!Bundles.TryGetValue(product.id, out var config))
        {
            return [];
        }

        // A bundle bought before its button ever showed has had no free claim.
        int days = NoelBundleData.DayCount;
        int daysLeft = days - (ChristmasEvent.Record.Get(product.id)?.freeClaimTimes ?? 0);
        Log.Info($"[Christmas] Max day: {days} + Day left: {daysLeft}");
        if (daysLeft <= 0)
        {
            return [];
        }

        Reward[] rewards = RewardHandler.GetRewards(config.freeRewardConfig.GetString()) ?? [];
        Array.ForEach(rewards, reward => reward.value *= daysLeft);
        return rewards;
    }
}
