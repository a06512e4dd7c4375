namespace UI;

/// <summary>Switches off and hides the buy button on its node while the pass that it sells is running.</summary>
public sealed class VipSubscriptionObject : Component
{
    public ESubscription Type;

    protected override void OnEnable() => this.FollowSubscriptions(Refresh);

    private void Refresh() =>
        Node.Active = Node.Get<IAP.PurchaseButton>().Enabled = !SubscriptionData.Default().IsScriptionActivated(Type);
}
