namespace Hollin.Scripts.Utilities.Extension;

// Random orders and picks. All chance comes from Rng, so that a seeded run plays out the same again.
public static partial class EnumerableExtension
{
    /// <summary>
    /// The elements in a new random order at each enumeration; the source is left as it is. Call it through the class name where
    /// it meets LINQ's method of the same name, which does not draw from <see cref="Rng"/>.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> enumerable) => enumerable.OrderBy(_ => Rng.NextGuid());

    /// <summary>At most <paramref name="count"/> elements from different positions, drawn anew at each enumeration.</summary>
    public static IEnumerable<T> Sample<T>(this IEnumerable<T> enumerable, int count) => Shuffle(enumerable).Take(count);

    public static T Choice<T>(this IEnumerable<T> enumerable) => Shuffle(enumerable).First();

    /// <summary>One element, each as likely as its weight says. An element without a positive weight is never picked.</summary>
    /// <exception cref="InvalidOperationException">No weight is positive, or either side runs out before the pick.</exception>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<int> weights) =>
        PickWeighted(enumerable, weights, all => Rng.Range(0, all.Sum()));

    /// <inheritdoc cref="Choice{T}(IEnumerable{T}, IEnumerable{int})"/>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<float> weights) =>
        PickWeighted(enumerable, weights, all => Rng.Range(0f, all.Sum()));

    private static T PickWeighted<T, TWeight>(IEnumerable<T> items, IEnumerable<TWeight> weights, Func<ICollection<TWeight>, TWeight> draw)
        where TWeight : INumber<TWeight>
    {
        var rereadable = weights as ICollection<TWeight> ?? weights.ToArray();
        var remainder = draw(rereadable);
        var (found, pick) = (false, default(T));

        // A fractional draw can equal the total and outlast every weight. The last candidate then stands.
        foreach (var (item, weight) in IterTools.StrictZip(items, rereadable).Where((_, weight) => weight > TWeight.Zero))
        {
            (found, pick) = (true, item);
            remainder -= weight;
            if (remainder < TWeight.Zero)
                break;
        }

        return found ? pick! : throw new InvalidOperationException("Sequence contains no matching element");
    }
}
