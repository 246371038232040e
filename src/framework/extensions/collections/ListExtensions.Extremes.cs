using System.Buffers;
using System.Runtime.CompilerServices;

namespace Hollin.Scripts.Utilities.Extension;

// The members that pick one element. Ties keep the earlier one.
public static partial class ListExtensions
{
    /// <summary>Whether there are elements and all are equal, and if so the first of them.</summary>
    public static (bool, T?) AllSame<T>(this IEnumerable<T> source) =>
        source.ToArray() is [var first, ..] items && items.All(item => EqualityComparer<T>.Default.Equals(item, first))
            ? (true, first)
            : (false, default);

    public static T Random<T>(this IList<T> list, Random random) => list[random.Next(0, list.Count)];

    /// <summary>The element with the smallest measure; the default value for an empty list.</summary>
    public static T? MinObj<T>(this IList<T> list, Func<T, float> distanceFunc) => Greatest(list, item => -distanceFunc(item));

    /// <summary>The element with the largest measure; the default value for an empty list.</summary>
    public static T? MaxObj<T>(this IList<T> list, Func<T, double> distanceFunc) => Greatest(list, distanceFunc);

    /// <inheritdoc cref="MaxObj{T}(IList{T}, Func{T, double})"/>
    public static T? MaxObj<T>(this IList<T> list, Func<T, float> distanceFunc) => Greatest(list, distanceFunc);

    /// <summary>The smallest element itself, not its position; the default value for an empty list.</summary>
    public static T? MinIndex<T>(this IList<T> list) where T : IComparable =>
        list.GetAtIndexOrDefault(list.MinIndex((item, smallest) => item.CompareTo(smallest)));

    /// <summary>The position of the smallest element; -1 for an empty list.</summary>
    public static int MinIndex<T>(this IList<T> list, Comparison<T> comparer)
    {
        var smallest = list.Count > 0 ? 0 : -1;
        for (var i = 1; i < list.Count; i++)
        {
            if (comparer(list[i], list[smallest]) < 0)
                smallest = i;
        }

        return smallest;
    }

    /// <summary>The middle element by size, of two the greater; the default value for an empty list. The list keeps its order.</summary>
    /// <param name="sorted">Whether the list is known to ascend already.</param>
    public static T? Median<T>(this IList<T> list, bool sorted = false) where T : IComparable<T>
    {
        var middle = list.Count / 2;
        if (sorted || list.Count == 0)
            return list.GetAtIndexOrDefault(middle);

        var scratch = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(scratch, 0);
        Array.Sort(scratch, 0, list.Count);
        var median = scratch[middle];
        ArrayPool<T>.Shared.Return(scratch, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        return median;
    }

    /// <summary>Any reference is better than none, but a plain value has to beat the lowest finite measure to be taken.</summary>
    private static T? Greatest<T, TMeasure>(IList<T> list, Func<T, TMeasure> measureOf)
        where TMeasure : INumber<TMeasure>, IMinMaxValue<TMeasure>
    {
        var (best, bestMeasure) = (default(T), TMeasure.MinValue);
        foreach (var item in list)
        {
            var measure = measureOf(item);
            if (measure > bestMeasure || best is null)
                (best, bestMeasure) = (item, measure);
        }

        return best;
    }
}
