using System.Collections;

namespace Hollin.Scripts.Utilities.Extension;

// The members that need no more than a walk. Those that return a sequence are deferred.
public static partial class ListExtensions
{
    public static (List<T> Matches, List<T> Mismatches) SplitOnPredicate<T>(this IEnumerable<T> source, Func<T, bool> predicate)
    {
        List<T> matches = [], mismatches = [];
        foreach (var item in source)
            (predicate(item) ? matches : mismatches).Add(item);
        return (matches, mismatches);
    }

    /// <summary>The elements at the multiples of <paramref name="n"/>. The only multiple of zero is the first position.</summary>
    public static IEnumerable<T> EveryNthElement<T>(this IEnumerable<T> source, int n) =>
        source.Where((_, index) => (n == 0 ? index : index % n) == 0);

    public static IEnumerable<Type> Types<T>(this IEnumerable<T> source) where T : notnull => source.Select(item => item.GetType());

    /// <summary>The position of the first element that passes, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> source, Func<T, bool> test)
    {
        var index = 0;
        foreach (var item in source)
        {
            if (test(item))
                return index;
            index++;
        }

        return -1;
    }

    /// <summary>The source, followed by as many default values as it takes to reach <paramref name="len"/> elements.</summary>
    public static IEnumerable<T> EnsureMinLength<T>(this IEnumerable<T> source, int len) where T : struct
    {
        var count = 0;
        foreach (var item in source)
        {
            yield return item;
            count++;
        }

        for (; count < len; count++)
            yield return default;
    }

    /// <summary>A collection answers without being walked.</summary>
    public static int Count(this IEnumerable source) =>
        source is ICollection collection ? collection.Count : Enumerable.Count(source.Cast<object?>());

    /// <summary>Calls <paramref name="zipFunc"/> with the elements of both side by side, until either ends.</summary>
    public static void ZipApply<T>(this IEnumerable<T> left, IEnumerable<T> right, Action<T, T> zipFunc) =>
        IterTools.Zip(left, right).ForEach(zipFunc);

    public static IEnumerable<int> NullIndices<T>(this IEnumerable<T> source)
    {
        var index = 0;
        foreach (var item in source)
        {
            if (item is null)
                yield return index;
            index++;
        }
    }
}
