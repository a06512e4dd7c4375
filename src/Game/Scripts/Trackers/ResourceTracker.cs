namespace Game;

/// <summary>Nets the changes of each balance until it has gone quiet, and reports one of them a second.</summary>
public sealed class ResourceTracker : Component
{
    private const float QuietSeconds = 0.5f;

    // Kept for the run, so that what was pending when the scene was loaded anew is still reported.
    private static readonly PerHost<Dictionary<EResource, SpendData>> resourceSpendDict = new(() => []);

    private static Dictionary<EResource, SpendData> Pending => resourceSpendDict.Value;

    protected override void OnEnable()
    {
        var resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        WhenDisabled(() => resources.onUpdated -= OnUpdated);
        CallEvery(1, ReportFirstQuiet);
    }

    protected override void OnDisable() => CancelCalls();

    private void OnUpdated(EResource type, int value, int previous)
    {
        if (value != previous)
        {
            Pending[type] = new SpendData(Pending.GetValueOrDefault(type).resourceAmount + previous - value, value, Time.Now);
        }
    }

    private static void ReportFirstQuiet()
    {
        foreach (var (type, change) in Pending)
        {
            if (Time.Now - change.time > QuietSeconds)
            {
                Pending.Remove(type);
                Report(type, change);
                return;
            }
        }
    }

    private static void Report(EResource type, SpendData change) =>
        EventBuilder.Create(change.resourceAmount < 0 ? TrackingEventKey.Resource_Earn : TrackingEventKey.Resource_Spend)
            .Add(TrackingEventKey.TRACKING_MODE, GlobalProperty.CurrentMode.TrackingLabel)
            .Add(TrackingEventKey.Level, GlobalProperty.CurrentLevel)
            .Add(TrackingEventKey.ResourceName, type.ToString())
            .Add(TrackingEventKey.ResourceAmount, Math.Abs(change.resourceAmount))
            .Add(TrackingEventKey.ResourceBalance, change.balance)
            .Push();

    /// <summary>A positive amount was spent, a negative one earned.</summary>
    private readonly record struct SpendData(int resourceAmount, int balance, float time);
}
