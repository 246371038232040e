/*
 * Checks the sequence, tuple, tree and enum helpers of the framework. Operators that must be
 * deferred stand in one table, and a single theory runs each row twice over a Watched source whose
 * diary shows when the source was opened and disposed. The remaining tests cover what the table
 * cannot show: numbering, changes to the source during a loop, casts, nulls and depth. They share
 * no mutable state.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Hollin.Scripts.Utilities.Extension;
using Hollin.Scripts.Utilities.Utils;

namespace Zindle.Framework.Tests.Extensions;

/// <summary>
/// Some table rows fix edge rules. A step of -3 takes positions 0 and 3, giving 0 2, while a step
/// of zero gives the first element alone. LimitGroups sees the groups 0 0 2 and 1 with limits of 2
/// and 1, which leaves 0 0 1.
/// </summary>
public sealed class SequenceTests
{
    /// <summary>Each deferred operator, and what it makes of 0, 0, 1, 2.</summary>
    private static readonly Dictionary<string, (Func<IEnumerable<int>, IEnumerable> Apply, string Expected)> Deferred = new()
    {
        ["Zip"] = (source => IterTools.Zip(source, "ab"), "(0, a) (0, b)"),
        ["Product"] = (source => IterTools.Product("a", source), "(a, 0) (a, 0) (a, 1) (a, 2)"),
        ["Product by repetition"] = (source => IterTools.Product(source, 1).Select(Enumerable.Sum), "0 0 1 2"),
        ["Cycle"] = (source => source.Cycle().Take(9), "0 0 1 2 0 0 1 2 0"),
        ["Sample"] = (source => source.Sample(10).Order(), "0 0 1 2"),
        ["EveryNthElement"] = (source => source.EveryNthElement(-3), "0 2"),
        ["EveryNthElement of zero"] = (source => source.EveryNthElement(0), "0"),
        ["EnsureMinLength"] = (source => source.EnsureMinLength(6), "0 0 1 2 0 0"),
        ["NullIndices"] = (source => source.Select(number => number == 1 ? null : "").NullIndices(), "2"),
        ["TakeSame"] = (source => source.TakeSame(number => number % 2), "0 0"),
        ["TakeSame of a null key"] = (source => source.TakeSame(_ => (string?)null), "0"),
        ["GetPrevAndCurrentPairs"] = (source => source.GetPrevAndCurrentPairs(), "(0, 0) (0, 0) (0, 1) (1, 2)"),
        ["IgnoreRepeats"] = (source => source.IgnoreRepeats(), "0 1 2"),
        ["LimitGroups"] = (source => source.GroupBy(number => number % 2).LimitGroups(first => 2 - first), "0 0 1"),
        ["OrderBy of pairs"] = (source => IterTools.Zip(source, "abcd").OrderBy((number, _) => -number), "(2, d) (1, c) (0, a) (0, b)"),
    };

    /// <summary>
    /// Names are matched by case, so "three" does not exclude Three and only Two drops out.
    /// </summary>
    [EnumEnumerableExclude("Two", "three")]
    private enum Counted
    {
        One,
        Two,
        Three,
    }

    /// <summary>
    /// Only the names go to the theory, which looks the row up again, so a new row in the table
    /// becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> DeferredOperators => [.. Deferred.Keys];

    [Theory]
    [MemberData(nameof(DeferredOperators))]
    public void A_deferred_operator_reads_its_source_at_each_enumeration_and_not_before(string name)
    {
        List<string> diary = [];
        var result = Deferred[name].Apply(new Watched("a", diary, 0, 0, 1, 2));
        // Opening the source already writes "+a", so an operator that merely fetches the
        // enumerator too early fails here.
        Assert.Empty(diary);

        Assert.Equal(Deferred[name].Expected, string.Join(' ', result.Cast<object>()));
        Assert.Equal(Deferred[name].Expected, string.Join(' ', result.Cast<object>()));
        // Advances are filtered out because operators read different numbers of elements. What
        // remains must be one opening and one disposal per enumeration, so Cycle may not reopen
        // its source for the second lap, and Zip must dispose it although it stops after two
        // pairs.
        Assert.Equal(["+a", "-a", "+a", "-a"], diary.FindAll(entry => entry != "a"));
    }

    [Fact]
    public void Enumerate_counts_on_in_a_second_enumeration()
    {
        // The counter belongs to the returned sequence and not to one enumeration, so the second
        // pass goes on from 7 instead of starting at 5 again.
        var numbered = "ab".Enumerate(start: 5);

        Assert.Equal([(5, 'a'), (6, 'b')], numbered.ToList());
        Assert.Equal([(7, 'a'), (8, 'b')], numbered.ToList());
    }

    [Fact]
    public void Enumerate_counts_the_elements_that_are_passed_over()
    {
        char[] letters = ['a', 'b', 'c'];

        // The number is the position in the source, so skipping 'a' still leaves 'b' with 1.
        Assert.Equal([(1, 'b'), (2, 'c')], letters.Enumerate().Skip(1));
        Assert.Equal((2, 'c'), letters.Enumerate().Last());
    }

    [Fact]
    public void Cycling_through_nothing_ends() => Assert.Empty("".Cycle());

    [Fact]
    public void Only_SafeForEach_lets_the_action_change_the_source()
    {
        List<(int, char)> pairs = [(1, 'a'), (2, 'b'), (3, 'c')];

        // A List enumerator throws when it moves on after its list has changed, so a plain loop
        // breaks off. SafeForEach then receives the pairs that are left and must remove them all.
        Assert.Throws<InvalidOperationException>(() => pairs.ForEach((number, letter) => pairs.Remove((number, letter))));
        pairs.SafeForEach((number, letter) => pairs.Remove((number, letter)));
        Assert.Empty(pairs);
    }

    [Fact]
    public void A_tuple_is_cast_element_by_element()
    {
        ITuple tuple = (1, "two");

        Assert.Equal([1, "two"], EnumerableExtension.ToEnumerable(tuple));
        // The cast happens as each element is reached: First stops at 1 and succeeds, while ToList
        // goes on to "two" and throws.
        Assert.Equal(1, tuple.ToEnumerable<int>().First());
        Assert.Throws<InvalidCastException>(tuple.ToEnumerable<int>().ToList);
    }

    /// <summary>
    /// An empty list counts as sorted, and so do equal neighbours. The row 1, 3, 2 rises before it
    /// falls, so looking at the first pair alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, 5)]
    [InlineData(true, -2, -2, 3)]
    [InlineData(false, 3, 2, 1)]
    [InlineData(false, 1, 3, 2)]
    public void IsSortedAscending_holds_exactly_when_nothing_falls(bool expected, params int[] numbers) =>
        Assert.Equal(expected, numbers.IsSortedAscending());

    [Fact]
    public void Neighbours_are_compared_safely_with_null()
    {
        string?[] texts = [null, "a", "a", null, null, "a"];

        // The second "a" is dropped as a repeat, but both adjacent nulls stay. In the sort order
        // null comes before "a", so the first three texts are ascending and the later step from
        // "a" to null is a fall.
        Assert.Equal([null, "a", null, null, "a"], texts.IgnoreRepeats());
        Assert.True(texts.Take(3).IsSortedAscending());
        Assert.False(texts.IsSortedAscending());
    }

    [Fact]
    public void A_tree_is_walked_depth_first_and_no_further_than_asked()
    {
        var children = new Dictionary<char, string> { ['A'] = "BC", ['B'] = "D" };
        // D and C have no entry, so the function returns null for them, which the walk must take
        // as having no children.
        var walk = ListUtil.DepthFirstTraversal('A', node => children.GetValueOrDefault(node));

        Assert.Equal([('A', 0), ('B', 1), ('D', 2), ('C', 1)], walk);
        // The root has to be yielded before its children are asked for, or the function would
        // throw.
        Assert.Equal(('A', 0), ListUtil.DepthFirstTraversal('A', _ => throw new InvalidOperationException()).First());
        // This tree never ends and is one branch deep, so the walk must stay lazy and must not use
        // a stack frame for each level.
        Assert.Equal(100_000, ListUtil.DepthFirstTraversal(0, node => [node + 1]).ElementAt(100_000).Level);
    }

    [Fact]
    public void Enum_values_are_excluded_by_their_exact_name()
    {
        Counted[] values = [Counted.One, Counted.Two, Counted.Three, Counted.One];

        Assert.Equal([Counted.One, Counted.Three, Counted.One], values.WithoutExclusions(Item.S));
        // DayOfWeek carries no exclusion attribute, so its values come through unchanged.
        Assert.Equal(Enum.GetValues<DayOfWeek>(), Enum.GetValues<DayOfWeek>().WithoutExclusions(Item.S));
    }
}
