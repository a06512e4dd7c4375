using Platform;

namespace IAP;

/// <summary>The products that the game asks the store for.</summary>
public sealed class IAPPackageSO
{
    public bool isAvailable = true;
    public List<PurchaseProduct> products = [];
}

/// <summary>An entry of the catalogue. Its id is also the key of the product's row, which says what it contains.</summary>
public sealed class PurchaseProduct
{
    public string id = "";
    public float price;
    public int saleRate;
    public string description = "";
    public string title = "";
    public ProductType productType;
}
