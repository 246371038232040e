namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Walks that look at an element's neighbours or children. Those that return a sequence are deferred, and stream.</summary>
public static class ListUtil
{
    /// <summary>The leading entries whose key compares equal to the first one's. A null key equals no other.</summary>
    public static IEnumerable<TEntry> TakeSame<TEntry, TKey>(this IEnumerable<TEntry> list, Func<TEntry, TKey> testSame)
        where TKey : IComparable?
    {
        var (isFirst, firstKey) = (true, default(TKey));
        foreach (var entry in list)
        {
            var key = testSame(entry);
            if (isFirst)
                (isFirst, firstKey) = (false, key);
            else if (firstKey?.CompareTo(key) is not 0)
                yield break;
            yield return entry;
        }
    }

    /// <summary>Whether no element is less than the one before it. Null is less than everything else.</summary>
    public static bool IsSortedAscending<T>(this IEnumerable<T> list) where T : IComparable? =>
        list.GetPrevAndCurrentPairs().Skip(1).All((previous, current) => Comparer<T>.Default.Compare(previous, current) <= 0);

    /// <summary>One pair for every element. Before the first stands the default value.</summary>
    public static IEnumerable<(T? TPrev, T TCurrent)> GetPrevAndCurrentPairs<T>(this IEnumerable<T> list)
    {
        var previous = default(T);
        foreach (var current in list)
        {
            yield return (previous, current);
            previous = current;
        }
    }

    /// <summary>Every node before its children, with its depth, the root's being zero. A tree of any depth can be walked.</summary>
    /// <param name="getChildren">Asked only when the walk moves on from a node. Null means no children.</param>
    public static IEnumerable<(T TNode, int Level)> DepthFirstTraversal<T>(T root, Func<T, IEnumerable<T>?> getChildren)
    {
        var pending = new Stack<(T Node, int Level)>([(root, 0)]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            foreach (var child in getChildren(next.Node)?.Reverse() ?? [])
                pending.Push((child, next.Level + 1));
        }
    }

    public static IEnumerable<T> List<T>(params T[] list) => list.Select(Item.S);

    public static IEnumerable<T> NonNull<T>(params T?[] list) => list.OfType<T>();
}
