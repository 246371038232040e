/*
 * Checks the random helpers: shuffling, weighted choice and picking from lists. Where a test needs
 * chance controlled, a TestWorld supplies it, either from a seed or from a Random passed in, such
 * as HighestDraws, whose Next returns the largest value below its limit. Where the order of picks
 * is left to chance, the results are sorted before they are compared.
 */
using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Framework.Tests.Extensions;

public sealed class ChanceTests
{
    [Fact]
    public void A_shuffle_differs_at_each_enumeration_and_repeats_with_the_seed()
    {
        var (first, second) = ShuffleTwice();

        Assert.NotEqual(first, second);
        Assert.Equal(IterTools.Range(20), first.Order());
        Assert.Equal(first, ShuffleTwice().First);

        static (int[] First, int[] Second) ShuffleTwice()
        {
            using var world = new TestWorld(seed: 3);
            var shuffled = IterTools.Range(20).ShuffleSource();
            // Spreading the lazy sequence twice shuffles twice, and must happen here, before the
            // world that supplies the draws is disposed.
            return ([.. shuffled], [.. shuffled]);
        }
    }

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        using var world = new TestWorld();
        Func<char>[] choices = [() => "abc".Choice([1, 0, 2]), () => "abc".Choice([0.1f, 0, 0.2f])];

        foreach (var choose in choices)
        {
            var picks = IterTools.Repeat(choose, 3000).ToList();
            Assert.DoesNotContain('b', picks);
            // The weight of a is 1 of 3, so about 1000 of 3000 picks are expected, and the margin
            // of 100 is nearly four standard deviations.
            Assert.InRange(picks.Count(pick => pick == 'a'), 900, 1100);
        }
    }

    [Fact]
    public void A_draw_of_the_whole_total_picks_the_last_element_that_has_weight()
    {
        using var world = new TestWorld(adjust: setup => setup with { Random = new HighestDraws() });

        // The running sums are 1, 3 and 3. The total is already reached at b, so c with its weight
        // of 0 must not be picked.
        Assert.Equal('b', "abc".Choice([1f, 2f, 0f]));
    }

    [Theory]
    [InlineData("Sequence contains no matching element", 0, 0)]
    [InlineData("The number of items is different", 1, 1, 1)]
    public void A_weighted_choice_without_a_pick_says_why(string message, params int[] weights)
    {
        using var world = new TestWorld(adjust: setup => setup with { Random = new HighestDraws() });

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => "ab".Choice(weights)).Message);
    }

    [Fact]
    public void GetListRandom_takes_each_position_once_and_refuses_more_than_there_are()
    {
        List<int> numbers = [1, 2, 3, 4, 5];

        Assert.Equal(numbers, numbers.GetListRandom(5).Order());
        Assert.Empty(numbers.GetListRandom(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.GetListRandom(6));
    }

    [Fact]
    public void PickRandomOrDefault_fills_up_the_source_as_it_was_at_the_call()
    {
        List<string> source = ["a"];
        // The picks must be settled by the call, since the source is cleared before they are read.
        var picks = source.PickRandomOrDefault(3, "d");
        source.Clear();

        Assert.Equal(["a", "d", "d"], picks.Order());
        Assert.Equal("d", source.PickRandomOrDefault("d"));
        Assert.Throws<InvalidOperationException>(source.PickRandom);
    }

    private sealed class HighestDraws : Random
    {
        public override int Next(int maxValue) => maxValue - 1;

        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
