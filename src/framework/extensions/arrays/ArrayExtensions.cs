namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Comparing, searching and walking arrays. A member that returns a sequence reads the array as it is enumerated.</summary>
public static class ArrayExtensions
{
    private const int HashFactor = 314159;

    public static bool ArrayEquals<T>(this T[] array, T[] otherArray) => Enumerable.SequenceEqual(array, otherArray);

    /// <summary>A hash of the length and the elements, to go with <see cref="ArrayEquals"/>.</summary>
    public static int GetArrayHashCode<T>(this T[] array) =>
        array.Aggregate(array.Length, (hash, element) => unchecked(hash * HashFactor + (element?.GetHashCode() ?? 0)));

    public static void ForEachIndex<T>(this T[] array, Action<T, int> handler) => ListExtensions.ForEachIndex(array, handler);

    /// <inheritdoc cref="ListExtensions.MaxObj{T}(IList{T}, Func{T, double})"/>
    public static T? MaxObj<T>(this T[] array, Func<T, double> distanceFunc) => ListExtensions.MaxObj(array, distanceFunc);

    /// <inheritdoc cref="ListExtensions.MaxObj{T}(IList{T}, Func{T, double})"/>
    public static T? MaxObj<T>(this T[] array, Func<T, float> distanceFunc) => ListExtensions.MaxObj(array, distanceFunc);

    /// <inheritdoc cref="ListExtensions.MinObj"/>
    public static T? MinObj<T>(this T[] enumeration, Func<T, float> distanceFunc) => ListExtensions.MinObj(enumeration, distanceFunc);

    /// <inheritdoc cref="ListExtensions.MinIndex{T}(IList{T})"/>
    public static T? MinIndex<T>(this T[] array) where T : IComparable => ListExtensions.MinIndex(array);

    /// <summary>Up through the even positions and back down the odd ones, which turns an ascending array into a hill.</summary>
    public static IEnumerable<T> CurveOrder<T>(this T[] listToOrder)
    {
        for (var i = 0; i < listToOrder.Length; i += 2)
            yield return listToOrder[i];
        for (var i = listToOrder.Length - listToOrder.Length % 2 - 1; i >= 0; i -= 2)
            yield return listToOrder[i];
    }

    /// <summary>Every cell, the second index turning fastest.</summary>
    public static IEnumerable<T> XYIter<T>(this T[,] array)
    {
        foreach (var cell in array)
            yield return cell;
    }
}
