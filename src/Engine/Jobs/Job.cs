using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// An asynchronous operation on the frame loop. It runs inline up to its first wait, and everything that awaits it goes on
/// inline when it ends, in the order of asking. A failure that nobody has awaited by the end of its frame is logged.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public partial class Job
{
    private Action? continuations;
    private Action? resume;
    private ExceptionDispatchInfo? failure;

    internal Job() { }

    public bool IsCompleted { get; private set; }
    public bool IsCancelled => failure?.SourceException is OperationCanceledException;
    public bool IsFaulted => failure is not null && !IsCancelled;

    internal bool IsObserved { get; private set; }
    internal Exception? Failure => failure?.SourceException;

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Says that nobody waits for this job. Its failure is still logged.</summary>
    public void Forget() { }

    internal bool TryEnd(Exception? cause = null)
    {
        if (IsCompleted)
        {
            return false;
        }
        IsCompleted = true;
        failure = cause is null ? null : ExceptionDispatchInfo.Capture(cause);
        if (IsFaulted)
        {
            Host.Current.Scheduler.WatchFailure(this);
        }
        Action? waiting = continuations;
        continuations = resume = null;
        waiting?.Invoke();
        return true;
    }

    internal void OnEnded(Action continuation)
    {
        if (IsCompleted)
        {
            continuation();
        }
        else
        {
            continuations += continuation;
        }
    }

    internal void ThrowIfFailed()
    {
        if (!IsCompleted)
        {
            throw new InvalidOperationException("The job is still running; await it.");
        }
        IsObserved = true;
        failure?.Throw();
    }

    /// <summary>The step that resumes this job's method. The state machine moves to the heap at its first wait.</summary>
    internal Action Resumer<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        resume ??= ((IAsyncStateMachine)machine).MoveNext;

    public readonly struct Awaiter(Job job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsCompleted;

        public void GetResult() => job.ThrowIfFailed();

        public void OnCompleted(Action continuation) => job.OnEnded(continuation);
    }
}

/// <summary>A <see cref="Job"/> with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    private T? result;

    internal Job() { }

    /// <summary>The result of a job that has ended, or its failure thrown.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return result!;
        }
    }

    public new ResultAwaiter GetAwaiter() => new(this);

    public async Job Then(Action<T> next) => next(await this);

    internal bool TrySucceed(T value)
    {
        if (IsCompleted)
        {
            return false;
        }
        result = value;
        return TryEnd();
    }

    public readonly struct ResultAwaiter(Job<T> job) : INotifyCompletion
    {
        public bool IsCompleted => job.IsCompleted;

        public T GetResult() => job.Result;

        public void OnCompleted(Action continuation) => job.OnEnded(continuation);
    }
}
