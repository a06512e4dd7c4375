using UIHandler;

namespace Game;

/// <summary>The root of a sale's banner. Its buy button reports to the slot, and to analytics through the tracker.</summary>
public class SaleBanner : Component
{
    /// <summary>Either may be preset by the banner itself; None takes what the slot says.</summary>
    public ESaleID saleID;
    public ESaleID bannerID;

    public virtual void SetUp(
        ESaleID saleID,
        ESaleID bannerID,
        IAP.PurchaseButton.OnPurchaseCompletedEvent? onPurchaseComplete,
        IAP.PurchaseButton.OnPurchaseFailedEvent? onPurchaseFailed)
    {
        Node.GetOrAdd<Tracking.SaleBannerTracker>();
        this.saleID = this.saleID == ESaleID.None ? saleID : this.saleID;
        this.bannerID = this.bannerID == ESaleID.None ? bannerID : this.bannerID;
        if (Node.Find<IAP.PurchaseButton>() is { } buy)
        {
            buy.onPurchaseComplete += id => onPurchaseComplete?.Invoke(id);
            buy.onPurchaseFailed += (id, reason, message) => onPurchaseFailed?.Invoke(id, reason, message);
        }
        foreach (var inner in Node.FindAllBelow<SaleBanner>().Where(inner => inner != this))
        {
            inner.SetUp(saleID, bannerID, onPurchaseComplete, onPurchaseFailed);
        }
        SetActive(true);
    }

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>
    /// The seconds left of the sale's timed deal, never more than the deal lasts. A deal that the day's reset has removed has
    /// ended: it is read as over rather than as a deal that never began.
    /// </summary>
    public int SecondsLeft() => SavePackage.Current.saleData.GetDeal(saleID) is { } deal
        ? (int)Math.Max(0, Countdown.Capped(deal.expireDate - TimeManager.Now, SaleData.LengthOf(deal.saleType)).TotalSeconds)
        : 0;
}

/// <summary>A banner of a timed deal, whose buy button goes dead when the deal ends.</summary>
public sealed class HotDealBanner : SaleBanner
{
    public required UIButton purchaseBtn;

    private Routine? check;

    public override void SetUp(
        ESaleID saleID,
        ESaleID bannerID,
        IAP.PurchaseButton.OnPurchaseCompletedEvent? onPurchaseComplete,
        IAP.PurchaseButton.OnPurchaseFailedEvent? onPurchaseFailed)
    {
        base.SetUp(saleID, bannerID, onPurchaseComplete, onPurchaseFailed);
        check?.Stop();
        if (CheckExpiry())
        {
            check = CallEvery(1, () =>
            {
                if (!CheckExpiry())
                {
                    check?.Stop();
                }
            });
        }
    }

    protected override void OnDisable() => check?.Stop();

    /// <summary>False once the deal has run out, when the button goes dead.</summary>
    private bool CheckExpiry()
    {
        if (SecondsLeft() > 0)
        {
            return true;
        }
        purchaseBtn.SetInteract(false);
        return false;
    }
}

/// <summary>Counts down the deal of the banner that it sits in, as minutes and seconds.</summary>
public sealed class HotDealTimer : Component
{
    public required Label timeText;
    public SaleBanner? banner;

    protected override void OnEnable()
    {
        banner = Node.FindAbove<SaleBanner>();
        if (Show())
        {
            Routine? tick = null;
            tick = CallEvery(1, () =>
            {
                if (!Show())
                {
                    tick?.Stop();
                }
            });
            WhenDisabled(() => tick.Stop());
        }
    }

    private bool Show()
    {
        int left = banner?.SecondsLeft() ?? 0;
        timeText.Text = Utility.GetTime(left);
        return left > 0;
    }
}
