namespace Service;

/// <summary>The registry's place for game time. It has nothing to do: see <see cref="global::TimeHandler.TimeControl"/>.</summary>
public sealed class TimeService : ServiceSO
{
    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted() => Job.Completed;

    public override Job OnDestroyed() => Job.Completed;
}
