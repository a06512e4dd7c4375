namespace Game;

/// <summary>
/// A Christmas bundle's offer: a free pack to claim once a day, and the product, which pays the unclaimed days at once.
/// The free-claim button is bound both to <see cref="OnClaimFree"/> and to the free pack's <see cref="FreeRewardHandler.ClaimReward"/>.
/// </summary>
public sealed class NoelBundlePanel : Panel
{
    public required Image sockIcon;
    public required Image freePackBackground;
    public required Image iapPackBackground;
    public required Label bundleNameTxt;
    public required Label bundleTimeLeftTxt;
    public float repeatUpdateTimeRate = 1;

    /// <summary>Shown when no free claim is open today.</summary>
    public required Node tickIcon;

    public required Node claimFreeBtn;
    public required IAP.PurchaseButton purchaseBtn;

    /// <summary>Holds the store pack's button.</summary>
    public required Node iapBtn;

    /// <summary>What the purchase pays: the product, the thank-you gift, and the free pack of every day not claimed.</summary>
    public RewardPoolHandler? paidRewards;

    /// <summary>The free pack, which takes each bundle's own reward setting.</summary>
    public FreeRewardHandler? freePack;

    private string _bundleId = "";
    private NoelBundleData? _noelBundleData;
    private bool _isExpired;
    private Routine? clock;

    public static int BundleDayDuration => NoelBundleData.DayCount;

    public override void PostInit() { }

    public void SetUp(NoelBundleDataSO config)
    {
        Show();
        bundleNameTxt.Text = config.GetProductName() ?? "";
        purchaseBtn.productId = config.ProductId;
        purchaseBtn.UpdateText();
        _bundleId = config.ProductId;
        (sockIcon.Sprite, freePackBackground.Sprite, iapPackBackground.Sprite) =
            (config.iconSprite ?? sockIcon.Sprite, config.freeBgSprite ?? freePackBackground.Sprite, config.iapBgSprite ?? iapPackBackground.Sprite);
        freePack?.Show(config.freeRewardConfig);
        _noelBundleData = NoelBundleData.Of(_bundleId);
        UpdateFreeClaim();
        UpdateStoreButton();
    }

    public void OnClaimFree()
    {
        if (_noelBundleData is not { } state)
        {
            return;
        }

        state.lastClaimFreeDate = TimeManager.Now;
        state.freeClaimTimes++;
        ChristmasEvent.Record.noelBundleDict[_bundleId] = state;
        ChristmasEvent.Record.Save();
        UpdateFreeClaim();
    }

    public void OnPurchase(string productId)
    {
        if (_noelBundleData is not { } state)
        {
            return;
        }

        Log.Info("Purchased!");
        state.iapPurchased = true;
        ChristmasEvent.Record.noelBundleDict[_bundleId] = state;
        ChristmasEvent.Record.Save();
        UpdateStoreButton();
        Close();
    }

    protected override void OnStart() => purchaseBtn.onPurchaseComplete += OnPurchase;

    // The panel shows before SetUp gives it its bundle, and a repeating call never makes its first call inside this one.
    protected override void OnEnable()
    {
        _isExpired = false;
        clock = CallEvery(repeatUpdateTimeRate, UpdateTimeLeft, firstAfter: 0);
        IAPService.onPurchased += OnDelivered;
        WhenDisabled(() =>
        {
            clock?.Stop();
            IAPService.onPurchased -= OnDelivered;
        });
    }

    // An order that comes back at the next start is delivered without this panel's buy button: it is off sale all the same.
    private void OnDelivered(IAP.Product? order)
    {
        if (order?.id == _bundleId)
        {
            UpdateFreeClaim();
            UpdateStoreButton();
        }
    }

    private void UpdateTimeLeft()
    {
        if (_isExpired || _noelBundleData is not { } state)
        {
            return;
        }

        if (state.IsExpired())
        {
            _isExpired = true;
            Close();
            return;
        }

        bundleTimeLeftTxt.Text = Countdown.Text(state.TimeSpanLeft(), TimeSpan.FromDays(NoelBundleData.DayCount));
    }

    // Each free claim leaves a day fewer for the purchase to pay.
    private void UpdateFreeClaim()
    {
        bool isOpen = _noelBundleData?.CanClaimFree() == true;
        claimFreeBtn.Active = isOpen;
        tickIcon.Active = !isOpen;
        paidRewards?.SetUp(Scene.Find<IAP.IAPRewardListenner>()?.WhatItPays(_bundleId));
    }

    private void UpdateStoreButton() => iapBtn.Active = _noelBundleData?.iapPurchased != true;
}
