using IAP;
using Platform;

namespace Game;

/// <summary>Switches ads off when their removal is bought, or when the store says that it was bought before.</summary>
public sealed class RemoveAdPurchaseListenner : Component, IOnPurchased
{
    /// <summary>The product that removes ads for good.</summary>
    public required string id;

    public void OnPurchaseCompleted(Product? product)
    {
        if (product?.id == id)
        {
            AdService.Default.RemoveAd();
        }
    }

    public void OnPurchaseFailed(string? productID, string reason)
    {
        if (productID == id && reason == nameof(PurchaseFailureReason.DuplicateTransaction))
        {
            RestoreToken();
            AdService.Default.RemoveAd();
        }
    }

    protected override void OnEnable()
    {
        IAPService.onPurchased += OnPurchaseCompleted;
        IAPService.onPurchaseCancelled += OnPurchaseFailed;
    }

    protected override void OnDisable()
    {
        IAPService.onPurchased -= OnPurchaseCompleted;
        IAPService.onPurchaseCancelled -= OnPurchaseFailed;
    }

    /// <summary>Nobody else grants anything for a failed purchase, and without the token the ads would be back at the next start.</summary>
    private static void RestoreToken()
    {
        var resources = SavePackage.Current.resourceData;
        resources.Set(EResource.RemoveAdToken, Math.Max(1, resources.Get(EResource.RemoveAdToken)));
        resources.Save();
    }
}
