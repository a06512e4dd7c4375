namespace Condition;

/// <summary>The sale's panel has come up before a level fewer than this many times in this run.</summary>
public sealed class CheckStartGameShowCount : Condition
{
    public int count;

    public override bool IsValid(SalePackBanner? handler, ESaleID saleID) => TempData.GetInt(saleID.ToString()) < count;
}

/// <summary>A rule about how often the sale's banner was shown today. Asking at a slot creates the sale's record there.</summary>
public abstract class BannerShowCountRule : Condition
{
    public int target;

    protected static int ShowCount(SalePackBanner? handler, ESaleID saleID) =>
        handler is null ? 0 : SavePackage.Current.saleData.sales.GetOrCreateNew(handler.place, saleID).GetBannerShowCount(saleID);
}

/// <summary>The target itself counts.</summary>
public sealed class IsBannerShowCountGreaterThanTarget : BannerShowCountRule
{
    public override bool IsValid(SalePackBanner? handler, ESaleID saleID) => ShowCount(handler, saleID) >= target;
}

public sealed class IsBannerShowCountSmallerThanTarget : BannerShowCountRule
{
    public override bool IsValid(SalePackBanner? handler, ESaleID saleID) => ShowCount(handler, saleID) < target;
}

/// <summary>A timed deal of the sale, of whichever kind, is still running.</summary>
public sealed class IsHotDealActivated : Condition
{
    public override bool IsValid(SalePackBanner? handler, ESaleID saleID) =>
        SavePackage.Current.saleData.GetDeal(saleID) is { } deal && TimeManager.Now < deal.expireDate;
}
