using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Operations on any sequence. A member that returns <see cref="IEnumerable{T}"/> is deferred, the others are eager.</summary>
public static partial class EnumerableExtension
{
    /// <summary>A snapshot: later changes of the source do not show in it.</summary>
    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> enumerable) => enumerable.ToList().AsReadOnly();

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var item in enumerable)
            action(item);
    }

    /// <summary>Walks a copy, so that <paramref name="action"/> may change the source.</summary>
    public static void SafeForEach<T>(this IEnumerable<T> enumerable, Action<T> action) => enumerable.ToArray().ForEach(action);

    /// <summary>Numbers the elements. The counter belongs to the result: a second enumeration counts on where the first stopped.</summary>
    public static IEnumerable<(int Index, T Value)> Enumerate<T>(this IEnumerable<T> enumerable, int start = 0)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        var next = start;
        return Numbered();

        // Not a Select, whose selector LINQ leaves uncalled for the elements that Skip, Last or ElementAt pass over.
        IEnumerable<(int, T)> Numbered()
        {
            foreach (var value in enumerable)
                yield return (next++, value);
        }
    }

    public static IEnumerable<T> ToEnumerable<T>(this T item) => [item];

    public static IEnumerable<object?> ToEnumerable(this ITuple tuple) => ToEnumerable<object?>(tuple: tuple);

    /// <summary>The tuple's elements, each cast when it is reached.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this ITuple tuple)
    {
        for (var i = 0; i < tuple.Length; i++)
            yield return (T)tuple[i]!;
    }

    /// <summary>A negative count gives nothing.</summary>
    public static IEnumerable<T> Repeat<T>(this T item, int count) => Enumerable.Repeat(item, Math.Max(count, 0));

    /// <summary>The elements over and over, without end unless there are none. Each enumeration reads the source only once.</summary>
    public static IEnumerable<T> Cycle<T>(this IEnumerable<T> enumerable)
    {
        var cache = new List<T>();
        foreach (var item in enumerable)
        {
            yield return item;
            cache.Add(item);
        }

        while (cache.Count > 0)
        {
            foreach (var item in cache)
                yield return item;
        }
    }

    public static (List<T> Matches, List<T> Mismatches) Split<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        return enumerable.SplitOnPredicate(predicate);
    }
}
