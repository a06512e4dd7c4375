namespace Engine;

/// <summary>
/// The waits of the frame loop. Each ends on a later frame or step, never inside the call, and a cancelled token ends it
/// as cancelled.
/// </summary>
public static class Wait
{
    public static Job NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Job Frames(int count, CancellationToken token = default) =>
        Scheduler.Add(new Scheduler.Waiter(token) { Frame = Time.Frame + Math.Max(1, count) });

    /// <summary>Game time: the wait stands still while the game is frozen.</summary>
    public static Job Seconds(float seconds, CancellationToken token = default) =>
        Scheduler.Add(new Scheduler.Waiter(token) { GameTime = Host.Current.Clock.Now + seconds });

    public static Job RealSeconds(float seconds, CancellationToken token = default) =>
        Scheduler.Add(new Scheduler.Waiter(token) { RealTime = Time.RealNow + seconds });

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Job Until(Func<bool> condition, CancellationToken token = default) =>
        Scheduler.Add(new Scheduler.Waiter(token) { Condition = condition });

    public static Job FixedStep(CancellationToken token = default) => Scheduler.AddFixedStepWait(new Scheduler.Waiter(token));

    private static Scheduler Scheduler => Host.Current.Scheduler;
}
