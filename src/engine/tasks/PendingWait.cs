namespace Zindle.Engine;

/// <summary>A wait that the scheduler looks at once in every run of its phase, until all its conditions hold.</summary>
internal sealed class PendingWait : GameTask
{
    private CancellationTokenRegistration cancellation;

    public FramePhase Phase { get; init; } = FramePhase.Update;

    public double NotBefore { get; init; }

    public double NotBeforeUnscaled { get; init; }

    public int NotBeforeFrame { get; init; }

    public Func<bool>? Condition { get; init; }

    public PendingWait Begin(CancellationToken cancel)
    {
        World.Scheduler.Add(this);
        cancellation = cancel.UnsafeRegister(
            static (wait, token) => ((PendingWait)wait!).Finish(new OperationCanceledException(token)), this);
        return this;
    }

    public void Poll()
    {
        if (Time.Frame < NotBeforeFrame || Time.Now + Time.Tolerance < NotBefore || Time.Unscaled + Time.Tolerance < NotBeforeUnscaled)
            return;

        try
        {
            if (Condition?.Invoke() ?? true)
                Finish(null);
        }
        catch (Exception exception)
        {
            Finish(exception);
        }
    }

    /// <summary>Stops looking at a wait that has lost its only waiter.</summary>
    public void Abandon() => Finish(new OperationCanceledException());

    private void Finish(Exception? exception)
    {
        cancellation.Unregister();
        World.Scheduler.Remove(this);
        End(exception);
    }
}
