using System.Collections.ObjectModel;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Removing from and picking in collections, and changing their shape.</summary>
public static partial class CollectionExtensions
{
    public static void RemoveAt<T>(this IList<T> list, Index index) => list.RemoveAt(index.GetOffset(list.Count));

    public static T Choice<T>(this IList<T> list) => list.RandomElement();

    /// <summary>Empties the collection once the action has run on every element, and so not at all if it throws.</summary>
    public static void Clear<T>(this ICollection<T> collection, Action<T> action)
    {
        collection.ForEach(action);
        collection.Clear();
    }

    /// <summary>A view, not a copy: later writes to the array show in it.</summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => Array.AsReadOnly(array);

    /// <exception cref="InvalidOperationException">The rows differ in length, or there are none.</exception>
    public static T[,] To2DArray<T>(this T[][] rows)
    {
        if (rows.Select(row => row.Length).AllSame() is not (true, var width))
            throw new InvalidOperationException("The given jagged array is not rectangular");

        var block = new T[rows.Length, width];
        foreach (var (row, column) in IterTools.Product(IterTools.Range(rows.Length), IterTools.Range(width)))
            block[row, column] = rows[row][column];
        return block;
    }

    public static T[][] ToJaggedArray<T>(this T[,] block) =>
        [.. IterTools.Range(block.GetLength(0)).Select(row => block.ValuesAtX(row).ToArray())];
}
