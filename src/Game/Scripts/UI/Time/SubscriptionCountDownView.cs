/*
 * Runs a one-second ticker while the chosen subscription is active and writes the remaining time
 * into the label. Enabling the view starts it for a subscription that already runs; later the
 * subscription events start or end it, and so does a tick that finds the subscription over. The
 * ticking field is null whenever nothing counts, which makes repeated starts and stops harmless.
 */
namespace UI;

/// <summary>Counts down the time left of one subscription while it runs.</summary>
public class SubscriptionCountDownView : Component
{
    public required Label countDownTxt;
    public ESubscription subscriptionType;
    public bool deactivateWhenExpire;
    public bool includeDays;

    private Routine? ticking;

    private Subscription? Running =>
        SubscriptionData.Default().GetScription(subscriptionType) is { } held && held.IsActivated() ? held : null;

    protected override void OnEnable()
    {
        this.WatchSubscriptions(OnSubscriptionSubscribed, OnSubscriptionCancelled);
        if (Running is not null)
        {
            StartCounting();
        }
    }

    // Being hidden along with its panel is no expiry: the view must come back with the panel.
    protected override void OnDisable() => StopTicking();

    protected virtual void OnSubscriptionSubscribed(Subscription subscription)
    {
        if (subscription.type == subscriptionType && subscription.IsActivated())
        {
            StartCounting();
        }
    }

    protected virtual void OnSubscriptionCancelled(Subscription subscription)
    {
        if (subscription.type == subscriptionType)
        {
            Expire();
        }
    }

    /// <summary>
    /// The first tick comes without the one-second wait, so the label is not left empty until then.
    /// </summary>
    private void StartCounting() => ticking ??= CallEvery(1, Tick, firstAfter: 0);

    private void Tick()
    {
        if (Running is { } subscription)
        {
            countDownTxt.Text = Countdown.Capped(subscription.TimeActiveLeft(), subscription.Length()).ToStringTimeFormat(includeDays);
        }
        else
        {
            Expire();
        }
    }

    private void Expire()
    {
        // StopTicking returns true only if a count was running, so a cancellation without one
        // leaves the node active.
        if (StopTicking() && deactivateWhenExpire)
        {
            Node.Active = false;
        }
    }

    private bool StopTicking()
    {
        if (ticking is null)
        {
            return false;
        }
        ticking.Stop();
        ticking = null;
        countDownTxt.Text = "";
        return true;
    }
}
