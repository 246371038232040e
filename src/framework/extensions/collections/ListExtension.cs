using System.Diagnostics.CodeAnalysis;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Random picks from lists, drawn from <see cref="Rng"/>, with a forgiving insert and a search.</summary>
public static class ListExtension
{
    /// <summary>Elements from <paramref name="amount"/> different positions, in the order drawn.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The list holds fewer than that.</exception>
    public static List<T> GetListRandom<T>(this List<T> seedData, int amount)
    {
        if (amount <= 0)
            return [];

        ArgumentOutOfRangeException.ThrowIfGreaterThan(amount, seedData.Count);
        var picks = new List<T>(amount);
        var usedPositions = new HashSet<int>();
        while (picks.Count < amount)
        {
            var position = Rng.Range(0, seedData.Count);
            if (usedPositions.Add(position))
                picks.Add(seedData[position]);
        }

        return picks;
    }

    /// <summary>Numbers from <paramref name="rangeMin"/> up to but not including <paramref name="rangeMax"/>; they may repeat.</summary>
    /// <param name="obj">Plays no part.</param>
    public static List<int> GetRandomListInt(this object? obj, int amount, int rangeMin = 0, int rangeMax = 100) =>
        [.. IterTools.Repeat(() => Rng.Range(rangeMin, rangeMax), amount)];

    public static T RandomElement<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    public static T? PickRandomOrDefault<T>(this IEnumerable<T> source, T? defaultValue = default) =>
        source.PickRandomOrDefault(1, defaultValue).First();

    /// <summary>
    /// Exactly <paramref name="count"/> elements, a short source being filled up with <paramref name="defaultValue"/>.
    /// The source is read now; each enumeration picks anew from that copy.
    /// </summary>
    public static IEnumerable<T?> PickRandomOrDefault<T>(this IEnumerable<T> source, int count, T? defaultValue = default)
    {
        var candidates = new List<T?>(source);
        while (candidates.Count < count)
            candidates.Add(defaultValue);
        return candidates.Sample(count);
    }

    public static T PickRandom<T>(this IEnumerable<T> source) => source.Choice();

    /// <inheritdoc cref="EnumerableExtension.Sample"/>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => source.Sample(count);

    /// <summary>The elements in a new random order at each enumeration; the source is left as it is.</summary>
    public static IEnumerable<T> ShuffleSource<T>(this IEnumerable<T> source) => EnumerableExtension.Shuffle(source);

    /// <summary>A position outside the list appends the item.</summary>
    public static void TryInsert<T>(this List<T> list, T item, int index) => list.Insert(list.HasIndex(index) ? index : list.Count, item);

    /// <param name="index">The position of the first match; without one, the number of elements walked.</param>
    public static bool TryGetItem<T>(this IEnumerable<T> source, Func<T, bool> predicate, [MaybeNullWhen(false)] out T item, out int index)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);

        index = 0;
        foreach (var candidate in source)
        {
            item = candidate;
            if (predicate(candidate))
                return true;
            index++;
        }

        item = default;
        return false;
    }
}
