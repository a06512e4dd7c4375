namespace UI;

/// <summary>Opens the shop's tickets from inside a level, which is paused until the shop closes.</summary>
public sealed class TicketShopTrigger : Component
{
    public void OpenShop()
    {
        PanelManager.Open<ShopPanel>(Key.ShopPanel, shop =>
        {
            LevelPause.HoldUntilClosed(shop);
            shop.SetUp(ShopPanel.TicketTab);
        });
    }
}
