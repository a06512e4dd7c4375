namespace Condition;

/// <summary>Run by a sale slot that has nothing left to show.</summary>
public class SaleEndAction
{
    public virtual void OnEnd(SalePackBanner pack) { }
}

/// <summary>Lets the slot's sales start over.</summary>
public sealed class ClearSaleDataFromPlace : SaleEndAction
{
    public override void OnEnd(SalePackBanner pack) => SavePackage.Current.saleData.sales.DeleteSaleFromPlace(pack.place);
}
