namespace Engine;

/// <summary>Resumes a host's waits when they are due, in the order in which they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Waiter> frameWaits = [];
    private readonly List<Waiter> fixedStepWaits = [];
    private readonly List<Job> failed = [];

    public int Count => frameWaits.Count + fixedStepWaits.Count;

    public Job Add(Waiter waiter)
    {
        frameWaits.Add(waiter);
        return waiter;
    }

    public Job AddFixedStepWait(Waiter waiter)
    {
        waiter.Frame = 0;
        fixedStepWaits.Add(waiter);
        return waiter;
    }

    public void ResumeFrameWaits() => Resume(frameWaits);

    public void ResumeFixedStepWaits() => Resume(fixedStepWaits);

    public void WatchFailure(Job job) => failed.Add(job);

    public void ReportUnobservedFailures()
    {
        for (int i = 0; i < failed.Count; i++)
        {
            if (failed[i] is { IsObserved: false, Failure: { } failure })
            {
                Log.Error($"A job that nobody awaits failed: {failure.Message}", failure);
            }
        }
        failed.Clear();
    }

    private static void Resume(List<Waiter> waits)
    {
        Clock clock = Host.Current.Clock;
        // Waits that begin during this pass lie past `count` and get their first look in the next.
        for (int i = 0, count = waits.Count; i < count; i++)
        {
            waits[i].Poll(clock);
        }
        waits.RemoveAll(static waiter => waiter.IsCompleted);
    }

    internal sealed class Waiter(CancellationToken token) : Job
    {
        public int Frame { get; set; } = Time.Frame + 1;
        public double GameTime { get; init; }
        public double RealTime { get; init; }
        public Func<bool>? Condition { get; init; }

        public void Poll(Clock clock)
        {
            if (token.IsCancellationRequested)
            {
                TryEnd(new OperationCanceledException(token));
            }
            else if (clock.Frame >= Frame && clock.Now + Clock.Tolerance >= GameTime && clock.RealNow + Clock.Tolerance >= RealTime
                && Holds(out Exception? failure))
            {
                TryEnd(failure);
            }
        }

        private bool Holds(out Exception? failure)
        {
            failure = null;
            try
            {
                return Condition?.Invoke() ?? true;
            }
            catch (Exception thrown)
            {
                failure = thrown;
                return true;
            }
        }
    }
}
