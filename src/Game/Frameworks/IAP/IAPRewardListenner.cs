namespace IAP;

/// <summary>Turns paid orders into goods, and tokens into what they stand for. It must start before anything that grants.</summary>
public sealed partial class IAPRewardListenner : Component
{
    public const string PurchaseCountPreference = "PurchaseCount";

    private const float BigPurchasePrice = 4;

    private static readonly PerHost<int> listeners = new();
    private static readonly PerHost<int> presentations = new();

    /// <summary>The thank-you gifts for a small purchase and for a big one.</summary>
    public ConfigValue bonusIAPReward1, bonusIAPReward2;

    /// <summary>What the live events' goods pay on top of a product, in the order of their registrations.</summary>
    public IPurchasePayout[] payouts = [];

    public static bool IsListening => listeners.Value > 0;

    /// <summary>From the grant of an order until the last of its panels is closed, the pauses between them included.</summary>
    public static bool IsPresenting => presentations.Value > 0;

    /// <summary>Grants and saves everything in this one frame; the panels that follow only show it.</summary>
    public void OnPurchased(Product? product)
    {
        if (product is null)
        {
            return;
        }
        IAPProductEntity? row = IAPProductTable.Default().GetItem(product.id);
        Reward[] goods = GoodsOf(row);
        Reward[] bonus = row is null ? [] : BonusFor(row);
        Reward[] onTop = [.. payouts.SelectMany(payout => payout.OnPurchased(product))];

        foreach (Reward reward in goods.Concat(bonus).Concat(onTop))
        {
            // A counter that throws must not cost the player the rest.
            Log.Guard(() => RewardHandler.Grant(reward));
        }
        Log.Guard(() => UI.ChainOfferOrders.Deliver(product.id));
        Prefs.SetInt(PurchaseCountPreference, Prefs.GetInt(PurchaseCountPreference) + 1);
        DeliveredOrders.Add(product);
        SavePackage.Current.Save();
        presentations.Value++;
        StartRoutine(token => Present(goods, bonus, onTop, token).Then(() => presentations.Value--));
    }

    /// <summary>Everything that buying the product now would pay, one entry an item: what an offer shows beside its price.</summary>
    public Reward[] WhatItPays(string productId)
    {
        IAPProductEntity? row = IAPProductTable.Default().GetItem(productId);
        Reward[] bonus = row is null ? [] : BonusFor(row);
        return RewardHandler.InTotal([.. GoodsOf(row), .. bonus, .. payouts.SelectMany(payout => payout.WouldPay(productId))]);
    }

    public void OnPurchaseCancelled(string? productID, string reason) => QuickNoticePopUp.Say(reason);

    public void OnUpdated(EResource type, int value, int previousValue)
    {
        if (value > 0)
        {
            TokenPerks.Redeem(type, value);
        }
    }

    protected override void OnStart()
    {
        ResourceData resources = SavePackage.Current.resourceData;
        IAPService.onPurchased += OnPurchased;
        IAPService.onPurchaseCancelled += OnPurchaseCancelled;
        resources.onUpdated += OnUpdated;
        listeners.Value++;
        WhenDisabled(() =>
        {
            IAPService.onPurchased -= OnPurchased;
            IAPService.onPurchaseCancelled -= OnPurchaseCancelled;
            resources.onUpdated -= OnUpdated;
            listeners.Value--;
            presentations.Value = 0;
        });
    }

    private static Reward[] GoodsOf(IAPProductEntity? row) => [.. row?.GetRewards() ?? [], .. row?.GetBonusRewards() ?? []];

    private Reward[] BonusFor(IAPProductEntity row)
    {
        ConfigValue setting = row.defaultPrice < BigPurchasePrice ? bonusIAPReward1 : bonusIAPReward2;
        try
        {
            return RewardHandler.GetRewards(setting.GetString()) ?? [];
        }
        catch (FormatException failure)
        {
            // A mistyped remote setting must not hold up what was paid for.
            Log.Error($"The setting {setting.key} is no reward list.", failure);
            return [];
        }
    }

    // On real time, since the shop may be open over a frozen level.
    private static async Job Present(Reward[] goods, Reward[] bonus, Reward[] onTop, CancellationToken token)
    {
        GC.Collect();
        await Wait.RealSeconds(0.2f, token);
        await ShowReceived(goods);
        if (bonus.Length > 0)
        {
            await Wait.RealSeconds(0.45f, token);
            var panel = await PanelManager.CreateAsync<IAPBonusRewardPanel>(Key.IAPBonusRewardPanel);
            LevelPause.HoldUntilClosed(panel);
            panel.SetUp(bonus);
            await panel.WaitForClose();
        }
        GC.Collect();
        await ShowReceived(onTop);
    }

    private static async Job ShowReceived(Reward[] rewards)
    {
        if (rewards.Length > 0)
        {
            var panel = await PanelManager.CreateAsync<RewardPanel>(Key.RewardPanel);
            LevelPause.HoldUntilClosed(panel);
            panel.SetUp(rewards);
            await panel.WaitForClose();
        }
    }
}
