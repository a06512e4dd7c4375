/*
 * Each time the button is enabled it fetches its bundle's record, and CheckClosing then either
 * hides the button or starts a repeating expiry check. A purchase of the same product runs
 * CheckClosing again.
 */
namespace Game;

/// <summary>The home screen's button of one Christmas bundle. Its first showing starts the bundle's days.</summary>
public sealed class NoelBundleButton : GameFunctionButton
{
    public required NoelBundleDataSO bundleDataSo;
    public float repeatUpdateTimeRate = 1;

    private NoelBundleData? _bundleData;
    private bool _isExpired;
    private Routine? countdown;

    protected override void OnStart() => IAPService.onPurchased += OnPurchased;

    protected override void OnDestroy() => IAPService.onPurchased -= OnPurchased;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isUnlocked)
        {
            Node.Active = false;
            return;
        }

        // Comes after the unlock check because the first call to Of stamps createdDate, from which
        // the bundle's days are counted.
        _bundleData = NoelBundleData.Of(bundleDataSo.ProductId);
        CheckClosing();
        WhenDisabled(() => countdown?.Stop());
    }

    protected override bool IsAvailable() => true;

    protected override void OnSelected()
    {
        // A null record gives null here, which differs from false, so it counts as expired.
        if (_bundleData?.IsExpired() != false)
        {
            QuickNoticePopUp.Say("The bundle has expired");
            return;
        }

        PanelManager.Open<NoelBundlePanel>(Key.ChristmasBundlePanel, panel => panel.SetUp(bundleDataSo));
    }

    private void CheckClosing()
    {
        // Stops the earlier countdown first, as a purchase can bring a second call while one is
        // running.
        countdown?.Stop();
        // The pattern fails for a null record as well as for a bought bundle.
        if (!ChristmasEvent.IsOpen || _bundleData is not { iapPurchased: false })
        {
            Node.Active = false;
            return;
        }

        _isExpired = false;
        countdown = CallEvery(repeatUpdateTimeRate, CheckExpiry, firstAfter: 0);
    }

    private void CheckExpiry()
    {
        _isExpired = _bundleData?.IsExpired() ?? true;
        if (_isExpired)
        {
            countdown?.Stop();
            Node.Active = false;
        }
    }

    private void OnPurchased(IAP.Product? product)
    {
        Log.Info("On purchase listened!");
        // A hidden button is left alone, so no countdown starts on it.
        if (product?.id == bundleDataSo.ProductId && Node.Active)
        {
            CheckClosing();
        }
    }
}
