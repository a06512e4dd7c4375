namespace Game;

/// <summary>Waits for jobs on behalf of an owner who can abandon all those waits at once. The jobs themselves run on.</summary>
public sealed class TaskRunner
{
    private readonly CancellationTokenSource cts = new();

    /// <exception cref="ObjectDisposedException">The runner has been cancelled.</exception>
    public async Job Run(Job task)
    {
        var cancelled = new JobSource();
        using (cts.Token.Register(() => cancelled.Cancel()))
        {
            await (await Job.WhenAny(task, cancelled.Job) == 0 ? task : cancelled.Job);
        }
    }

    /// <inheritdoc cref="Run(Job)"/>
    public async Job<T> Run<T>(Job<T> task)
    {
        await Run((Job)task);
        return task.Result;
    }

    public void Cancel()
    {
        if (!cts.IsCancellationRequested)
        {
            cts.Cancel();
            cts.Dispose();
        }
    }
}
