using UIHandler;

namespace UI;

/// <summary>Keeps the pass on its node from being bought while it runs.</summary>
public sealed class VipSubscriptionObject : Component
{
    public ESubscription Type;

    /// <summary>What is hidden meanwhile. Left empty, the first button on the node or below it.</summary>
    public Node? buyObj;

    protected override void OnEnable() => this.FollowSubscriptions(Refresh);

    private void Refresh()
    {
        bool isForSale = !SubscriptionData.Default().IsScriptionActivated(Type);
        Node.Get<IAP.PurchaseButton>().Enabled = isForSale;
        (buyObj ?? Node.FindBelow<UIButton>(includeInactive: true)?.Node)?.Active = isForSale;
    }
}
