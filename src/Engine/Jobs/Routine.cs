namespace Engine;

/// <summary>A job that can be stopped: a frame routine, a delayed call or a repeating one.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource stop = new();
    private Job? job;

    public bool IsRunning => !stop.IsCancellationRequested && job is not { IsCompleted: true };

    /// <summary>Runs <paramref name="body"/> up to its first wait. It must hand its token to every wait.</summary>
    public static Routine Start(Func<CancellationToken, Job> body) => new Routine().Run(body);

    public static Routine After(float seconds, Action call, bool realTime = false) =>
        Start(token => Delay(seconds, realTime, token).Then(call));

    /// <summary>Calls every <paramref name="interval"/> seconds; a call that fails is logged and the next still comes.</summary>
    public static Routine Every(float interval, Action call, float? firstAfter = null, bool realTime = false) => Start(async token =>
    {
        double due = Now(realTime) + (firstAfter ?? interval);
        while (true)
        {
            await Delay((float)(due - Now(realTime)), realTime, token);
            Log.Guard(call);
            // Keep the beat, but don't make up for the calls missed while the machine slept.
            due = due + interval > Now(realTime) ? due + interval : Now(realTime) + interval;
        }
    });

    public void Stop() => stop.Cancel();

    internal Routine Run(Func<CancellationToken, Job> body)
    {
        job = body(stop.Token);
        return this;
    }

    private static double Now(bool realTime) => realTime ? Time.RealNow : Host.Current.Clock.Now;

    private static Job Delay(float seconds, bool realTime, CancellationToken token) =>
        realTime ? Wait.RealSeconds(seconds, token) : Wait.Seconds(seconds, token);
}
