namespace Zindle.Engine;

/// <summary>
/// The things a task can await and a routine can yield. No timed or tested wait ends inside the call that starts it, and a
/// negative length counts as zero. Cancelling fails the wait, and so resumes its waiter, inside the cancelling call.
/// </summary>
public static class Wait
{
    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static GameTask Seconds(float seconds, CancellationToken cancel = default) =>
        new PendingWait { NotBefore = Time.Now + seconds }.Begin(cancel);

    public static GameTask UnscaledSeconds(float seconds, CancellationToken cancel = default) =>
        new PendingWait { NotBeforeUnscaled = Time.Unscaled + seconds }.Begin(cancel);

    public static GameTask Frames(int count, CancellationToken cancel = default) =>
        new PendingWait { NotBeforeFrame = Time.Frame + count }.Begin(cancel);

    public static GameTask NextFrame(CancellationToken cancel = default) => Frames(1, cancel);

    /// <summary>The next time the frame reaches a phase, which may still be in this frame.</summary>
    public static GameTask For(FramePhase phase, CancellationToken cancel = default) =>
        new PendingWait { Phase = phase }.Begin(cancel);

    public static GameTask EndOfFrame(CancellationToken cancel = default) => For(FramePhase.EndOfFrame, cancel);

    /// <summary>Tests the condition once a frame. If the test throws, the wait fails with that.</summary>
    public static GameTask Until(Func<bool> condition, CancellationToken cancel = default) =>
        new PendingWait { Condition = condition }.Begin(cancel);

    /// <inheritdoc cref="Until"/>
    public static GameTask While(Func<bool> condition, CancellationToken cancel = default) => Until(() => !condition(), cancel);

    /// <summary>Succeeds when all the tasks have, and fails as soon as one of them does.</summary>
    public static GameTask All(params IEnumerable<GameTask> tasks)
    {
        var all = new GameTask();
        GameTask[] parts = [.. tasks];
        var running = parts.Length;
        if (running == 0)
            all.End();

        foreach (var part in parts)
        {
            part.WhenEnded(() =>
            {
                // A failure after the first is left unread, so that it is logged.
                if (!all.IsCompleted && (!part.IsSucceeded || --running == 0))
                    all.End(part.Failure);
            });
        }

        return all;
    }

    /// <summary>Like <see cref="All"/>, with the results in the order of the tasks.</summary>
    public static async GameTask<T[]> AllResults<T>(params IEnumerable<GameTask<T>> tasks)
    {
        GameTask<T>[] parts = [.. tasks];
        await All(parts);
        return Array.ConvertAll(parts, part => part.Result);
    }
}
