using Game.Pooling;
using Sound;

namespace UI;

/// <summary>Pauses the level and sells one use of a booster: for a token that the player holds, or else at the table's prices.</summary>
public sealed class BoosterPanel : Panel
{
    public required BoosterCard card;

    /// <summary>Pay buttons, by <see cref="EPaymentMethod"/>. Number 0 spends a token.</summary>
    public required PoolHandler btnPool;

    public required CurrencyView tokenTotalView;
    public AudioClip? purchaseSFX;

    // A sale shows the counter and the tab of the currency that the booster costs.
    public List<CurrencyView> topCurrencyView = [];
    public List<ResourceTab> iapTabs = [];

    private Action? onPurchased;

    /// <summary>Paid or closed: the panel does nothing more.</summary>
    private bool isBusy;

    private static ResourceData Resources => SavePackage.Current.resourceData;

    private static bool OffersAds => GlobalProperty.AdButtonEnableForIAPUserEnable || SavePackage.Current.progressData.TotalPurchase <= 0;

    public override void PostInit() { }

    public void SetUp(EBooster booster, EResource resource, Action? onPurchased, bool iap)
    {
        (tokenTotalView.Type, this.onPurchased) = (resource, onPurchased);
        var row = card.Show(booster);
        LevelPause.Hold(this);
        if (PurchaseHandler.IsValid(resource, 1))
        {
            var useToken = btnPool.Show<PurchaseButton>();
            useToken.resourceType = resource;
            useToken.SetUp(1, OnPurchased, OnFailed);
        }
        else
        {
            ListPrices(row, resource, iap);
        }

        Show();
    }

    public override void Close()
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        RefuseInput();
        base.Close();
        Resources.Save();

        // Now, not when the panel has gone: by then the booster has stopped the countdown for itself.
        LevelPause.Release(this);
    }

    public void OnPurchased(EResource type)
    {
        if (isBusy)
        {
            return;
        }

        Close();
        Log.Guard(() => onPurchased?.Invoke());
        if (type == EResource.BlueGem)
        {
            EventBuilder.Create(TrackingEventKey.USE_BLUE_GEM).Push();
        }

        Sfx.Play(purchaseSFX);
    }

    public static void OnFailed(EResource type)
    {
        if (!GamePanel.AreBoostersUnlocked)
        {
            QuickNoticePopUp.Say("Not available");
        }
        else if (type is EResource.Ticket or EResource.BlueGem)
        {
            ShopPanel.Open(type == EResource.Ticket ? ShopPanel.TicketTab : ShopPanel.GemTab);
            QuickNoticePopUp.Say(type == EResource.Ticket ? "Not enough Ticket" : "Not enough Blue Gem");
        }
    }

    public void SetResourceTabAndCurrency(EResource type)
    {
        iapTabs.ForEach(tab => tab.Hide());
        iapTabs.Find(tab => tab.IsType(type))?.Show();
        topCurrencyView.ForEach(view => view.Node.Active = view.Type == type);
    }

    // A time bomb goes on counting behind the panel.
    protected override void OnEnable() => this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => Close());

    private void ListPrices(BoosterEntity row, EResource token, bool iap)
    {
        foreach (var (index, (method, amount)) in row.Methods.TakeWhile(price => price.Method != EPaymentMethod.Ad || OffersAds).Index())
        {
            Reward? reward = row.Rewards.ElementAtOrDefault(index);
            btnPool.Show<PurchaseButton>((int)method)
                .SetUp(amount, paidIn => BuyAndUse(reward, token, paidIn), OnFailed)
                .SetUpReward(reward);
            if (iap && method.CorrespondingResource() is { } currency)
            {
                SetResourceTabAndCurrency(currency);
            }
        }
    }

    private void BuyAndUse(Reward? reward, EResource token, EResource paidIn)
    {
        if (reward is not null)
        {
            RewardHandler.Grant(reward);
        }

        // An advertisement can outlast the round, and the panel with it. The player then keeps the token.
        if (isBusy)
        {
            Resources.Save();
            return;
        }

        // Skipping a level is sold by the row for skipping a round, whose token must not be left over as a second skip.
        Resources.Add(Resources.Get(token) > 0 ? token : reward?.item.resourceType ?? token, -1);
        OnPurchased(paidIn);
    }
}
