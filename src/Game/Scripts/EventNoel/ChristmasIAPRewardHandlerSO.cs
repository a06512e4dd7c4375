namespace Game;

/// <summary>
/// Works out what a bought Christmas bundle pays for the days whose free reward was not claimed, and takes the bundle off
/// sale in the same frame: from its panel, or when the order comes back at the next start after a kill.
/// </summary>
public sealed class ChristmasIAPRewardHandlerSO : IAP.IPurchasePayout
{
    public NoelBundleDataSO[] rewardConfigs = [];

    private Dictionary<string, NoelBundleDataSO>? _dict;

    /// <summary>Fails on two bundles of one product.</summary>
    private Dictionary<string, NoelBundleDataSO> Bundles => _dict ??= rewardConfigs.ToDictionary(bundle => bundle.ProductId);

    /// <summary>Empty for any other product. The caller grants it along with the rest of the order, and shows it.</summary>
    public Reward[] OnPurchased(IAP.Product product)
    {
        if (!Bundles.ContainsKey(product.id))
        {
            return [];
        }

        Reward[] rewards = UnclaimedDays(product.id);
        MarkBought(product.id);
        return rewards;
    }

    /// <summary>What buying the bundle now pays on top of the product: its free reward for each day not claimed.</summary>
    public Reward[] UnclaimedDays(string productId)
    {
        if (!Bundles.TryGetValue(productId, out var config))
        {
            return [];
        }

        // A bundle bought before its button ever showed has had no free claim.
        int days = NoelBundleData.DayCount;
        int daysLeft = days - (ChristmasEvent.Record.Get(productId)?.freeClaimTimes ?? 0);
        Log.Info($"[Christmas] Max day: {days} + Day left: {daysLeft}");
        if (daysLeft <= 0)
        {
            return [];
        }

        Reward[] rewards = RewardHandler.GetRewards(config.freeRewardConfig.GetString()) ?? [];
        Array.ForEach(rewards, reward => reward.value *= daysLeft);
        return rewards;
    }

    public Reward[] WouldPay(string productId) => UnclaimedDays(productId);

    /// <summary>The record is left out of the package's saves, so it is saved here, in the frame that grants the goods.</summary>
    private static void MarkBought(string productId)
    {
        NoelBundleData bundle = NoelBundleData.Of(productId);
        bundle.iapPurchased = true;
        ChristmasEvent.Record.noelBundleDict[productId] = bundle;
        ChristmasEvent.Record.Save();
    }
}
