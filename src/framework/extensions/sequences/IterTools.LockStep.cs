/*
 * Moves the enumerators of two, three or any number of sources forward together and builds one
 * result per step. Each step records which sources moved, and GoesOn decides from those flags and
 * the Ending whether to yield, stop or throw. The walks are iterators, so the sources are opened
 * at the first step and disposed when the enumeration finishes or is itself disposed.
 */
namespace Hollin.Scripts.Utilities.Extension;

// The walks behind the three families of zips, which differ only in where they end.
public static partial class IterTools
{
    private enum Ending
    {
        Shortest,
        Together,
        Longest,
    }

    private static IEnumerable<TResult> LockStep<TFirst, TSecond, TResult>(
        Ending ending, IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector)
    {
        using var e1 = first.GetEnumerator();
        using var e2 = second.GetEnumerator();
        while (true)
        {
            var has1 = e1.MoveNext();
            // The first source has moved before the second is asked: under Shortest, lengths 3 and
            // 2 cost the first its third element, which is dropped.
            var has2 = AdvanceAfter(has1, e2, ending);
            if (!GoesOn(ending, has1, has2))
                yield break;
            yield return resultSelector(GetCurrentOrDefault(e1, has1), GetCurrentOrDefault(e2, has2));
        }
    }

    private static IEnumerable<TResult> LockStep<TFirst, TSecond, TThird, TResult>(
        Ending ending, IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector)
    {
        using var e1 = first.GetEnumerator();
        using var e2 = second.GetEnumerator();
        using var e3 = third.GetEnumerator();
        while (true)
        {
            var has1 = e1.MoveNext();
            var has2 = AdvanceAfter(has1, e2, ending);
            var has3 = AdvanceAfter(has2, e3, ending);
            if (!GoesOn(ending, has1, has2, has3))
                yield break;
            yield return resultSelector(GetCurrentOrDefault(e1, has1), GetCurrentOrDefault(e2, has2), GetCurrentOrDefault(e3, has3));
        }
    }

    private static IEnumerable<T[]> LockStep<T>(Ending ending, IEnumerable<T>[] enumerables)
    {
        // Filled one by one inside the try, so that if a GetEnumerator throws, the enumerators
        // already opened are still disposed.
        var enumerators = new List<IEnumerator<T>>(enumerables.Length);
        try
        {
            foreach (var enumerable in enumerables)
                enumerators.Add(enumerable.GetEnumerator());
            // Moves every source, even under Shortest when an earlier one has ended: lengths 1 and
            // 3 take two elements from the second.
            while (AdvanceAll(enumerators) is var advanced && GoesOn(ending, advanced))
                yield return [.. Zip(enumerators, advanced, GetCurrentOrDefault)];
        }
        finally
        {
            enumerators.ForEach(enumerator => enumerator.Dispose());
        }
    }

    /// <summary>A zip that has already found its end takes no further element from the later sources.</summary>
    private static bool AdvanceAfter<T>(bool previousAdvanced, IEnumerator<T> enumerator, Ending ending) =>
        (previousAdvanced || ending != Ending.Shortest) && enumerator.MoveNext();

    private static bool[] AdvanceAll<T>(List<IEnumerator<T>> enumerators) => [.. enumerators.Select(enumerator => enumerator.MoveNext())];

    private static bool GoesOn(Ending ending, params ReadOnlySpan<bool> advanced)
    {
        // Holds for an empty span too, so a walk over no sources ends at once, whatever the
        // Ending.
        if (!advanced.Contains(true))
            return false;
        if (ending == Ending.Longest || !advanced.Contains(false))
            return true;
        return ending == Ending.Together ? throw new InvalidOperationException("The number of items is different") : false;
    }

    /// <summary>
    /// Current is undefined once MoveNext has returned false, so it is read only behind the flag.
    /// </summary>
    private static T GetCurrentOrDefault<T>(IEnumerator<T> enumerator, bool hasValue) => hasValue ? enumerator.Current : default!;
}
