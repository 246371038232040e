using System.Collections;

namespace Zindle.Engine;

/// <summary>
/// An iterator that a component runs across frames, until it ends, is stopped or its object is deactivated. It yields
/// <c>null</c> for the next frame, a <see cref="GameTask"/> (see <see cref="Wait"/>), a tween or another routine to wait for it,
/// or an iterator to run that to its end first.
/// </summary>
/// <remarks>
/// A task that fails or is cancelled stops the routine that waits for it. A stopped routine is dropped where it stands: its
/// <c>finally</c> blocks do not run.
/// </remarks>
public sealed class Routine
{
    private readonly Component host;
    private readonly Stack<IEnumerator> calls = new();
    private readonly Action resumeAfterTask;
    private GameTask? awaitedTask;
    private Routine? awaitedRoutine;
    private int yieldedInFrame;

    internal Routine(Component host, IEnumerator body)
    {
        this.host = host;
        calls.Push(body);
        resumeAfterTask = ResumeAfterTask;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Harmless on a routine that has ended. A routine may stop itself, and then ends at its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        World.Scheduler.Routines.Remove(this);
        host.ForgetRoutine(this);
        if (awaitedTask is not null && awaitedTask.Unsubscribe(resumeAfterTask))
            (awaitedTask as PendingWait)?.Abandon();
    }

    internal void Start()
    {
        IsRunning = true;
        World.Scheduler.Routines.Add(this);
        Advance();
    }

    internal void OnFrame()
    {
        if (awaitedTask is null && awaitedRoutine is not { IsRunning: true } && Time.Frame > yieldedInFrame)
            Advance();
    }

    private void ResumeAfterTask()
    {
        var task = awaitedTask!;
        awaitedTask = null;
        if (!task.IsSucceeded)
            Stop();
        else if (IsRunning)
            Advance();
    }

    private void Advance()
    {
        awaitedRoutine = null;
        try
        {
            while (IsRunning && calls.TryPeek(out var call))
            {
                if (!call.MoveNext())
                {
                    calls.Pop();
                }
                else if (call.Current is IEnumerator nested)
                {
                    calls.Push(nested);
                }
                else
                {
                    Suspend(call.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private void Suspend(object? yielded)
    {
        yieldedInFrame = Time.Frame;
        switch (yielded)
        {
            case null or GameTask { IsSucceeded: true }:
                break;
            case PendingWait wait when !IsRunning:
                if (wait.Unsubscribe(resumeAfterTask))
                    wait.Abandon();
                break;
            case GameTask task:
                awaitedTask = task;
                task.WhenEnded(resumeAfterTask);
                break;
            case Tween tween:
                Suspend(tween.Ended);
                break;
            case Routine routine:
                awaitedRoutine = routine;
                break;
            default:
                throw new InvalidOperationException($"A routine of {host} cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
