/*
 * Checks the lazy zips, products and repeats, down to the order in which they open, advance and
 * dispose their sources. Source makes a Watched sequence that writes to the shared diary: +a when
 * opened, a for each advance, the failing last one included, and -a when disposed. The diary grows
 * through a whole test, so where it is compared matters.
 */
using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Framework.Tests.Extensions;

public sealed class IterToolsTests
{
    private readonly List<string> diary = [];

    private string Diary => string.Join(' ', diary);

    [Fact]
    public void Zip_takes_nothing_from_the_sources_after_the_one_that_ended()
    {
        Assert.Equal([(1, 3, 4)], IterTools.Zip(Source("a", 1, 2), Source("b", 3), Source("c", 4, 5)).ToList());
        // In the second round a advances, b ends, and c is not asked. Disposal runs in reverse.
        Assert.Equal("+a +b +c a b c a b -c -b -a", Diary);
    }

    [Fact]
    public void Zipping_an_array_of_sources_advances_them_all_and_disposes_them_in_order()
    {
        Assert.Equal([[1, 2]], IterTools.Zip([Source("a", 1), Source("b", 2, 3)]).ToList());
        // The overload for an array asks b as well after a has ended, and disposes from first to
        // last.
        Assert.Equal("+a +b a b a b -a -b", Diary);
    }

    [Fact]
    public void StrictZip_objects_only_when_asked_for_more_than_the_common_length()
    {
        var pairs = IterTools.StrictZip(Source("a", 1), Source("b", 2, 3));

        Assert.Equal("The number of items is different", Assert.Throws<InvalidOperationException>(pairs.ToList).Message);
        Assert.Equal("+a +b a b a b -b -a", Diary);
        // First stops after one pair and never learns that b is longer.
        Assert.Equal((1, 2), pairs.First());
        Assert.Throws<InvalidOperationException>(IterTools.StrictZip([1], [2], Source("c")).ToList);
        Assert.Throws<InvalidOperationException>(IterTools.StrictZip([Source("a"), Source("b", 1)]).ToList);
        Assert.Equal([(1, 2, 3)], IterTools.StrictZip([1], [2], Source("c", 3)));
    }

    [Fact]
    public void ZipLongest_fills_in_default_values()
    {
        Assert.Equal([(1, "x"), (2, null)], IterTools.ZipLongest(Source("a", 1, 2), ["x"]));
        Assert.Equal([(0, 1, 2), (0, 0, 3)], IterTools.ZipLongest(Source("a"), Source("b", 1), Source("c", 2, 3)));
        Assert.Equal([[1, 3], [2, 0]], IterTools.ZipLongest([Source("a", 1, 2), Source("b", 3)]));
    }

    [Fact]
    public void Zipping_no_sources_yields_nothing()
    {
        Assert.False(IterTools.Zip<int>().Any());
        Assert.False(IterTools.StrictZip<int>().Any());
        Assert.False(IterTools.ZipLongest<int>().Any());
    }

    [Fact]
    public void A_zip_that_fails_disposes_what_it_has_opened()
    {
        Assert.Throws<DivideByZeroException>(IterTools.Zip(Source("a", 1), Source("b", 0), (a, b) => a / b).ToList);
        Assert.Throws<NullReferenceException>(IterTools.Zip([Source("c"), null!]).ToList);
        // Opening the null source fails after c was opened, and c is still disposed.
        Assert.Equal("+a +b a b -b -a +c -c", Diary);
    }

    [Fact]
    public void A_product_turns_its_last_source_fastest()
    {
        Assert.Equal([(1, 3, 5), (1, 3, 6), (2, 3, 5), (2, 3, 6)], IterTools.Product(Source("a", 1, 2), [3], [5, 6]));
        Assert.Equal([[1, 1], [1, 2], [2, 1], [2, 2]], IterTools.Product([1, 2], repeat: 2));
        // A repeat count below zero gives one empty combination, as an empty product does, and not
        // an empty result.
        Assert.Equal([[]], IterTools.Product([1, 2], repeat: -1));
    }

    [Fact]
    public void A_product_of_an_array_reads_every_source_once_even_after_an_empty_one()
    {
        Assert.Empty(IterTools.Product([Source("a"), Source("b", 1)]).ToList());
        // b is read to its end, though the empty a already settles the result.
        Assert.Equal("+a a -a +b b b -b", Diary);
    }

    [Fact]
    public void Repeat_calls_its_factory_once_for_each_element_reached()
    {
        var calls = 0;
        var numbers = IterTools.Repeat(() => ++calls, 3);

        Assert.Equal(1, numbers.First());
        // Each enumeration calls the factory anew: First uses 1, ToList 2 to 4, and Last 5 to 7.
        Assert.Equal([2, 3, 4], numbers.ToList());
        Assert.Equal(7, numbers.Last());
        Assert.Empty(IterTools.Repeat(() => ++calls, -1));
    }

    private Watched Source(string name, params int[] values) => new(name, diary, values);
}
