namespace UI;

/// <summary>The counter of blue gems, whose icon changes while they are doubled.</summary>
public sealed class BlueGemCurrencyView : CurrencyView
{
    public required Node x2Obj;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.FollowSubscriptions(ShowDoubled);
    }

    private void ShowDoubled()
    {
        x2Obj.Active = SubscriptionData.Default().IsScriptionActivated(ESubscription.X2BlueGem);
        iconImg?.Node.Active = !x2Obj.Active;
    }
}
