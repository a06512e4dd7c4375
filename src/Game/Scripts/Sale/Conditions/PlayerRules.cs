namespace Condition;

/// <summary>Both ends are included.</summary>
public sealed class HasTotalTicketInRange : Condition
{
    public int from, to;

    public override bool IsValid(SalePackBanner? handler, ESaleID saleID)
    {
        int tickets = SavePackage.Current.resourceData.Get(EResource.Ticket);
        return tickets >= from && tickets <= to;
    }
}

/// <summary>The player has reached this main level.</summary>
public sealed class HasPassedLevel : Condition
{
    public ConfigValue target;

    public override bool IsValid(SalePackBanner? handler, ESaleID saleID) => GlobalProperty.CurrentMainLevel >= target.GetInt();
}

/// <summary>Whether the player sees advertisements. Before any network has started, that is assumed.</summary>
public sealed class IsAd : Condition
{
    public bool targetResult = true;

    public override bool IsValid(SalePackBanner? handler, ESaleID saleID)
    {
        AdService ads = AdService.Default;
        return targetResult ? !ads.IsInitialized || ads.IsAd : ads.IsInitialized || !ads.IsAd;
    }
}
