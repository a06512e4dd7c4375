namespace UI;

/// <summary>The real-money shop.</summary>
public sealed class ShopPanel : Panel
{
    public const int VipTab = 0;
    public const int TicketTab = 1;
    public const int CoinTab = 2;
    public const int GemTab = 3;

    public required TabHandler tabHandler;

    /// <summary>Opens the shop on a tab. One that is open already comes to the front instead.</summary>
    public static void Open(int tabIndex, string from = "")
    {
        if (PanelManager.Instance.GetPanelActive<ShopPanel>() is { } shown)
        {
            shown.Node.MoveToLast();
            shown.tabHandler.SetTab(tabIndex);
            return;
        }
        PanelManager.Open<ShopPanel>(Key.ShopPanel, shop =>
        {
            shop.previousPanel = from;
            shop.SetUp(tabIndex);
        });
    }

    public override void PostInit() { }

    public void SetUp(int tabIndex = VipTab)
    {
        Show();
        tabHandler.SetTab(tabIndex);
    }
}
