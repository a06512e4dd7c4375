using Database;

namespace DataManagement;

/// <summary>An entry of the cosmetic shop. One without a price is left to its tab's random unlock.</summary>
public sealed class StoreProductEntity(TableRow row)
{
    public const string PAYMENT_METHOD = "PaymentMethod";

    public readonly string productID = row.Get<string>("Product");
    public readonly EItemGroupType type = row.Get<EItemGroupType>("Group");
    public readonly (EPaymentMethod Method, int Amount) payment = row.Parse(PAYMENT_METHOD, ParsePrice);
    public readonly string description = row.Get<string>("Description");
    public readonly string icon = row.Get<string>("Icon");

    private static (EPaymentMethod, int) ParsePrice(string text) =>
        text == "" ? (EPaymentMethod.None, 0) : CellText.ToPair<EPaymentMethod>(text);
}
