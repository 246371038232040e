/*
 * Offers the public entry points to the lock-step walks. Each family settles on one Ending and
 * hands its sources to the LockStep overload for two, three or an array of them. The overloads
 * without a selector go through the one with a selector, passing ValueTuple.Create. Since LockStep
 * is an iterator, a null source or unequal lengths show up only during enumeration, not at the
 * call.
 */
namespace Hollin.Scripts.Utilities.Extension;

/// <summary>
/// Walks several sequences side by side or in every combination. The sequences returned are deferred: each enumeration reads the
/// sources afresh. At unequal lengths <c>Zip</c> ends with the shortest source, <c>ZipLongest</c> fills in default values, and
/// <c>StrictZip</c> throws when it is asked for the element after the common length.
/// </summary>
public static partial class IterTools
{
    /// <summary>
    /// Put the source whose elements must not be lost second: it is not advanced once the first has
    /// ended, while the first may give up one element too many.
    /// </summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        LockStep(Ending.Shortest, first, second, resultSelector);

    public static IEnumerable<(TFirst, TSecond)> Zip<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        Zip(first, second, ValueTuple.Create);

    public static IEnumerable<TResult> Zip<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        LockStep(Ending.Shortest, first, second, third, resultSelector);

    public static IEnumerable<(TFirst, TSecond, TThird)> Zip<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        Zip(first, second, third, ValueTuple.Create);

    /// <summary>
    /// Two or three sources of one type without a selector bind to the tuple overloads, because C#
    /// prefers a normal parameter list to an expanded params one. Each step yields a new array,
    /// with one slot per source in argument order.
    /// </summary>
    public static IEnumerable<T[]> Zip<T>(params IEnumerable<T>[] enumerables) => LockStep(Ending.Shortest, enumerables);

    /// <summary>
    /// Results before the mismatch are still delivered: lengths 2 and 3 give two results, and the
    /// third step throws InvalidOperationException.
    /// </summary>
    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        LockStep(Ending.Together, first, second, resultSelector);

    public static IEnumerable<(TFirst, TSecond)> StrictZip<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        StrictZip(first, second, ValueTuple.Create);

    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        LockStep(Ending.Together, first, second, third, resultSelector);

    public static IEnumerable<(TFirst, TSecond, TThird)> StrictZip<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        StrictZip(first, second, third, ValueTuple.Create);

    /// <summary>
    /// With a single source the lengths cannot differ, so it yields one-element arrays and does not
    /// throw for length.
    /// </summary>
    public static IEnumerable<T[]> StrictZip<T>(params IEnumerable<T>[] enumerables) => LockStep(Ending.Together, enumerables);

    /// <summary>
    /// For a value type the filler is its zero value, not null: [1] with ["a", "b"] calls the
    /// selector with (1, "a") and then (0, "b").
    /// </summary>
    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst?, TSecond?, TResult> resultSelector) =>
        LockStep(Ending.Longest, first, second, resultSelector);

    public static IEnumerable<(TFirst?, TSecond?)> ZipLongest<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        ZipLongest(first, second, ValueTuple.Create);

    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst?, TSecond?, TThird?, TResult> resultSelector) =>
        LockStep(Ending.Longest, first, second, third, resultSelector);

    public static IEnumerable<(TFirst?, TSecond?, TThird?)> ZipLongest<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        ZipLongest(first, second, third, ValueTuple.Create);

    /// <summary>
    /// Sources that have ended are asked to move again at each later step, so their enumerators
    /// must keep answering false.
    /// </summary>
    public static IEnumerable<T?[]> ZipLongest<T>(params IEnumerable<T>[] enumerables) => LockStep(Ending.Longest, enumerables);
}
