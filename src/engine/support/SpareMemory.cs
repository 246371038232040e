namespace Zindle.Engine;

/// <summary>
/// The garbage collector keeps the room of its largest heap, and building a scene or a tune fills it with arrays that are dropped at
/// once. Where a run allows it (<see cref="WorldSetup.ReturnsMemory"/>), it is told to give back all that holds nothing alive.
/// </summary>
internal static class SpareMemory
{
    /// <summary>Collects everything and hands the empty room back to the system. Every thread stands still meanwhile.</summary>
    public static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
