/*
 * Connects async methods to GameTask. Create makes the task, Start runs the method inside the
 * call, and each await that has to wait leaves a resume action with its awaiter. SetResult or
 * SetException then ends the task, which resumes those awaiting it. The builders are structs
 * holding only the task, so copies of them still share one state.
 */
using System.Runtime.CompilerServices;

namespace Zindle.Engine;

/// <summary>What the compiler calls to run an <c>async GameTask</c> method.</summary>
public readonly struct GameTaskBuilder(GameTask task)
{
    public GameTask Task => task;

    public static GameTaskBuilder Create() => new(new GameTask());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to store, as AwaitOnCompleted does the boxing itself.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => task.End();

    /// <summary>
    /// Cancellation arrives here too: the task counts as cancelled when the exception is an
    /// OperationCanceledException.
    /// </summary>
    public void SetException(Exception exception) => task.End(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        // The first suspension moves the state machine to the heap, and every later one comes from that copy.
        var resume = task.Resume ??= ((IAsyncStateMachine)machine).MoveNext;
        // A game awaiter calls back on the main thread, so the method resumes inside the call that
        // ended the task. Others, such as that of Task, may call back on a pool thread and go
        // through the scheduler.
        awaiter.OnCompleted(awaiter is IGameAwaiter ? resume : OnMainThread(resume));
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);

    private static Action OnMainThread(Action resume)
    {
        // Read at the await, so the callback posts to this scheduler whichever thread it runs on.
        var scheduler = World.Scheduler;
        return () => scheduler.Post(resume);
    }
}

/// <summary>What the compiler calls to run an <c>async GameTask&lt;T&gt;</c> method.</summary>
public readonly struct GameTaskBuilder<T>(GameTask<T> task)
{
    public GameTask<T> Task => task;

    public static GameTaskBuilder<T> Create() => new(new GameTask<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result) => task.Succeed(result);

    public void SetException(Exception exception) => task.End(exception);

    /// <summary>
    /// Wraps the same task without its type, so Resume is shared and the boxing rule stays in one
    /// place.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        new GameTaskBuilder(task).AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);
}
