namespace IAP;

/// <summary>
/// Ends subscriptions within a second of their expiry, and takes back what they gave. An ended subscription keeps its entry:
/// a clock that was wrong and is set back finds the pass running again, and the pass gives back what was taken.
/// </summary>
public sealed class SubscriptionVerifier : Component
{
    private readonly HashSet<Subscription> ended = [];

    protected override void OnStart()
    {
        // At once, so that whatever starts next in the scene sees only the passes that still run.
        GiveBackRunning();
        Check();
        CallEvery(1, Check);
    }

    private static void GiveBackRunning()
    {
        foreach (Subscription running in SubscriptionData.Default().subscriptions.Values.Where(held => held.IsActivated()).ToList())
        {
            TokenPerks.GiveBack(running.type);
        }
    }

    // Reads the record rather than a list of its own, so a renewal is never mistaken for the pass that it replaced.
    private void Check()
    {
        SubscriptionData record = SubscriptionData.Default();
        foreach (Subscription expired in record.subscriptions.Values.Where(held => !held.IsActivated() && !ended.Contains(held)).ToList())
        {
            ended.Add(expired);
            TokenPerks.Withdraw(expired.type);
            record.End(expired);
        }
    }
}
