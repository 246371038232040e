namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Adding to, looking into and removing from lists and their kin.</summary>
public static partial class ListExtensions
{
    public static void AddNonNull<T>(this ISet<T> set, T? val) => set.AddNotNull(val);

    /// <summary>Skips a null key; a key that is already there fails as in any add.</summary>
    public static void AddNonNullKey<TK, TV>(this IDictionary<TK, TV> dictionary, TK? key, TV val)
    {
        if (key is not null)
            dictionary.Add(key, val);
    }

    /// <summary>The default value for an absent key, and for a null one too.</summary>
    public static T? GetOrDefault<TK, T>(this IDictionary<TK, T> dictionary, TK? key) =>
        key is not null && dictionary.TryGetValue(key, out var value) ? value : default;

    public static T? GetAtIndexOrDefault<T>(this IList<T> list, int index) => index >= 0 && index < list.Count ? list[index] : default;

    public static T? GetAtIndexOrDefault<T>(this T[] array, int index) => GetAtIndexOrDefault(list: array, index);

    /// <summary>A new list of each element's own clone.</summary>
    public static IList<T> Clone<T>(this IList<T> list) where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    /// <inheritdoc cref="IndexOf"/>
    public static int FirstIndex<T>(this IList<T> list, Func<T, bool> func) => list.IndexOf(test: func);

    /// <inheritdoc cref="GetOrAdd{T}(IList{T}, Func{T, bool}, Func{T})"/>
    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match) where T : new() => list.GetOrAdd(match, () => new T());

    /// <summary>
    /// The first match, or else a new element, which is appended. Null stands for "no match", so a list of plain values never
    /// grows: it answers with the default value.
    /// </summary>
    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match, Func<T> create)
    {
        if (list.GetAtIndexOrDefault(list.FirstIndex(match)) is { } found)
            return found;

        var created = create();
        list.Add(created);
        return created;
    }

    public static void ForEachIndex<T>(this IList<T> list, Action<T, int> handler)
    {
        var index = 0;
        foreach (var item in list)
            handler(item, index++);
    }

    public static void ForEach<T>(this IList<T> list, Action<T> action) => EnumerableExtension.ForEach(list, action);

    /// <returns>False when the list already held the entry.</returns>
    public static bool AddOnce<T>(this IList<T> list, T entry) => list.AddUnique(entry);

    /// <returns>False when nothing matched.</returns>
    public static bool RemoveFirst<T>(this IList<T> list, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Writes the item over the first match, or appends it.</summary>
    public static void AddOrReplace<T>(this IList<T> list, T item, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index >= 0)
            list[index] = item;
        else
            list.Add(item);
    }

    public static T? FirstOfTypeOrDefault<TElement, T>(this List<TElement> list) where T : TElement =>
        list.Find(element => element is T) is T found ? found : default;
}
