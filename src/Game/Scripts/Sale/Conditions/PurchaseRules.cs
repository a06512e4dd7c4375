/*
 * Gates sales on the player's saved purchase record: the base class reads the current progress
 * data at each check and passes it to the subclass's test, so neither slot nor sale affects the
 * answer.
 */
namespace Condition;

/// <summary>A rule about what the player has bought with real money.</summary>
public abstract class PurchaseRule : Condition
{
    public sealed override bool IsValid(SalePackBanner? handler, ESaleID saleID) => Holds(SavePackage.Current.progressData);

    protected abstract bool Holds(ProgressData progress);
}

public sealed class HasAnyPurchase : PurchaseRule
{
    protected override bool Holds(ProgressData progress) => progress.TotalPurchase != 0;
}

public sealed class HasNoPurchase : PurchaseRule
{
    protected override bool Holds(ProgressData progress) => progress.TotalPurchase == 0;
}

/// <summary>
/// Holds only at the exact total: with a target of 1, a total of 2 fails.
/// </summary>
public sealed class IsTotalPurchaseValid : PurchaseRule
{
    public int target;

    protected override bool Holds(ProgressData progress) => progress.TotalPurchase == target;
}

public sealed class HasTotalPurchaseLessThanTarget : PurchaseRule
{
    public int target;

    /// <summary>
    /// Strict, so at one shared target either this rule or HasTotalPurchaseMoreThanTarget holds:
    /// with 3, a total of 2 passes here, 3 there.
    /// </summary>
    protected override bool Holds(ProgressData progress) => progress.TotalPurchase < target;
}

/// <summary>The target itself counts.</summary>
public sealed class HasTotalPurchaseMoreThanTarget : PurchaseRule
{
    public int target;

    protected override bool Holds(ProgressData progress) => progress.TotalPurchase >= target;
}

public sealed class HasPurchasedItem : PurchaseRule
{
    public required string itemId;

    protected override bool Holds(ProgressData progress) => progress.PurchasedProducts.Contains(itemId);
}
