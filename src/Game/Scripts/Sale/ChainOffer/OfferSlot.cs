using UIHandler;

namespace UI;

/// <summary>One offer of the chain: a free bundle or a product. Only the first of the row can be taken.</summary>
public sealed class OfferSlot : Component
{
    public const string LockedNotice = "You must claim the previous offer first";

    public required RewardPoolHandler rewardPool;
    public required Node claimObj;
    public required Node lockObj;
    public required IAP.PurchaseButton purchaseButton;
    public required StateHandler state;
    public Reward[] rewards = [];
    public Action<OfferSlot>? onClaimed;

    private bool canClaim;
    private bool answered;
    private Routine? waitForAnswer;

    public bool CanClaim
    {
        get => canClaim;
        set
        {
            canClaim = value;
            lockObj.Active = !value;
            foreach (var button in Node.FindAllBelow<UIButton>(includeInactive: true))
            {
                button.HighLight(value);
            }
        }
    }

    public bool IsPaid => purchaseButton.productId != "";

    public void SetUp(ChainOfferEntity step, Action<OfferSlot> onClaimed)
    {
        CanClaim = false;
        this.onClaimed = onClaimed;
        bool paid = step.iap != "";
        state.SetState(paid ? 1 : 0);
        purchaseButton.productId = paid ? step.iap : "";
        if (paid)
        {
            rewards = [];
            purchaseButton.onPurchaseComplete += OnPurchaseCompleted;
            purchaseButton.onPurchaseFailed += OnPurchaseFailed;
            purchaseButton.UpdateText();
        }
        else
        {
            rewards = RewardHandler.GetRewards(step.rewards) ?? [];
            rewardPool.SetUp(rewards);
        }
        Node.Active = true;
    }

    public void ClaimFree()
    {
        if (!CanClaim)
        {
            OnClaimLocked();
            return;
        }
        CanClaim = false;
        PanelManager.Open<RewardPanel>(Key.RewardPanel, panel =>
        {
            panel.SetUp(rewards);
            panel.onClosed += () =>
            {
                RewardHandler.GrantRewards(rewards);
                SavePackage.Current.resourceData.Save();
                OnClaimed();
            };
        });
    }

    public void ClaimIAP()
    {
        if (!CanClaim)
        {
            OnClaimLocked();
            return;
        }
        CanClaim = false;
        bool started = false;
        void Started(string _) => started = true;
        purchaseButton.onPurchaseStarted += Started;
        purchaseButton.PurchaseProduct();
        purchaseButton.onPurchaseStarted -= Started;
        // A click that the button's guard drops never comes back with a result.
        if (!started)
        {
            CanClaim = true;
            return;
        }
        answered = false;
        waitForAnswer?.Stop();
        waitForAnswer = StartRoutine(UnlockIfUnanswered);
    }

    /// <summary>The row moves on once the order is delivered, which follows at once; see <see cref="ChainOfferOrders"/>.</summary>
    public void OnPurchaseCompleted(string productId)
    {
        answered = true;
        OnClaimed();
    }

    public void OnPurchaseFailed(string? productId, string reason, string message)
    {
        answered = true;
        CanClaim = true;
    }

    public void OnClaimed()
    {
        claimObj.Active = true;
        onClaimed?.Invoke(this);
    }

    public void OnClaimLocked() => QuickNoticePopUp.Say(LockedNotice);

    /// <summary>
    /// A deferred purchase gives no answer: once the player has closed what the purchase put on screen, the step may be
    /// taken again. Should the store approve it later, the purchase still pays through the store's reward listener.
    /// </summary>
    private async Job UnlockIfUnanswered(CancellationToken token)
    {
        await Wait.Until(() => answered || IAPService.IsOnScreen, token);
        await Wait.Until(() => answered || !IAPService.IsOnScreen, token);
        if (!answered)
        {
            CanClaim = true;
        }
    }

    protected override void OnDisable()
    {
        waitForAnswer?.Stop();
        CanClaim = false;
        claimObj.Active = false;
        rewardPool.Clear();
        purchaseButton.onPurchaseComplete -= OnPurchaseCompleted;
        purchaseButton.onPurchaseFailed -= OnPurchaseFailed;
        purchaseButton.productId = "";
        onClaimed = null;
    }
}
