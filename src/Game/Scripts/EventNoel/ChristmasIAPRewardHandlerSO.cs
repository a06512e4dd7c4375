namespace Game;

/// <summary>Works out what a bought Christmas bundle pays for the days whose free reward was not claimed.</summary>
public sealed class ChristmasIAPRewardHandlerSO
{
    public NoelBundleDataSO[] rewardConfigs = [];

    /// <summary>Empty for any other product. The caller grants it along with the rest of the order.</summary>
    public Reward[] OnPurchased(IAP.Product product)
    {
        if (Array.Find(rewardConfigs, bundle => bundle.productId == product.id) is not { } config)
        {
            return [];
        }
        int days = TimeSpan.FromSeconds(GlobalProperty.ChristmasBundleDuration).Days;
        int daysLeft = days - (SavePackage.Current.specialEventData.Get(product.id)?.freeClaimTimes ?? 0);
        Log.Info($"[Christmas] Max day: {days} + Day left: {daysLeft}");
        Reward[] rewards = daysLeft > 0 ? RewardHandler.GetRewards(config.freeRewardConfig.GetString()) ?? [] : [];
        Array.ForEach(rewards, reward => reward.value *= daysLeft);
        return rewards;
    }
}
