/*
 * Checks that shakes and punches displace an object only for a time and give back its resting
 * value exactly. Shakes may overlap, be killed or meet an outside write to the same position, and
 * on a widget they act on its Offset. PathOf records the value after each frame for the tests that
 * judge the whole course of a movement.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public sealed class ShakeTests : InFreshWorld
{
    /// <summary>
    /// Fractions such as 0.1 have no exact binary form, so adding and taking away offsets
    /// carelessly would miss the exact comparison.
    /// </summary>
    private static readonly Vector3 Rest = new(0.1f, 1.45f, -0.3f);

    private readonly SceneObject head;

    public ShakeTests() => head = SceneObject.Create("Head").At(Rest);

    [Fact]
    public void Overlapping_shakes_return_exactly_to_rest_also_when_one_is_killed()
    {
        var shakes = new List<Tween>();
        for (var i = 0; i < 4; i++)
        {
            shakes.Add(head.Shake(new Vector3(0.2f), 0.5f));
            // The shakes start 7 frames apart and last 30, so all four are still running at frame
            // 28, when the third is killed.
            world.Step(7);
            Assert.NotEqual(Rest, head.LocalPosition);
        }

        shakes[2].Kill();
        world.Run(0.5f);

        Assert.Equal(Rest, head.LocalPosition);
    }

    [Fact]
    public void An_axis_that_is_moved_during_a_shake_keeps_its_new_place_and_the_others_their_old()
    {
        head.Shake(new Vector3(0.2f), 0.5f);
        world.Step(7);

        // X and Z are written back as displaced at this moment, yet only Y, which really differs,
        // may count as moved.
        head.LocalPosition = head.LocalPosition with { Y = 1 };
        world.Run(0.5f);

        Assert.Equal(Rest with { Y = 1 }, head.LocalPosition);
    }

    [Fact]
    public void A_widget_shakes_both_ways_along_the_given_axis_only()
    {
        var bar = SceneObject.Create("Bar").Add(new Widget { Offset = new Vector2(100, 40) });

        var path = PathOf(bar.Owner.Shake(new Vector3(15, 0, 0), 0.5f), () => bar.Offset);

        Assert.All(path, offset => Assert.Equal(40, offset.Y));
        // The strength of 15 bounds the swing to 85 and 115; the inner limits demand at least 8
        // units to either side.
        Assert.InRange(path.Min(offset => offset.X), 85, 92);
        Assert.InRange(path.Max(offset => offset.X), 108, 115);
        Assert.Equal(100, path[^1].X);
    }

    [Fact]
    public void A_punch_without_elasticity_springs_out_and_never_swings_past_rest()
    {
        var path = PathOf(head.PunchScale(new Vector3(0.5f), 0.5f, elasticity: 0), () => head.Scale.X);

        Assert.InRange(path.Max(), 1.45f, 1.51f);
        // A minimum of exactly 1 shows that the scale never dips below rest.
        Assert.Equal((1, 1), (path.Min(), path[^1]));
    }

    /// <summary>
    /// Reads after each step until the tween has ended, so the last entry is the value it leaves
    /// behind. The value before the first step is not recorded.
    /// </summary>
    private List<T> PathOf<T>(Tween tween, Func<T> read)
    {
        var path = new List<T>();
        while (tween.IsActive)
        {
            world.Step();
            path.Add(read());
        }

        return path;
    }
}
