/*
 * Checks that pooled scene objects go back to their pool by themselves at the right moment:
 * gadgets after use, particle effects after their showing. The tests spawn copies from a template,
 * recycle some by hand ahead of time, and spawn again. Running the game clock then shows whether a
 * timer from the first life still touches the second.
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
        // The pool hands back the same instance, so a timer left from its first life would strike
        // within the ten seconds that follow.
        Assert.Same(item, CopyOf(template));
        game.Run(10);

        Assert.True(item.IsActive);
        Assert.Equal(Vector3.Zero, item.Position);
    }

    [Fact]
    public void A_dropped_item_leaves_the_hand_and_sinks_for_two_seconds_after_its_use()
    {
        var item = CopyOf(Gadget(new DropItemAfterUse()));
        Hand.EquipItem(item, null);
        Fire();
        game.RunUntil(() => !item.IsWithin(Player));

        Assert.Equal(2, game.RunUntil(() => !item.IsActive), tolerance: 0.05f);
        Assert.Equal(-10, item.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void An_effect_that_hides_itself_does_so_after_each_showing_also_in_a_pause()
    {
        var template = World.Assets.Load<SceneObject>("VFX_Hit").Copy();
        var particles = template.Require<ParticlePlayer>();
        template.With(new RecycleVfx { Effect = particles });
        var cutShort = template.Spawn();
        game.Run(particles.Duration / 2);
        cutShort.Recycle();

        var shown = template.Spawn(Teacher);
        // A scale of zero stops game time, so the effect has to measure its showing by a clock
        // that ignores the pause.
        Time.Scale = 0;

        Assert.Equal(particles.Duration, game.RunUntil(() => shown.Scale == Vector3.Zero), tolerance: 0.05f);
        Assert.Null(shown.Parent);
    }
}
