namespace IAP;

/// <summary>A product as the store sees it, with the latest order of it if there is one.</summary>
public sealed class Product
{
    public required string id;
    public decimal localizedPrice;
    public string localizedPriceString = "";
    public string isoCurrencyCode = "";
    public bool availableToPurchase = true;
    public string? receipt;
    public string? transactionID;
}
