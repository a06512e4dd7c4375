namespace UI;

/// <summary>The time until the next life, as the life service announces it.</summary>
public sealed class LifeGenerateTimeView : Component
{
    private static readonly PerHost<OnViewCreated?> viewCreated = new();

    public required Label timeText;

    /// <summary>The subscriptions during which the label stays empty.</summary>
    public ESubscription[] types = [ESubscription.UnlimitLife];

    private bool isUnlimited;

    public delegate void OnViewCreated(LifeGenerateTimeView view);

    /// <summary>Raised by each view as it is enabled, for the life service to announce the time at once.</summary>
    public static event OnViewCreated? onViewCreated
    {
        add => viewCreated.Value += value;
        remove => viewCreated.Value -= value;
    }

    protected override void OnEnable()
    {
        this.Listen<int>(EventKey.OnLifeGenerateTimeUpdated, ShowTime);
        this.Listen(EventKey.OnLifeFull, () => Write("MAX"));
        this.WatchSubscriptions(OnSubscribed, OnCancelled);
        isUnlimited = types.Any(SubscriptionData.Default().IsScriptionActivated);
        ShowTime(LifeService.Default.GetGenerateTimeLeft());
        viewCreated.Value?.Invoke(this);
    }

    private void ShowTime(int seconds) => Write(Utility.GetTime(seconds));

    private void Write(string text) => timeText.Text = isUnlimited ? "" : text;

    private void OnSubscribed(Subscription subscription)
    {
        if (types.Contains(subscription.type))
        {
            isUnlimited = true;
            timeText.Text = "";
        }
    }

    private void OnCancelled(Subscription subscription)
    {
        if (types.Contains(subscription.type))
        {
            isUnlimited = false;
            LifeService.Default.UpdateGenerateTime();
        }
    }
}
