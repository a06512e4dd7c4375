namespace Game;

/// <summary>A price that is paid from a balance.</summary>
public sealed class PurchaseWithResourceButton : PurchaseButton
{
    public Label? text;
    public LayoutGroup? priceLayout;

    /// <summary>Answers a tap that can't be paid for, which not every owner does.</summary>
    public Action? onRefused;

    public override PurchaseButton SetUp(int price, Action<EResource>? onPurchased, Action<EResource>? onFailed, Action? onClicked = null)
    {
        Keep(price, onPurchased, onFailed, onClicked);
        text?.Text = $"{price}";
        return this;
    }

    public override void SetUpReward(Reward? reward)
    {
        if (ListOrHide(reward))
        {
            priceLayout?.Alignment = reward is null ? Anchor.Center : Anchor.Right;
        }
    }

    public override void Purchase()
    {
        onClicked?.Invoke();
        bool isPaid = PurchaseHandler.Purchase(resourceType, value);
        if (!isPaid)
        {
            onRefused?.Invoke();
        }
        (isPaid ? onPurchased : onFailed)?.Invoke(resourceType);
    }
}
