using System.Runtime.InteropServices;

namespace Zindle.UI.Lists;

/// <summary>
/// Where each line of a list begins. That is worked out only as far as it is asked for, so that sizing every line of a long list
/// in turn does not add them all up each time.
/// </summary>
internal sealed class LineTrack
{
    private readonly List<float> sizes = [];
    private readonly List<double> starts = [];
    private double sizeOfAll;
    private float spacing;

    public int Count => sizes.Count;

    public float Length => (float)sizeOfAll + spacing * Math.Max(Count - 1, 0);

    public void Reset(int count, float size, float gap)
    {
        CollectionsMarshal.SetCount(sizes, count);
        CollectionsMarshal.AsSpan(sizes).Fill(size);
        starts.Clear();
        (sizeOfAll, spacing) = ((double)count * size, gap);
    }

    public void Resize(int line, float size)
    {
        sizeOfAll += size - sizes[line];
        sizes[line] = size;
        CollectionsMarshal.SetCount(starts, Math.Min(starts.Count, line + 1));
    }

    public float SizeOf(int line) => sizes[line];

    public float StartOf(int line)
    {
        while (starts.Count <= line)
            PlaceNext();
        return (float)starts[line];
    }

    /// <summary>The last line that begins at or before a distance from the start, or -1.</summary>
    public int LineAt(float distance)
    {
        while (starts.Count < Count && (starts is [] || starts[^1] < distance))
            PlaceNext();
        var found = starts.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1;
    }

    private void PlaceNext() => starts.Add(starts is [.., var last] ? last + sizes[starts.Count - 1] + spacing : 0);
}
