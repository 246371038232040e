using System.Runtime.CompilerServices;

namespace Zindle.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of assets: made at first use, and freed when they have not been used for a while, or soon after
/// nothing holds their asset any longer. The cache holds no asset alive: a lettering that is painted anew for every second of a
/// countdown drops its last picture, and that picture's copy goes with it.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    /// <summary>
    /// A copy is freed after between one and two times this many frames without use. That is minutes, because uploading the
    /// particles' sheet again after every lull would make each hit stutter.
    /// </summary>
    public const int FramesBetweenSweeps = 7200;

    /// <summary>How often the copies of assets that have been collected are freed.</summary>
    public const int FramesBetweenDeadSweeps = 60;

    private readonly ConditionalWeakTable<TAsset, Entry> entries = [];
    private readonly List<Entry> kept = [];
    private int framesSinceSweep, framesSinceDeadSweep;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), upload(asset));
                entries.Add(asset, entry);
                kept.Add(entry);
            }

            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Age()
    {
        if (++framesSinceDeadSweep >= FramesBetweenDeadSweeps)
        {
            framesSinceDeadSweep = 0;
            Free(entry => !entry.Asset.TryGetTarget(out _));
        }

        if (++framesSinceSweep < FramesBetweenSweeps)
            return;

        framesSinceSweep = 0;
        Free(entry => !entry.IsUsed);
        foreach (var entry in kept)
            entry.IsUsed = false;
    }

    public void Dispose()
    {
        foreach (var entry in kept)
            entry.Copy.Dispose();
        kept.Clear();
        entries.Clear();
    }

    private void Free(Predicate<Entry> isDone)
    {
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var entry = kept[i];
            if (!isDone(entry))
                continue;

            kept.RemoveAt(i);
            if (entry.Asset.TryGetTarget(out var asset))
                entries.Remove(asset);
            entry.Copy.Dispose();
        }
    }

    private sealed class Entry(WeakReference<TAsset> asset, TCopy copy)
    {
        public WeakReference<TAsset> Asset => asset;

        public TCopy Copy => copy;

        public bool IsUsed { get; set; }
    }
}
