using Platform;

namespace Service;

/// <summary>The gate of all analytics events: those raised before it has started are dropped.</summary>
public sealed class AnalysticService : ServiceSO
{
    private static readonly PerHost<bool> ready = new();

    public static bool isReady => ready.Value;

    public override Job OnCreated()
    {
        ready.Value = false;
        return Job.Completed;
    }

    public override Job OnStarted()
    {
        ready.Value = true;
        Quietly.Run(Outside.Analytics.EnableCollection);
        return Job.Completed;
    }

    public override Job OnDestroyed() => Job.Completed;
}
