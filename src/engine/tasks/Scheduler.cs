using System.Collections.Concurrent;

namespace Zindle.Engine;

/// <summary>The points of a frame at which waiting work goes on, in the order they come.</summary>
public enum FramePhase
{
    /// <summary>After input, before physics.</summary>
    Early,

    /// <summary>After each fixed step.</summary>
    Fixed,

    /// <summary>After the ticks.</summary>
    Update,

    /// <summary>After the late ticks.</summary>
    Late,

    /// <summary>After layout, before destruction and drawing.</summary>
    EndOfFrame,
}

/// <summary>Resumes routines and tasks when their time has come.</summary>
internal sealed class Scheduler(bool waitsForBackgroundWork)
{
    private readonly LiveList<PendingWait>[] waits = [.. Enum.GetValues<FramePhase>().Select(_ => new LiveList<PendingWait>())];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<GameTask> failures = [];

    public LiveList<Routine> Routines { get; } = new();

    public bool WaitsForBackgroundWork => waitsForBackgroundWork;

    public void Add(PendingWait wait) => waits[(int)wait.Phase].Add(wait);

    public void Remove(PendingWait wait) => waits[(int)wait.Phase].Remove(wait);

    /// <summary>Has an action run in the next update. The one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void WatchFailure(GameTask task) => failures.Add(task);

    public void Run(FramePhase phase)
    {
        // Taken first, so that a wait begun anywhere in this phase is left for its next run.
        using var due = waits[(int)phase].GetEnumerator();

        if (phase == FramePhase.Update)
        {
            foreach (var routine in Routines)
                routine.OnFrame();

            for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
                Guard.Run(action);
        }

        while (due.MoveNext())
            due.Current.Poll();
    }

    public void ReportUnobservedFailures()
    {
        foreach (var task in failures)
        {
            if (!task.IsObserved)
                Log.Exception(task.Failure!);
        }

        failures.Clear();
    }
}
