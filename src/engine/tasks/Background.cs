namespace Zindle.Engine;

/// <summary>Work on other threads, awaited from the main one. The work itself must leave the world alone; it may log.</summary>
public static class Background
{
    public static GameTask Run(Action work) => Await(Task.Run(work));

    public static GameTask<T> Run<T>(Func<T> work) => Await(Task.Run(work));

    /// <summary>Ends in the first update after <paramref name="work"/> has, and never inside this call.</summary>
    public static async GameTask Await(Task work)
    {
        if (World.Scheduler.WaitsForBackgroundWork)
            await Wait.For(FramePhase.Update);
        else
            await Wait.Until(() => work.IsCompleted);

        work.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public static async GameTask<T> Await<T>(Task<T> work)
    {
        await Await((Task)work);
        return work.Result;
    }

    /// <summary>Has an action run on the main thread in the next update. May be called from any thread.</summary>
    public static void Post(Action action) => World.Scheduler.Post(action);
}
