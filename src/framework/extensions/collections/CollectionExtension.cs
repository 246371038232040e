namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Forgiving adds and look-ups on any collection.</summary>
public static class CollectionExtension
{
    /// <summary>Writes over the element at that position, first growing a short list with default values. Nothing moves.</summary>
    public static void InsertAtIndex<T>(this IList<T> list, int index, T val)
    {
        while (list.Count <= index)
            list.Add(default!);
        list[index] = val;
    }

    /// <returns>False when the collection already held the item.</returns>
    public static bool AddUnique<T>(this ICollection<T> collection, T item)
    {
        if (collection.Contains(item))
            return false;

        collection.Add(item);
        return true;
    }

    public static bool ContainsAll<T>(this ICollection<T> collection, IEnumerable<T> values) => values.All(collection.Contains);

    public static bool ContainsAny<T>(this ICollection<T> collection, IEnumerable<T> values) => values.Any(collection.Contains);

    public static T? IndexOrDefault<T>(this ICollection<T> collection, int index) => collection.IndexOrDefault(index, default!);

    public static T IndexOrDefault<T>(this ICollection<T> collection, int index, T defaultVal) =>
        collection.HasIndex(index) ? collection.ElementAt(index) : defaultVal;

    public static bool HasIndex<T>(this ICollection<T> collection, int index) => index < collection.Count && index >= 0;

    /// <returns>False when the element was null and so left out.</returns>
    public static bool AddNotNull<T>(this ICollection<T> collection, T? element)
    {
        if (element is null)
            return false;

        collection.Add(element);
        return true;
    }
}
