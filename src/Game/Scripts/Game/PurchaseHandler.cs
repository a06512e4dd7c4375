using Sound;

namespace Game;

/// <summary>Pays prices in the player's own resources. A running subscription makes the token that it covers free.</summary>
public static class PurchaseHandler
{
    public static bool IsValid(EResource resource, int price) =>
        SavePackage.Current.resourceData.Get(resource) >= price || HasSubscription(resource);

    public static bool HasSubscription(EResource resource) =>
        ResourceSubscriptionMap.TryGetSubscription(resource, out var subscription)
        && SubscriptionData.Default().IsScriptionActivated(subscription);

    /// <summary>False, with nothing changed, when the price can't be paid. The caller saves.</summary>
    public static bool Purchase(EResource resource, int price)
    {
        if (!IsValid(resource, price))
        {
            return false;
        }

        if (!HasSubscription(resource))
        {
            SavePackage.Current.resourceData.Add(resource, -price);
        }

        Sfx.Play(SoundData.Default?.purchaseSFX);
        return true;
    }
}
