/*
 * Checks the bounds of Rng.Range by giving the world a Random that answers with the lowest or the
 * highest value it may.
 */
namespace Zindle.Engine.Tests;

public class RngTests
{
    [Theory]
    [InlineData(false, 2, 2f)]
    [InlineData(true, 4, 5f)]
    public void Whole_numbers_exclude_the_upper_end_and_floats_include_both(bool isHigh, int whole, float real)
    {
        using var world = new TestWorld(adjust: setup => setup with { Random = new Extreme(isHigh) });

        Assert.Equal((whole, real, 3), (Rng.Range(2, 5), Rng.Range(2f, 5f), Rng.Range(3, 3)));
    }

    private sealed class Extreme(bool isHigh) : Random
    {
        public override int Next(int maxValue) => Next(0, maxValue);

        /// <summary>
        /// For the empty range from 3 to 3 the high answer would be 2, so Range has to settle that
        /// case itself.
        /// </summary>
        public override int Next(int minValue, int maxValue) => isHigh ? maxValue - 1 : minValue;
    }
}
