/*
 * Keeps countDownObj active only while the subscription in subscriptionType is activated, by
 * reading that state again on enable and after each subscribe or cancel callback, once the base
 * class has handled the same event.
 */
namespace Game;

/// <summary>Shows on a booster's button how long it is still free to use.</summary>
public sealed class BoosterUnlimitedTimeView : SubscriptionCountDownView
{
    public required Node countDownObj;

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnSubscriptionSubscribed(Subscription subscription)
    {
        base.OnSubscriptionSubscribed(subscription);
        Refresh();
    }

    protected override void OnSubscriptionCancelled(Subscription subscription)
    {
        base.OnSubscriptionCancelled(subscription);
        Refresh();
    }

    private void Refresh() => countDownObj.Active = SubscriptionData.Default().IsScriptionActivated(subscriptionType);
}
