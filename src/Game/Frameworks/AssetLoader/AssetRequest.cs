namespace Game.AssetLoader;

/// <summary>One caller's request for an asset. Await it, or its <see cref="Task"/>.</summary>
public sealed class AssetRequest<T> where T : class
{
    public Job<T?> Task { get; private set; } = Job.FromResult<T?>(null);

    /// <summary>Set only on the request that started the load.</summary>
    public T? Result { get; private set; }

    public void SetResult(T? result) => Result = result;

    public void SetTask(Job<T?> task) => Task = task;

    public Job<T?>.ResultAwaiter GetAwaiter() => Task.GetAwaiter();
}
