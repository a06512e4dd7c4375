namespace IAP;

/// <summary>Ends subscriptions within a second of their expiry, and takes back what they gave.</summary>
public sealed class SubscriptionVerifier : Component
{
    protected override void OnStart()
    {
        // At once, so that whatever starts next in the scene sees only the passes that still run.
        Check();
        CallEvery(1, Check);
    }

    // Reads the record rather than a list of its own, so a renewal is never mistaken for the pass that it replaced.
    private static void Check()
    {
        SubscriptionData record = SubscriptionData.Default();
        foreach (Subscription expired in record.subscriptions.Values.Where(held => !held.IsActivated()).ToList())
        {
            TokenPerks.Withdraw(expired.type);
            record.Cancel(expired);
        }
    }
}
