namespace UI;

/// <summary>Ties views to pictures and to the player's records. A watch holds until its component is disabled.</summary>
public static class ViewBinding
{
    public static void ShowWhenLoaded(this Image image, Job<Sprite?> picture)
    {
        Apply().Forget();

        async Job Apply() => image.Sprite = await picture;
    }

    public static void WatchSubscriptions(this Component view, Action<Subscription> started, Action<Subscription> cancelled)
    {
        SubscriptionData record = SubscriptionData.Default();
        record.onSubscribed += started.Invoke;
        record.onCancelled += cancelled.Invoke;
        view.WhenDisabled(() =>
        {
            record.onSubscribed -= started.Invoke;
            record.onCancelled -= cancelled.Invoke;
        });
    }

    /// <summary>Refreshes now, and whenever a subscription starts or is cancelled.</summary>
    public static void FollowSubscriptions(this Component view, Action refresh)
    {
        view.WatchSubscriptions(_ => refresh(), _ => refresh());
        refresh();
    }
}
