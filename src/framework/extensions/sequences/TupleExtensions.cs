/*
 * Lets callers pass lambdas such as (key, value) => ... where LINQ expects a function of one
 * tuple. Most members wrap the function with OfPair and call the LINQ operator or
 * EnumerableExtension method of the same name. The wrapped delegate has one parameter, so the call
 * binds to that operator and not back to the member here.
 */
namespace Hollin.Scripts.Utilities.Extension;

/// <summary>
/// The query operators over a sequence of pairs, taking a function of the two parts in place of a function of the pair.
/// Each is as eager or deferred as the operator of the same name, and fails in the same way.
/// </summary>
public static class TupleExtensions
{
    extension<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples)
    {
        public (TFirst, TSecond) First(Func<TFirst, TSecond, bool> predicate) => tuples.First(OfPair(predicate));

        // Without a match this gives a pair of default values, which looks the same as a real pair
        // such as (0, null).
        public (TFirst, TSecond) FirstOrDefault(Func<TFirst, TSecond, bool> predicate) => tuples.FirstOrDefault(OfPair(predicate));

        public (TFirst, TSecond) Last(Func<TFirst, TSecond, bool> predicate) => tuples.Last(OfPair(predicate));

        public (TFirst, TSecond) LastOrDefault(Func<TFirst, TSecond, bool> predicate) => tuples.LastOrDefault(OfPair(predicate));

        public (TFirst, TSecond) Single(Func<TFirst, TSecond, bool> predicate) => tuples.Single(OfPair(predicate));

        // Only the absence of a match gives the default pair; a second match still throws.
        public (TFirst, TSecond) SingleOrDefault(Func<TFirst, TSecond, bool> predicate) => tuples.SingleOrDefault(OfPair(predicate));

        public IEnumerable<(TFirst, TSecond)> Where(Func<TFirst, TSecond, bool> predicate) => tuples.Where(OfPair(predicate));

        public IEnumerable<TResult> Select<TResult>(Func<TFirst, TSecond, TResult> selector) => tuples.Select(OfPair(selector));

        public IEnumerable<TResult> SelectMany<TResult>(Func<TFirst, TSecond, IEnumerable<TResult>> selector) =>
            tuples.SelectMany(OfPair(selector));

        public IEnumerable<IGrouping<TKey, (TFirst, TSecond)>> GroupBy<TKey>(Func<TFirst, TSecond, TKey> keySelector) =>
            tuples.GroupBy(OfPair(keySelector));

        // The sort is stable, so pairs with equal keys keep their source order. A following ThenBy
        // takes a function of the whole pair.
        public IOrderedEnumerable<(TFirst, TSecond)> OrderBy<TKey>(Func<TFirst, TSecond, TKey> keySelector) =>
            tuples.OrderBy(OfPair(keySelector));

        // Unwraps the pair itself, because OfPair has no place for the running value.
        public TResult Aggregate<TResult>(TResult seed, Func<TResult, TFirst, TSecond, TResult> func) =>
            tuples.Aggregate(seed, (running, pair) => func(running, pair.Item1, pair.Item2));

        // Returns the smallest selected value, not its pair. An empty source gives null if TResult
        // can be null, and otherwise throws.
        public TResult? Min<TResult>(Func<TFirst, TSecond, TResult> selector) => tuples.Min(OfPair(selector));

        public TResult? Max<TResult>(Func<TFirst, TSecond, TResult> selector) => tuples.Max(OfPair(selector));

        public bool Any(Func<TFirst, TSecond, bool> predicate) => tuples.Any(OfPair(predicate));

        public bool All(Func<TFirst, TSecond, bool> predicate) => tuples.All(OfPair(predicate));

        // OfPair needs a function with a result, so an action is unwrapped in its own lambda.
        public void ForEach(Action<TFirst, TSecond> action) => tuples.ForEach(pair => action(pair.Item1, pair.Item2));

        public void SafeForEach(Action<TFirst, TSecond> action) => tuples.SafeForEach(pair => action(pair.Item1, pair.Item2));

        /// <summary>All first parts and all second parts, each in source order.</summary>
        public (List<TFirst>, List<TSecond>) Unzip()
        {
            // The copy keeps both lists in step: the source is enumerated once, even if it would
            // give different elements a second time.
            var pairs = tuples.ToList();
            return (pairs.ConvertAll(pair => pair.Item1), pairs.ConvertAll(pair => pair.Item2));
        }

        public (List<(TFirst, TSecond)> Matches, List<(TFirst, TSecond)> Mismatches) Split(Func<TFirst, TSecond, bool> predicate) =>
            tuples.Split(OfPair(predicate));
    }

    /// <summary>
    /// Names Enumerable outright, since tuples.ToDictionary() would bind to this method and recurse
    /// without end. A repeated first part throws ArgumentException.
    /// </summary>
    public static Dictionary<TFirst, TSecond> ToDictionary<TFirst, TSecond>(this IEnumerable<(TFirst, TSecond)> tuples)
        where TFirst : notnull =>
        Enumerable.ToDictionary(tuples);

    /// <summary>
    /// Turns f(a, b) into a function of one pair: for (2, "b") it returns f(2, "b").
    /// </summary>
    private static Func<(TFirst, TSecond), TResult> OfPair<TFirst, TSecond, TResult>(Func<TFirst, TSecond, TResult> function) =>
        pair => function(pair.Item1, pair.Item2);
}
