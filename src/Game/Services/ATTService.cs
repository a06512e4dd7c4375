namespace Service;

/// <summary>The tracking-permission request, which this platform does not have.</summary>
public sealed class ATTService : ServiceSO
{
    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;

    public void Request()
    {
        Log.Info("REQUEST ATT");
        Log.Info("The tracking-permission status is not checked, because the platform is not iOS.");
    }
}
