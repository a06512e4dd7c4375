/*
 * Offers the shop's VIP tab while no pass is active. IsAvailable tests the passes in TokenPerks; a
 * running button then follows subscription changes, and subType, filled with the same passes by
 * default, decides whether its node shows.
 */
using IAP;

namespace UI;

/// <summary>Leads to the VIP passes while the player has none.</summary>
public sealed class VipOfferButton : GameFunctionButton
{
    public ESubscription[] subType = [.. TokenPerks.VipPasses];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsRunning)
        {
            this.FollowSubscriptions(HideIfSubscribed);
        }
    }

    protected override void OnSelected() => ShopPanel.Open(ShopPanel.VipTab, localtion);

    protected override bool IsAvailable() => !TokenPerks.VipPasses.Any(SubscriptionData.Default().IsScriptionActivated);

    private void HideIfSubscribed() => Node.Active = !subType.Any(SubscriptionData.Default().IsScriptionActivated);
}
