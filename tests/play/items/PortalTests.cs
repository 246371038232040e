/*
 * Runs the two-portal effect on the teacher, once to its end and once interrupted by another item.
 * Each test gets its gadget from Portal, which binds a copy to a named item row, then applies it
 * straight to her, so nothing has to be thrown. From there the game is stepped while her height,
 * her navigation agent and the showing effects are read. However the effect ends, she must be at
 * floor height with her agent enabled and neither portal left.
 */
using Tavrel.Script;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Tests.Items;

public sealed class PortalTests : ItemFixture
{
    private static readonly string[] Portals = [MakeTeacherPortalGunEffect.BluePortal, MakeTeacherPortalGunEffect.RedPortal];

    private Animbase Looks => Teacher.Require<Animbase>();

    /// <param name="row">An item whose table row gives the effect's duration.</param>
    [Theory]
    [InlineData("PaperBall", 1, 4, 1.6f)]
    [InlineData("Eraser", 2, 9, 2.6f)]
    public void She_falls_through_ever_quicker_and_bounces_out_beaten(string row, float duration, int falls, float seconds)
    {
        var item = Portal(row);
        Assert.Equal(duration, item.Require<IItemRecordAttribute>().EffectDuration());
        var floor = Teacher.Position;
        var drops = 0;
        var wasLow = false;

        Assert.True(UsedByPlayer(item).ApplyEffectToTarget(Teacher));
        game.Step();
        Assert.All(Portals, portal => Assert.Contains(portal, EffectsShowing()));
        Assert.False(Teacher.Require<Agent>().Enabled);

        var took = game.RunUntil(() =>
        {
            var isLow = Teacher.Position.Y < floor.Y - 1;
            // Only the step from high to low counts. A fall that stays more than one unit under
            // the floor for several frames therefore adds one, not one per frame.
            drops += isLow && !wasLow ? 1 : 0;
            wasLow = isLow;
            return Looks.AnimState == nameof(TeacherAnimTrigger.Lose);
        });

        Assert.Equal(seconds, took, tolerance: 0.1f);
        Assert.Equal(falls, drops);
        Assert.Equal(floor.Y, Teacher.Position.Y, tolerance: 0.05f);
        Assert.True(Teacher.Require<Agent>().Enabled);
        Assert.Empty(EffectsShowing().Intersect(Portals));
    }

    [Fact]
    public void Cut_short_by_a_weightier_hit_she_is_back_on_the_floor_with_her_legs_and_the_portals_are_gone()
    {
        var floor = Teacher.Position;
        Assert.True(UsedByPlayer(Portal("Eraser")).ApplyEffectToTarget(Teacher));
        game.Run(0.7f);
        // Without this check the return to the floor below would prove nothing, as she might never
        // have left it.
        Assert.NotEqual(floor, Teacher.Position);

        Assert.True(UsedByPlayer(Choose("TNT")).ApplyEffectToTarget(Teacher));
        game.Run(0.5f);

        Near.Equal(floor, Teacher.Position, 0.05f);
        Assert.True(Teacher.Require<Agent>().Enabled);
        Assert.Empty(EffectsShowing().Intersect(Portals));
        game.RunUntil(() => !IsTeacherSuffering);
        Near.Equal(floor.Flat, Teacher.Position.Flat, 1.5f);
    }

    private SceneObject Portal(string row)
    {
        var item = CopyOf(Gadget(new MakeTeacherPortalGunEffect(), new ItemTrollRecordAttribute()));
        // The row goes on the copy, so the template stays without one.
        item.Require<IItemRecordAttribute>().SetItemRecord(row);

        // The portals load in a frame or two.
        game.Step(3);
        return item;
    }
}
