/*
 * Checks the helpers for lists, grids, queues and dictionaries. List edits run from one table of
 * named cases, each applied to a fresh list, and the remaining tests call a helper and compare its
 * result, in several cases along with the source to show that it was left alone. The cache test
 * alone needs a TestWorld, as it runs tasks that overlap.
 */
using Hollin.Scripts.Utilities.Extension;
using Newtonsoft.Json;
using Utilities.Extension;
using Containers = Hollin.Scripts.Utilities.Extension;

namespace Zindle.Framework.Tests.Extensions;

public sealed class CollectionTests
{
    /// <summary>Each edit, and what it makes of a, b, c.</summary>
    private static readonly Dictionary<string, (Action<List<string>> Apply, string Expected)> Edits = new()
    {
        ["TryInsert inside"] = (list => list.TryInsert("x", 1), "a,x,b,c"),
        ["TryInsert before the start"] = (list => list.TryInsert("x", -1), "a,b,c,x"),
        ["TryInsert past the end"] = (list => list.TryInsert("x", 9), "a,b,c,x"),
        ["InsertAtIndex inside"] = (list => list.InsertAtIndex(1, "x"), "a,x,c"),
        ["InsertAtIndex past the end"] = (list => list.InsertAtIndex(4, "x"), "a,b,c,,x"),
        ["AddOrReplace with matches"] = (list => list.AddOrReplace("x", item => item != "a"), "a,x,c"),
        ["AddOrReplace without"] = (list => list.AddOrReplace("x", _ => false), "a,b,c,x"),
        ["RemoveFirst"] = (list => list.RemoveFirst(item => item != "a"), "a,c"),
        ["RemoveAt from the end"] = (list => list.RemoveAt(^1), "a,b"),
        ["AddOnce"] = (list => list.AddOnce("b"), "a,b,c"),
        ["GetOrAdd with a match"] = (list => list.GetOrAdd(item => item == "c", () => "x"), "a,b,c"),
        ["GetOrAdd without"] = (list => list.GetOrAdd(_ => false, () => "x"), "a,b,c,x"),
    };

    public static TheoryData<string> EditNames => [.. Edits.Keys];

    /// <summary>
    /// TryInsert appends when the index is out of range, even below zero. InsertAtIndex overwrites,
    /// and past the end it pads with null, which the join shows as an empty place. AddOrReplace and
    /// RemoveFirst touch the first match only: b matches and changes, c matches too and stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditNames))]
    public void An_edit_changes_only_what_it_names(string name)
    {
        List<string> list = ["a", "b", "c"];
        Edits[name].Apply(list);
        Assert.Equal(Edits[name].Expected, string.Join(',', list));
    }

    [Fact]
    public void A_search_tells_how_far_it_went()
    {
        Assert.Equal((true, 'b', 1), ("abb".TryGetItem(letter => letter == 'b', out var item, out var index), item, index));
        // Without a match the index is the number of items passed, 3 here, and not -1.
        Assert.Equal((false, '\0', 3), ("abb".TryGetItem(_ => false, out item, out index), item, index));
    }

    [Fact]
    public void Extremes_keep_the_first_of_equals()
    {
        string[] words = ["ccc", "a", "ddd", "b"];

        Assert.Equal("ccc", words.MaxObj(word => word.Length));
        Assert.Equal("a", words.MinObj(word => word.Length));
        Assert.Equal("ccc", words.MaxObj(_ => double.NegativeInfinity));
        Assert.Equal(1, words.MinIndex((a, b) => a.Length - b.Length));
        // With a comparison MinIndex gives a position, without one it gives the smallest element
        // itself, or null for an empty array.
        Assert.Equal("a", words.MinIndex());
        Assert.Null(Array.Empty<string>().MinIndex());
    }

    /// <summary>
    /// Sorted, 4, 1, 3, 2 becomes 1, 2, 3, 4, whose middle pair is 2 and 3, and the upper one
    /// counts. An empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3, 5, 1, 3)]
    [InlineData(3, 4, 1, 3, 2)]
    public void The_median_is_the_upper_middle_and_leaves_the_list_alone(int expected, params int[] numbers)
    {
        List<int> list = [.. numbers];

        Assert.Equal(expected, list.Median());
        Assert.Equal(numbers, list);
    }

    /// <summary>
    /// For abcde the even positions give a, c, e and the odd ones, read backwards, give d, b.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "a")]
    [InlineData("abcd", "acdb")]
    [InlineData("abcde", "acedb")]
    public void CurveOrder_goes_up_the_even_positions_and_down_the_odd(string letters, string expected) =>
        Assert.Equal(expected, string.Concat(letters.ToCharArray().CurveOrder()));

    [Fact]
    public void SecondLast_is_the_one_before_the_last() => Assert.Equal('b', "abc".ToCharArray().SecondLast());

    [Fact]
    public void Rows_become_a_grid_only_when_they_are_rectangular()
    {
        int[][] rows = [[1, 2, 3], [4, 5, 6]];
        var grid = rows.To2DArray();

        Assert.Equal(rows, grid.ToJaggedArray());
        // x is the row and y the place within it, so y 2 collects the last number of both rows.
        Assert.Equal([3, 6], grid.ValuesAtY(2));
        grid.SetValuesAtX(0, 7);
        grid.SetValuesAtY(1, 8);
        Assert.Equal([7, 8, 7, 4, 8, 6], grid.XYIter());
        Assert.Throws<InvalidOperationException>(() => new int[][] { [1, 2], [3] }.To2DArray());
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int[]>().To2DArray());
    }

    [Fact]
    public void Asking_a_queue_for_too_much_leaves_it_whole()
    {
        var queue = "abc".ToQueue();

        Assert.Throws<InvalidOperationException>(() => queue.DequeueIntoList(4));
        Assert.Equal(['a', 'b'], queue.DequeueIntoList(2));
        Assert.Equal(['c'], queue);
    }

    [Fact]
    public void The_highest_priority_leaves_first_and_equals_leave_as_they_came()
    {
        // The alias tells this class from the PriorityQueue of System.Collections.Generic, which
        // lets the lowest priority out first.
        var queue = new Containers.PriorityQueue<char, int>();
        IterTools.Zip("abcdef", [2, 5, 2, 1, 5, 2]).ForEach(queue.Enqueue);

        Assert.Equal("beacfd", string.Concat(IterTools.Repeat(queue.Dequeue, queue.Count)));
        Assert.Throws<ArgumentOutOfRangeException>(() => queue.Peek());
    }

    [Fact]
    public void In_a_merge_the_earliest_value_stands()
    {
        var first = new Dictionary<string, int> { ["a"] = 1 };
        // a stays 1 and b stays 3, the null is skipped, and first itself gains no entry.
        var merged = first.Merge(new Dictionary<string, int> { ["a"] = 2, ["b"] = 3 }, null, new Dictionary<string, int> { ["b"] = 4 });

        Assert.Equal("{a=1,b=3}", merged.ToDebugString());
        Assert.Single(first);
    }

    [Fact]
    public void Of_two_overlapping_requests_for_a_key_the_first_to_finish_is_kept()
    {
        using var world = new TestWorld();
        var cache = new Dictionary<string, int>();
        var slow = new GameTaskSource<int>();

        var late = cache.GetOrAdd("key", () => slow.Task);
        Assert.Equal(1, cache.GetOrAdd("key", () => GameTask.FromResult(1)).Result);
        late.WhenEnded(() => _ = late.Failure);
        // By now the faster request has stored 1, so the slow one fails on adding the same key and
        // its 2 is lost.
        slow.Succeed(2);

        Assert.Throws<ArgumentException>(() => world.Finish(late));
        Assert.Equal(1, cache.GetOrAdd("key", () => 3));
    }

    [Fact]
    public void A_serialized_dictionary_is_saved_as_two_lists_and_loads_what_pairs_up()
    {
        var scores = new Scores { ["blue"] = 7 };
        Assert.Equal("""{"keyData":["blue"],"valueData":[7]}""", JsonConvert.SerializeObject(scores));

        // Loading clears blue, the second red overwrites the first, and green is dropped for want
        // of a value.
        JsonConvert.PopulateObject("""{"keyData":["red","red","green"],"valueData":[1,2]}""", scores);
        Assert.Equal("{red=2}", scores.ToDebugString());
    }

    private sealed class Scores : SerializedDictionary<string, int>;
}
