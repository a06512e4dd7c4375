namespace Tracking;

/// <summary>For the buy button of a sale pop-up, whose template binds the two calls.</summary>
public sealed class FlashSalePopUpButtonTracker : Component
{
    public void OnClick() => Announce("ClickBuy");

    public void OnPurchased() => Announce("BuySuccess");

    private void Announce(string action) => Messenger.Broadcast(EventKey.SendFlashSalePopUpTracker, action, Node.Name);
}
