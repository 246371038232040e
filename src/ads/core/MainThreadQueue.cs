using System.Collections.Concurrent;

namespace KVOR;

/// <summary>
/// Runs jobs on the main thread in the order they were posted: one a frame, or two while the time scale is zero. Everything that
/// the SDK tells the game later goes through here.
/// </summary>
public sealed class MainThreadQueue : Component
{
    private static readonly WorldLocal<MainThreadQueue?> _wkr = new();

    private readonly ConcurrentQueue<Action?> jobs = new();
    private int mainThread;

    /// <summary>Must first be asked for on the main thread.</summary>
    public static MainThreadQueue wkr
    {
        get
        {
            if (_wkr.Value.IsAlive())
                return _wkr.Value;

            Log.Warning($"{Tag}==> Creating the main thread queue <==");
            return SceneObject.Create(nameof(MainThreadQueue)).Add<MainThreadQueue>();
        }
    }

    /// <summary>Safe from any thread. The jobs of one call stay together.</summary>
    public void AddJob(params ReadOnlySpan<Action?> newJobs)
    {
        lock (jobs)
        {
            foreach (var job in newJobs)
                jobs.Enqueue(job);
        }
    }

    /// <summary>Runs what a client calls back with at once if that is on the main thread, and otherwise as a job.</summary>
    internal void RunOrAdd(Action job)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            job();
        else
            AddJob(job);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (_wkr.Value.IsAlive())
        {
            Destroy();
            return;
        }

        _wkr.Value = this;
        mainThread = Environment.CurrentManagedThreadId;
    }

    protected override void OnFrame() => RunNext();

    protected override void OnLateFrame()
    {
        if (Time.Scale == 0 && !jobs.IsEmpty)
            LoopUnScale().Forget();
    }

    protected override void OnDestroy()
    {
        while (!jobs.IsEmpty)
            RunNext();
    }

    private async GameTask LoopUnScale()
    {
        await Wait.EndOfFrame();
        RunNext();
    }

    private void RunNext()
    {
        try
        {
            if (jobs.TryDequeue(out var job))
                job?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag}==>: {exception.GetBaseException()}<==");
        }
    }
}
