namespace Game;

/// <summary>Stands where the price of an offer that cannot be bought yet would be.</summary>
public sealed class PurchaseLockButton : PurchaseButton
{
    public override PurchaseButton SetUp(int value, Action<EResource>? onPurchased, Action<EResource>? onFailed, Action? onClicked = null) =>
        this;

    public override void Purchase() { }
}
