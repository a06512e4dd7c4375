namespace DataManagement;

/// <summary>The player's subscriptions. One that has ended stays here until it is cancelled or renewed.</summary>
public sealed class SubscriptionData : SaveData
{
    public delegate void OnSubscribed(Subscription subscription);

    public delegate void OnCancelled(Subscription subscription);

    public Dictionary<ESubscription, Subscription> subscriptions = [];

    public event OnSubscribed? onSubscribed;

    public event OnCancelled? onCancelled;

    public static SubscriptionData Default() => SavePackage.Current.subscriptionData;

    public override string Key() => SaveKey.SubscriptionData;

    public override bool IsWhole() =>
        subscriptions.Values.All(held => held is null || new[] { held.startTime, held.endTime, held.lastDailyGiftClaimed }.All(DateText.IsDate));

    public Subscription? GetScription(ESubscription type) => subscriptions.GetValueOrDefault(type);

    public bool IsScriptionActivated(ESubscription type) => GetScription(type)?.IsActivated() ?? false;

    /// <summary>Extends a running subscription and saves; or starts one, announces it and leaves the save to the caller.</summary>
    public void RegisterNewSubscription(ESubscription type, float duration)
    {
        if (IsScriptionActivated(type))
        {
            subscriptions[type].AddTime(TimeSpan.FromSeconds(duration));
            Save();
            return;
        }

        var subscription = new Subscription(duration, type);
        subscriptions[type] = subscription;
        onSubscribed?.Invoke(subscription);
    }

    /// <summary>
    /// Tells the listeners that a subscription has ended, and saves. Its entry stays, so that a clock set back finds it running
    /// again; a purchase replaces it.
    /// </summary>
    public void End(Subscription subscription)
    {
        onCancelled?.Invoke(subscription);
        Save();
    }

    /// <summary>Does not touch a renewal that has replaced <paramref name="subscription"/>.</summary>
    public void Cancel(Subscription subscription)
    {
        if (GetScription(subscription.type) == subscription)
        {
            subscriptions.Remove(subscription.type);
            onCancelled?.Invoke(subscription);
        }

        Save();
    }
}
