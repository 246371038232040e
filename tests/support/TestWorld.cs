using System.Runtime.CompilerServices;
using Zindle.Engine.Storage;

namespace Zindle.Tests;

/// <summary>
/// A fresh, seeded run of the engine that a test steps by hand. Disposing it fails the test if an error was logged that the
/// test did not take with <see cref="TakeErrors"/>.
/// </summary>
public class TestWorld : IDisposable
{
    private readonly List<LogEntry> log = [];
    private readonly WorldSetup setup;

    /// <param name="adjust">Changes the setup before the run begins.</param>
    /// <param name="storage">The folder of an earlier world, to play a restart. Otherwise an empty one in memory.</param>
    public TestWorld(Catalog? catalog = null, int seed = 1, Func<WorldSetup, WorldSetup>? adjust = null, IFolder? storage = null)
    {
        var usual = new WorldSetup
        {
            Catalog = catalog ?? new Catalog(),
            Clock = Clock,
            Random = new Random(seed),
            Storage = storage ?? new MemoryFolder(),
            LogSink = log.Add,
            WaitsForBackgroundWork = true,
        };
        World.Begin(setup = adjust?.Invoke(usual) ?? usual);
    }

    /// <summary>The calendar clock. It advances with the frames, and a test may set it.</summary>
    public TestClock Clock { get; } = new();

    /// <summary>Frames to each second of real time. A <see cref="PinnedFramesPerSecond"/> overrules what is set here.</summary>
    public float FramesPerSecond
    {
        get => PinnedFramesPerSecond ?? field;
        set;
    } = 60;

    /// <summary>The frame rate of a whole run, whatever its steps ask for: the rate of a slower or a faster machine.</summary>
    public float? PinnedFramesPerSecond { get; set; }

    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Takes an error that a test brings about on purpose out of the log, so that it does not fail the test.</summary>
    /// <returns>How many times it was logged.</returns>
    public int Excuse(string error) => log.RemoveAll(entry => IsError(entry) && entry.Message == error);

    /// <summary>Takes the seconds of each frame and steps the world by them, as a benchmark does to time it or to draw after it.</summary>
    public Action<float> Stepper { get; set; } = World.Step;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            Stepper(1 / FramesPerSecond);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds and returns the seconds that took. Fails the test if it does not in time.</summary>
    public float RunUntil(Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > within * FramesPerSecond)
                throw new TestFailure($"Still not so after {within} s: {what}\n{string.Join('\n', log.Where(IsError))}");
            Step();
        }

        return frames / FramesPerSecond;
    }

    /// <summary>Steps until the task has ended, and throws what it failed with.</summary>
    public void Finish(GameTask task, float within = 10)
    {
        // Awaiting is what tells the engine that someone is there to hear of a failure.
        task.WhenEnded(() => _ = task.Failure);
        RunUntil(() => task.IsCompleted, within);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish"/>
    public T Finish<T>(GameTask<T> task, float within = 10)
    {
        Finish((GameTask)task, within);
        return task.Result;
    }

    /// <summary>The messages of the errors logged so far, which no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. log.Where(IsError).Select(entry => entry.Message)];
        log.RemoveAll(IsError);
        return messages;
    }

    /// <summary>The bytes that this thread allocates over the given number of frames.</summary>
    public long BytesAllocatedIn(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose()
    {
        World.End();
        if (log.Exists(IsError))
            throw new TestFailure($"Errors were logged:\n{string.Join('\n', log.Where(IsError))}");
    }

    /// <summary>Ends the run and begins another on the same folder, clock and log.</summary>
    protected void BeginAgain() => World.Begin(setup);

    protected virtual bool IsError(LogEntry entry) => entry.Severity == LogSeverity.Error;
}

/// <summary>Things did not go as a test or a route expected. Not the test runner's own, since the workbench plays routes too.</summary>
public sealed class TestFailure(string message) : Exception(message);

/// <summary>A calendar clock that shows what it is set to. It starts on a Monday morning, in UTC.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 3, 3, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
