namespace Zindle.Desktop.Rendering;

/// <summary>The graphics card's copies of assets: made at first use, and freed when they have not been used for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    /// <summary>
    /// A copy is freed after between one and two times this many frames without use. That is minutes, because uploading the
    /// particles' sheet again after every lull would make each hit stutter.
    /// </summary>
    public const int FramesBetweenSweeps = 7200;

    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int framesSinceSweep;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new Entry(upload(asset));
            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Age()
    {
        if (++framesSinceSweep < FramesBetweenSweeps)
            return;

        framesSinceSweep = 0;
        foreach (var (asset, entry) in entries)
        {
            if (!entry.IsUsed && entries.Remove(asset))
                entry.Copy.Dispose();
            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool IsUsed { get; set; }
    }
}
