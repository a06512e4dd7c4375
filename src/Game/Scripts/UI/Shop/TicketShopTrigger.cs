namespace UI;

/// <summary>Opens the shop's tickets from inside a level, which is paused until the shop closes.</summary>
public sealed class TicketShopTrigger : Component
{
    public void OpenShop()
    {
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        PanelManager.Open<ShopPanel>(Key.ShopPanel, shop =>
        {
            shop.onClosed += () => Messenger.Broadcast(EventKey.OnGamePaused, false);
            shop.SetUp(ShopPanel.TicketTab);
        });
    }
}
