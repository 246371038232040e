using Zindle.Engine.Storage;

namespace Zindle.Engine;

/// <summary>Everything that a run takes from outside. Two runs with equal setups and equal input play out the same.</summary>
public sealed record WorldSetup
{
    /// <summary>The scenes and assets that can be loaded by key.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The calendar clock and the time zone. Game time does not come from here but from the frames stepped.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Where the preferences and the player's other files are kept.</summary>
    public IFolder Storage { get; init; } = new MemoryFolder();

    /// <summary>Receives every log line, one call at a time.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>
    /// Makes a frame wait for <see cref="Background"/> work, so that the work ends on the same frame in every run.
    /// For runs that go faster than real time.
    /// </summary>
    public bool WaitsForBackgroundWork { get; init; }

    /// <summary>
    /// Has the garbage collector give the system back the room that building a scene or making a tune took, once that is done. It
    /// stalls a frame, which a scene change does anyway; without it, the collector keeps the memory of the largest build for good.
    /// </summary>
    public bool ReturnsMemory { get; init; }
}
