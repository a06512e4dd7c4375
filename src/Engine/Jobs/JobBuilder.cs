using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Lets the compiler turn an <c>async Job</c> method into a job.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct JobBuilder(Job job)
{
    public Job Task => job;

    public static JobBuilder Create() => new(new Job());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => job.TryEnd();

    public void SetException(Exception failure) => job.TryEnd(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(job.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw OffTheFrameLoop();

    internal static InvalidOperationException OffTheFrameLoop() =>
        new("A job can't await a Task, which would resume it on another thread. Poll the task with Wait.Until.");
}

/// <summary>Lets the compiler turn an <c>async Job&lt;T&gt;</c> method into a job.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public readonly struct JobBuilder<T>(Job<T> job)
{
    public Job<T> Task => job;

    public static JobBuilder<T> Create() => new(new Job<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result) => job.TrySucceed(result);

    public void SetException(Exception failure) => job.TryEnd(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(job.Resumer(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw JobBuilder.OffTheFrameLoop();
}
