namespace Engine;

public partial class Job
{
    public static Job Completed { get; } = FromResult(true);

    public static Job<T> FromResult<T>(T value)
    {
        var job = new Job<T>();
        job.TrySucceed(value);
        return job;
    }

    /// <summary>Ends when all have succeeded, or with the first failure or cancellation.</summary>
    public static Job WhenAll(params IEnumerable<Job> jobs)
    {
        var all = new Job();
        Job[] parts = [.. jobs];
        int running = parts.Length;
        foreach (Job part in parts)
        {
            part.OnEnded(() =>
            {
                if (!all.IsCompleted && (part.Failure is not null || --running == 0))
                {
                    part.IsObserved = true;
                    all.TryEnd(part.Failure);
                }
            });
        }
        return parts.Length == 0 ? Completed : all;
    }

    /// <summary>The index of the first job to end, however it ends.</summary>
    public static Job<int> WhenAny(params Job[] jobs)
    {
        var first = new Job<int>();
        foreach ((int index, Job job) in jobs.Index())
        {
            job.OnEnded(() => first.TrySucceed(index));
        }
        return first;
    }

    /// <summary>Runs a callback once this job has succeeded.</summary>
    public async Job Then(Action next)
    {
        await this;
        next();
    }

    /// <summary>True when the job succeeded and false when it was cancelled.</summary>
    public async Job<bool> Finishes()
    {
        await WhenAny(this);
        if (!IsCancelled)
        {
            ThrowIfFailed();
        }
        return !IsCancelled;
    }
}
