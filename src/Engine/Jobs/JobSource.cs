namespace Engine;

/// <summary>A job that is ended by hand. Only the first ending counts.</summary>
public sealed class JobSource
{
    public Job Job { get; } = new();

    public bool Complete() => Job.TryEnd();

    public bool Fail(Exception failure) => Job.TryEnd(failure);

    public bool Cancel() => Job.TryEnd(new OperationCanceledException());
}

/// <inheritdoc cref="JobSource"/>
public sealed class JobSource<T>
{
    public Job<T> Job { get; } = new();

    public bool Complete(T result) => Job.TrySucceed(result);

    public bool Fail(Exception failure) => Job.TryEnd(failure);

    public bool Cancel() => Job.TryEnd(new OperationCanceledException());
}
