/*
 * Covers how used items and effects leave the scene and come back from their pool. The item tests
 * build a gadget with one of the recycling components, equip or recycle a copy, and watch where it
 * is and when it turns inactive. The last test does the same for an effect that hides itself.
 * Timers are the common risk: one started for an earlier use must not act on the next user of the
 * same object.
 */
using Hollin.Assets;
using Tavrel.Script;
using Zindle.Engine.Particles;

namespace Zindle.Content.Tests.Items;

public sealed class RecyclingTests : ItemFixture
{
    public static TheoryData<Type> Ways { get; } = [typeof(RecycleItemAfterUse), typeof(DropItemAfterUse)];

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_item_that_was_put_away_early_is_not_taken_from_its_next_user(Type way)
    {
        var template = Gadget((Component)Activator.CreateInstance(way)!);
        var item = CopyOf(template);
        item.Require<IRecycleItem>().Recycle();
        game.Run(1);

        item.Recycle();
        // Being handed the very same object is what makes the test count: a timer still running
        // from the first use would now hit the new user. The ten seconds that follow give it time
        // to show, either by hiding the item or by lowering it.
        Assert.Same(item, CopyOf(template));
        game.Run(10);

        Assert.True(item.IsActive);
        Assert.Equal(Vector3.Zero, item.Position);
    }

    [Fact]
    public void A_dropped_item_is_put_down_out_of_view_in_the_hand_and_then_sinks_for_two_seconds()
    {
        var item = CopyOf(Lowered(new DropItemAfterUse()));
        Hand.EquipItem(item, null);
        game.Run(0.5f);
        Fire();
        game.Run(0.5f);
        Assert.True(item.IsWithin(Player));
        Near.Equal(Up, item.LocalPosition);

        Near.Equal(Down, LastPlaceInHand(item, within: 2));
        Assert.Equal(2, game.RunUntil(() => !item.IsActive), tolerance: 0.05f);
        Assert.Equal(-10, item.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_dropped_item_makes_way_at_once_for_the_next_one_taken()
    {
        var item = CopyOf(Lowered(new DropItemAfterUse()));
        Hand.EquipItem(item, null);
        game.Run(0.5f);
        Fire();
        game.RunUntil(() => Hand.CurrentItem is null, within: 2);
        Hand.EquipItem(CopyOf(Gadget()), null);

        // RunUntil gives back the time that passed, so this holds the old item to leaving the
        // player in under 0.3 seconds, well short of the two seconds it may otherwise take to
        // sink.
        Assert.True(game.RunUntil(() => !item.IsWithin(Player), within: 1) < 0.3f);
    }

    private static readonly Vector3 Up = new(0.2f, -0.2f, 0.6f), Down = new(0.2f, -0.6f, 0.5f);

    /// <summary>A gadget that comes up into view from below it.</summary>
    private static SceneObject Lowered(Component way) =>
        Gadget(new HolderPosValue(Down, Vector3.Zero, Vector3.One), new HolderPosValue(Up, Vector3.Zero, Vector3.One), way);

    [Fact]
    public void An_effect_that_hides_itself_does_so_after_each_showing_also_in_a_pause()
    {
        var template = World.Assets.Load<SceneObject>("VFX_Hit").Copy();
        var particles = template.Require<ParticlePlayer>();
        template.With(new RecycleVfx { Effect = particles });
        var cutShort = template.Spawn();
        // Stopping the first showing halfway leaves half its time over. If that remainder still
        // counted, the second showing would be hidden too early and miss the full duration
        // asserted below.
        game.Run(particles.Duration / 2);
        cutShort.Recycle();

        var shown = template.Spawn(Teacher);
        // With scaled time standing still, the effect can only vanish if its wait runs on unscaled
        // time.
        Time.Scale = 0;

        Assert.Equal(particles.Duration, game.RunUntil(() => shown.Scale == Vector3.Zero), tolerance: 0.05f);
        Assert.Null(shown.Parent);
    }
}
