using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zindle.Engine;

/// <summary>
/// Work that spans frames, on the main thread. It runs inside the call up to its first real wait. Any number of callers may
/// await it, and they resume in that order inside the call that ends it. A failure that nobody awaits is logged at the end of
/// the frame; a cancellation is not.
/// </summary>
/// <remarks>
/// <see cref="Task"/> promises none of this order: it resumes only one awaiter inline and reports lost failures when it is collected.
/// </remarks>
[AsyncMethodBuilder(typeof(GameTaskBuilder))]
public class GameTask
{
    private Action? continuations;
    private ExceptionDispatchInfo? failure;

    internal GameTask() { }

    public static GameTask Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once the task has ended in any way.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsSucceeded => IsCompleted && failure is null;

    public bool IsCanceled => failure?.SourceException is OperationCanceledException;

    /// <summary>What the task ended with, if it did not succeed. Reading it counts as handling it.</summary>
    public Exception? Failure
    {
        get
        {
            IsObserved |= IsCompleted;
            return failure?.SourceException;
        }
    }

    internal bool IsObserved { get; private set; }

    /// <summary>Continues the async method that this task stands for.</summary>
    internal Action? Resume { get; set; }

    public static GameTask<T> FromResult<T>(T result)
    {
        var task = new GameTask<T>();
        task.Succeed(result);
        return task;
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Says at the call that the task is left running on purpose. A failure is logged at the end of its frame.</summary>
    public void Forget() { }

    /// <summary>Calls back when the task has ended in any way: at once, if it already has.</summary>
    public void WhenEnded(Action callback)
    {
        if (IsCompleted)
            Guard.Run(callback);
        else
            continuations += callback;
    }

    /// <summary>A task that ends with this one, and succeeds where this one is cancelled.</summary>
    public GameTask IgnoreCancellation()
    {
        var quiet = new GameTask();
        WhenEnded(() => quiet.End(IsCanceled ? null : Failure));
        return quiet;
    }

    /// <summary>Takes a callback back, and tells whether nobody is waiting any more.</summary>
    internal bool Unsubscribe(Action callback) => (continuations -= callback) is null;

    /// <summary>Ends the task, as a success when there is no exception. False if it had ended before.</summary>
    internal bool End(Exception? exception = null)
    {
        if (IsCompleted)
            return false;

        IsCompleted = true;
        if (exception is not null)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
            if (!IsCanceled)
                World.Scheduler.WatchFailure(this);
        }

        var waiting = continuations;
        continuations = Resume = null;
        Guard.Raise(waiting);
        return true;
    }

    private protected void ThrowUnlessSucceeded()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The task has not ended yet; await it.");

        if (Failure is not null)
            failure!.Throw();
    }

    public readonly struct Awaiter(GameTask task) : IGameAwaiter
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.WhenEnded(continuation);

        public void GetResult() => task.ThrowUnlessSucceeded();
    }
}

/// <summary>A <see cref="GameTask"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder<>))]
public sealed class GameTask<T> : GameTask
{
    private T result = default!;

    internal GameTask() { }

    /// <summary>The value of a task that has ended. Never blocks: it throws for a task that is still running or has failed.</summary>
    public T Result
    {
        get
        {
            ThrowUnlessSucceeded();
            return result;
        }
    }

    public new Awaiter GetAwaiter() => new(this);

    internal bool Succeed(T value)
    {
        if (!IsCompleted)
            result = value;
        return End();
    }

    public new readonly struct Awaiter(GameTask<T> task) : IGameAwaiter
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.WhenEnded(continuation);

        public T GetResult() => task.Result;
    }
}

/// <summary>An awaiter that is known to resume on the main thread.</summary>
internal interface IGameAwaiter : INotifyCompletion;
