using Game.Pooling;

namespace UI;

/// <summary>
/// The wheel screen. It spins for a wheel ticket; without one it sells a spin for tickets, and without either it offers an
/// extra spin for an advertisement, three times for each opening. Closing waits while a spin runs.
/// </summary>
public sealed class LuckySpinPanel : Panel
{
    private const int MaxExtraSpins = 3;

    /// <summary>Templates: 0 spins with a wheel ticket, 1 buys a spin with tickets, 2 the extra spin.</summary>
    public required PoolHandler pool;

    public required LuckySpinWheel wheel;
    public Action? startSFX;
    public Action? rewardFB;
    public ConfigValue MoreSpinPrice = new("LuckySpinPrice", "5");
    public List<Reward> rewardPackages = [];
    public bool isBusy;
    public PurchaseButton? purchaseButton;
    public int spinAttempt;

    public override void PostInit() { }

    public override void Close()
    {
        if (!isBusy)
        {
            base.Close();
        }
    }

    public void SetUp()
    {
        wheel.SetUp(SetUpReward());
        SetUpButton();
        Show();
        EventBuilder.Create(TrackingEventKey.LuckySpinShow).Push();
    }

    public List<Reward> SetUpReward()
    {
        rewardPackages.Clear();
        foreach (LuckySpinRewardEntity row in DatabaseService.Default.LuckyWheelRewardTable.Dictionary.Values)
        {
            rewardPackages.Add(new Reward { item = ItemTable.Default().GetItem(row.itemID)!, value = row.total });
        }
        return rewardPackages;
    }

    public void SetUpButton()
    {
        pool.Clear();
        if (spinAttempt >= MaxExtraSpins)
        {
            // The spent extra spin leaves the wheel with it: there is nothing more to tap until the panel opens again.
            purchaseButton = null;
            return;
        }
        if (LuckySpinHandler.HasTicket())
        {
            purchaseButton = pool.Show<PurchaseButton>(0).SetUp(0, _ => StartSpin(), null);
        }
        else if (PurchaseHandler.IsValid(EResource.Ticket, 1))
        {
            purchaseButton = pool.Show<PurchaseButton>(1).SetUp(MoreSpinPrice.GetInt(), _ =>
            {
                RewardHandler.Grant(EResource.LuckyWheelTicket, 1);
                StartSpin();
            }, _ => QuickNoticePopUp.Say("Not enough Ticket."));
        }
        else
        {
            purchaseButton = pool.Show<PurchaseButton>(2).SetUp(0, _ =>
            {
                spinAttempt++;
                RewardHandler.Grant(EResource.LuckyWheelTicket, 1);
                StartSpin();
                EventBuilder.Create(TrackingEventKey.LuckySpinMoreSpin).Push();
            }, null);
        }
        Tappable(true);
        purchaseButton.Show();
    }

    public void StartSpin() => Spin().Forget();

    private async Job Spin()
    {
        if (isBusy || !LuckySpinHandler.HasTicket())
        {
            return;
        }
        isBusy = true;
        Input.Enabled = false;
        startSFX?.Invoke();
        Tappable(false);
        EventBuilder.Create(TrackingEventKey.LuckySpinStart).Push();
        LuckySpinSlot slot;
        try
        {
            slot = await wheel.Spin();
        }
        finally
        {
            Input.Enabled = true;
        }
        // The ticket is spent in the frame that grants its prize, so a save made while the wheel turns cannot keep a spent
        // ticket without the prize that it paid for.
        if (!PurchaseHandler.Purchase(EResource.LuckyWheelTicket, 1))
        {
            isBusy = false;
            Tappable(true);
            return;
        }
        OnResult(slot);
    }

    /// <summary>
    /// Grants the prize, flying from its slot. The ticket spent in the same frame and the prize, held as promised while it flies, are saved
    /// together at once, so that a game that ends during the flight still has both at its next start. The panel is free again
    /// before the new pay button shows, so that a tap on it during the flight spins rather than pays for nothing.
    /// </summary>
    public void OnResult(LuckySpinSlot slot)
    {
        rewardFB?.Invoke();
        isBusy = false;
        if (slot.rewardPackage is { } reward)
        {
            RewardHandler.GrantReward(reward, slot.iconImg, onFinished: OnFinishGrantReward);
            SavePackage.Current.resourceData.Save();
        }
        else
        {
            OnFinishGrantReward();
        }
        SetUpButton();
    }

    public void OnFinishGrantReward()
    {
        isBusy = false;
        SavePackage.Current.resourceData.Save();
    }

    public override void Deactive()
    {
        SavePackage.Current.resourceData.Save();
        base.Deactive();
    }

    private void Tappable(bool tappable)
    {
        purchaseButton?.Node.Find<UIHandler.UIButton>()?.SetInteract(tappable);
    }
}
