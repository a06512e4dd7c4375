using Tracking;

namespace Content;

/// <summary>The main scene's listeners that report play to analytics. Some also hold rules, so none is optional.</summary>
/// <remarks>They go after the listener that grants purchases, so that a purchase is counted before it is reported.</remarks>
public static class Trackers
{
    public static Node Build() => new(
        "Trackers",
        new LevelTracker(),
        new SessionTracker(),
        new ResourceTracker(),
        new IAPTracker(),
        new AdTracker { interAdReward = new ConfigValue("InterAdReward") },
        new ButtonClickTracker(),
        new PlayTimeTracker(),
        new PlayBoosterTracker(),
        new HomeClickTracker(),
        new ReplayCoinOfferTracker(),
        new AdAlertTracker(),
        new FlashSalePopUpTracker(),
        new FlashSaleBelowPopUpTracker());
}
