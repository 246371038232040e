namespace Hollin.Scripts.Utilities.Extension;

// Products, in which the last source turns fastest, and ranges and repeats.
public static partial class IterTools
{
    /// <summary>Copies nothing: an inner source is enumerated again for every element of the one around it.</summary>
    public static IEnumerable<TResult> Product<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector)
    {
        foreach (var outer in first)
        {
            foreach (var inner in second)
                yield return resultSelector(outer, inner);
        }
    }

    public static IEnumerable<(TFirst, TSecond)> Product<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        Product(first, second, ValueTuple.Create);

    public static IEnumerable<TResult> Product<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        Product(Product(first, second), third, (pair, last) => resultSelector(pair.Item1, pair.Item2, last));

    public static IEnumerable<(TFirst, TSecond, TThird)> Product<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        Product(first, second, third, ValueTuple.Create);

    /// <summary>Copies every source at the first step. The product of no sources is one empty array.</summary>
    public static IEnumerable<T[]> Product<T>(params IEnumerable<T>[] enumerables)
    {
        IEnumerable<T[]> combinations = [[]];
        foreach (var enumerable in enumerables)
            combinations = Product(combinations, enumerable.ToArray(), T[] (head, item) => [.. head, item]);

        foreach (var combination in combinations)
            yield return combination;
    }

    /// <summary>The product of a sequence with itself, <paramref name="repeat"/> positions wide.</summary>
    public static IEnumerable<T[]> Product<T>(IEnumerable<T> enumerable, int repeat) => Product(enumerable.Repeat(repeat).ToArray());

    /// <inheritdoc cref="Range(int, int)"/>
    public static IEnumerable<int> Range(int stop) => Range(0, stop);

    /// <summary>The whole numbers up to but not including <paramref name="stop"/>.</summary>
    public static IEnumerable<int> Range(int start, int stop)
    {
        for (var value = start; value < stop; value++)
            yield return value;
    }

    /// <summary>Calls the factory once for each element, when that element is asked for.</summary>
    public static IEnumerable<T> Repeat<T>(Func<T> itemFactory, int count)
    {
        for (var i = 0; i < count; i++)
            yield return itemFactory();
    }

    /// <summary>Runs the action that many times before it returns.</summary>
    public static void Repeat(Action action, int count) => Range(count).ForEach(_ => action());
}
