using IAP;

namespace Game;

/// <summary>Hears how the purchases of one product end.</summary>
public interface IOnPurchased
{
    void OnPurchaseCompleted(Product? product);

    void OnPurchaseFailed(string? productID, string reason);
}
