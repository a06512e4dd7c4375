/*
 * Runs once after the start: it gathers the gifts of all due subscriptions, stamps each as
 * claimed, then grants, saves and shows them together.
 */
namespace IAP;

/// <summary>The setting that lists a subscription's daily gift.</summary>
public sealed record DailyGiftConfig(ESubscription type, ConfigValue reward);

/// <summary>Pays each running subscription's gift once a calendar day, from the day after it began.</summary>
public sealed class DailyGiftCheckInHandler : Component
{
    public DailyGiftConfig[] DailyGiftConfigs = [];

    protected override void OnStart() => CallAfter(1, PayGifts);

    /// <summary>
    /// Compares dates, not hours: a gift claimed at 23:59 is due again at 00:00, one claimed at
    /// 00:01 only the next day.
    /// </summary>
    private static bool IsDue(Subscription subscription) =>
        subscription.IsActivated() && TimeManager.Now.Date > DateText.Read(subscription.lastDailyGiftClaimed).Date;

    private void PayGifts()
    {
        List<Reward> gifts = [];
        foreach (DailyGiftConfig config in DailyGiftConfigs)
        {
            if (SubscriptionData.Default().GetScription(config.type) is { } subscription && IsDue(subscription))
            {
                gifts.AddRange(RewardHandler.GetRewards(config.reward.GetString()) ?? []);
                subscription.lastDailyGiftClaimed = DateText.Now;
            }
        }
        if (gifts.Count > 0)
        {
            // Goods and claim dates are saved before the panel opens, so neither depends on the
            // player closing it.
            RewardHandler.GrantRewards(gifts);
            SavePackage.Current.Save();
            PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(gifts));
        }
    }
}
