/*
 * Holds the level pause, shows one button for each configured payment, and ends in a purchase or a
 * refusal. SetUp gives each button its price and the reward at the same index; OnPurchased and
 * Close both test isBusy and set it before acting, so the first shuts out the other. The pause is
 * released in Deactive, not in either ending.
 */
using Game.Pooling;

namespace UI;

/// <summary>Sells lives to a player who has none. Exactly one of its two continuations runs.</summary>
public sealed class MoreLifePanel : Panel
{
    /// <summary>Pay buttons, by <see cref="EPaymentMethod"/>.</summary>
    public required PoolHandler btnPool;

    private static readonly ConfigValue PaymentMethodConfig = new("MoreLifePayment");

    /// <summary>One reward for each payment, in the same order.</summary>
    private static readonly ConfigValue moreLifeRewardConfig = new("MoreLifeReward");

    private bool isBusy;

    public event Action? onDenyOffers;

    public override void PostInit() { }

    public void SetUp(Action? onPurchase = null, Action? onDenyOffers = null)
    {
        LevelPause.Hold(this);
        Reward[] rewards = RewardHandler.GetRewards(moreLifeRewardConfig.GetString()) ?? [];
        foreach (var (index, (method, price)) in Utility.GetPayments(PaymentMethodConfig.GetString()).Index())
        {
            // A reward list shorter than the payments yields null here: with three payments and
            // two rewards, index 2 has none, and OnPurchased grants one life instead.
            Reward? reward = rewards.ElementAtOrDefault(index);
            btnPool.Show<PurchaseButton>((int)method)
                .SetUp(price, paidIn => OnPurchased(paidIn, reward, onPurchase), OnFailed)
                .SetUpReward(reward);
        }
        // A null argument keeps the handlers already added to the event; any other value replaces
        // them.
        this.onDenyOffers = onDenyOffers ?? this.onDenyOffers;
        Show();
    }

    public override void Close()
    {
        if (!isBusy)
        {
            isBusy = true;
            base.Close();
            onDenyOffers?.Invoke();
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        LevelPause.Release(this);
    }

    private static void OnFailed(EResource resource)
    {
        if (resource != EResource.Coin)
        {
            return;
        }
        bool isCustomer = SavePackage.Current.progressData.TotalPurchase > 0;
        ShopPanel.Open(isCustomer ? ShopPanel.CoinTab : ShopPanel.VipTab);
        if (isCustomer)
        {
            QuickNoticePopUp.Say("Not enough Coin");
        }
    }

    private void OnPurchased(EResource paidIn, Reward? reward, Action? onPurchase)
    {
        if (isBusy)
        {
            return;
        }
        isBusy = true;
        if (paidIn == EResource.AdToken || reward is null)
        {
            RewardHandler.Grant(EResource.Life, 1);
        }
        else
        {
            RewardHandler.Grant(reward);
        }
        SavePackage.Current.resourceData.Save();
        // The override would return at once because isBusy is already set, and the panel would
        // stay open.
        base.Close();
        onPurchase?.Invoke();
    }
}
