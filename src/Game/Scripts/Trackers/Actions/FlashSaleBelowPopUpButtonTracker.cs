namespace Tracking;

/// <summary>For the buy button of a sale below a pop-up, whose template binds the two calls.</summary>
public sealed class FlashSaleBelowPopUpButtonTracker : Component
{
    public void OnClick() => Announce("ClickBuy");

    public void OnPurchased() => Announce("BuySuccess");

    private void Announce(string action) =>
        Messenger.Broadcast(EventKey.SendFlashSaleBelowPopUpTracker, action, Node.Name, Node.FindAbove<Panel>()?.Node.Name ?? "");
}
