using Game.Pooling;

namespace UI;

/// <summary>A screen of sale slots. The game behind it waits while it is open.</summary>
public sealed class SalePanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}

/// <summary>The passes on sale.</summary>
public sealed class SubscriptionSalePanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}

/// <summary>The seasonal bundle, with every reward of its product laid out.</summary>
public sealed class SpringSalePanel : Panel
{
    public required PoolHandler pool;
    public string productID = "";

    public override void PostInit()
    {
        foreach (Reward reward in IAPProductTable.Default().GetItem(productID)?.GetRewards() ?? [])
        {
            pool.Show<RewardSlot>().SetUp(reward);
        }
    }

    public void SetUp() => Show();
}

/// <summary>Opens the sale panel from a button, and holds the game while it is open.</summary>
public sealed class SalePanelTrigger : Component
{
    public void Trigger()
    {
        Messenger.Broadcast(EventKey.OnGamePaused, true);
        PanelManager.Open<SalePanel>(Key.SalePanel, panel =>
        {
            panel.SetUp();
            panel.onClosed = () => Messenger.Broadcast(EventKey.OnGamePaused, false);
        });
    }
}
