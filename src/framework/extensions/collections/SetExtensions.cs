using System.Collections;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Bulk changes to sets, and sequences thinned out or searched by position.</summary>
public static class SetExtensions
{
    public static void AddRange<T>(this ISet<T> set, IEnumerable<T> items) => set.UnionWith(items);

    public static void RemoveRange<T>(this ISet<T> set, IEnumerable<T> items) => set.ExceptWith(items);

    public static HashSet<T> MakeHashSet<T>(params IEnumerable<T>[] lists) => [.. lists.SelectMany(Item.S)];

    public static T First<T>(this HashSet<T> set) =>
        set.Count > 0 ? Enumerable.First(set) : throw new InvalidOperationException("No elements.");

    /// <summary>Leaves out each element that equals the one right before it. A null equals nothing, so every null is kept.</summary>
    public static IEnumerable<T> IgnoreRepeats<T>(this IEnumerable<T> list) where T : IEquatable<T>?
    {
        var isFirst = true;
        foreach (var (previous, current) in list.GetPrevAndCurrentPairs())
        {
            if (isFirst || previous is null || current is null || !current.Equals(previous))
                yield return current;
            isFirst = false;
        }
    }

    /// <summary>The leading values of each group, as many as <paramref name="getCountAllowed"/> grants for the group's first.</summary>
    public static IEnumerable<TValue> LimitGroups<TKey, TValue>(
        this IEnumerable<IGrouping<TKey, TValue>> groups, Func<TValue, int> getCountAllowed) =>
        groups.SelectMany(group => group.Take(getCountAllowed(group.First())));

    /// <summary>Null for a position that the sequence does not have.</summary>
    public static object? EnumerableElementAt(this IEnumerable list, int index) => list.Cast<object?>().ElementAtOrDefault(index);

    /// <summary>The position of that very object, not of an equal one; -1 when it is not there.</summary>
    public static int EnumerableIndexOf(this IEnumerable list, object? obj) =>
        list.Cast<object?>().IndexOf(element => ReferenceEquals(element, obj));
}
