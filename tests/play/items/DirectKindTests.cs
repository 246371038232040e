/*
 * Builds each kind of item from bare parts, uses it on the teacher and checks its timing by
 * looking shortly before and shortly after the moment when something should change. Bare makes a
 * template, CopyOf takes a copy of it, and UsedByPlayer readies that copy before UseItem starts
 * without being awaited, so that the test moves the clock itself. A recycled copy comes back for
 * the next use, which is why several tests use a template twice: what the first use changed must
 * have been undone.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList;
using Tavrel.Script.Gameplay.Item.ItemList.Storm;
using Tavrel.Script.Gameplay.Item.ItemList.TimeSlowItem;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Items;

/// <summary>The kinds that get at the teacher without being thrown, each on a bare object with an effect of a known length.</summary>
public sealed class DirectKindTests : ItemFixture
{
    /// <summary>
    /// The hourglass hovers this far above the teacher's position, and its beam ends at one and a
    /// half times this, 1.8 m.
    /// </summary>
    private const float Height = 1.2f;

    [Fact]
    public void A_blast_goes_out_at_once_reaches_her_a_second_later_and_hangs_about_until_put_away()
    {
        var cloud = new SceneObject("Cloud");
        var template = Bare(new FartItem { vfx = cloud }, cloud);
        var fart = Use(template);

        // Looked up by name in the copy, since the variable still points at the template's own
        // part.
        Assert.True(fart.Find("Cloud")!.IsActive);
        game.Run(0.9f);
        Assert.False(IsTeacherSuffering);
        game.Run(0.2f);
        Assert.True(IsTeacherSuffering);
        Assert.True(fart.Find("Cloud")!.IsActive);

        fart.Recycle();
        game.Step();
        // The very same object is handed out again, so a cloud left on would show at the start of
        // the next use.
        Assert.Same(fart, CopyOf(template));
        Assert.False(fart.Find("Cloud")!.IsActive);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    public void The_flame_burns_three_seconds_short_of_the_effect_but_no_less_than_one(float effect, float flame)
    {
        // The flame lasts the effect less 3 s, with 1 s as the least: 5 gives 2, while 2 would
        // give -1 and so gets 1. The checks fall 0.05 s to either side of that.
        var (can, fire) = GasCan(effect);

        Assert.True(fire.IsActive);
        game.Run(flame - 0.05f);
        Assert.True(fire.IsActive);
        game.Run(0.1f);
        Assert.False(fire.IsActive);
        Assert.True(can.IsActive);
    }

    [Fact]
    public void The_spray_catches_each_that_it_sweeps_once_also_after_the_flame()
    {
        var rage = Rage;
        var (can, _) = GasCan(effect: 2);
        game.Run(0.2f);
        Assert.True(rage < Rage);
        // Read again after the first catch, as the level that the second sweep over the teacher
        // must not raise.
        rage = Rage;

        var student = game.Get<StudentTrollManager>().StudentTrollHandlers[0].Owner;
        Aim(can, student);
        // With an effect of 2 s the flame lasts 1 s, so by the end of this run, 1.7 s in, it is
        // out, and the teacher is swept again without it.
        game.Run(1.5f);
        Aim(can, Teacher);
        game.Run(0.5f);

        Assert.Equal(rage, Rage);
        Assert.True(student.Require<BotBehaviourController>().GetPriorityIndex() > 0);
    }

    [Fact]
    public void The_hourglass_hovers_at_her_side_beams_at_her_head_and_goes_when_the_effect_is_over_twice_alike()
    {
        var template = Hourglass();
        for (var use = 0; use < 2; use++)
        {
            // The place is kept from the start because the glass flies to where the teacher stood
            // then, while the beam is checked against where she stands now.
            var (glass, place) = (Use(template), Teacher.Position);
            // Index 1 is the beam, as Hourglass adds the glow before it. It starts switched off,
            // hence the search among inactive parts.
            var beam = glass.GetAllInChildren<LineRenderer>(includeInactive: true)[1];
            game.Run(0.45f);
            Assert.False(beam.Owner.IsActive);

            game.Run(0.1f);
            var arrival = place + Vector3.Up * Height + Vector3.Right * 2;
            Near.Equal(arrival, glass.Position, tolerance: 0.02f);
            Assert.True(IsTeacherSuffering);
            game.Step();
            Assert.True(beam.Owner.IsActive);
            Near.Equal(Teacher.Position + Vector3.Up * (Height * 1.5f), beam.Points[1], tolerance: 0.01f);
            Assert.Equal(2.5f, glass.LocalScale.X);

            // The glass arrives after 0.5 s and the effect lasts 2 s, so it should go at 2.5 s.
            // This run ends just before that and the next one just after.
            game.Run(1.9f);
            Assert.True(glass.IsActive);
            game.Run(0.2f);
            Assert.False(glass.IsActive);
            game.Run(3);
        }
    }

    [Fact]
    public void The_cloud_sails_over_her_swelling_sixteen_fold_and_is_back_to_pocket_size_for_the_next_use()
    {
        var cloud = new SceneObject("Cloud").Scaled(0.25f);
        var template = Bare(new StormItem { stormGO = cloud, durationToTeacher = 0.5f }, cloud);

        for (var use = 0; use < 2; use++)
        {
            var (storm, place) = (Use(template), Teacher.Position);
            game.Run(0.45f);
            Assert.False(IsTeacherSuffering);
            game.Run(0.15f);
            // A quarter times sixteen is 4. Had the first use left the cloud at that size, a
            // second swelling would end at 64.
            Near.Equal(new Vector3(4), storm.Find("Cloud")!.LocalScale, tolerance: 0.01f);
            Near.Equal(place + Vector3.Up * 2.7f, storm.Position, tolerance: 0.02f);
            Assert.True(IsTeacherSuffering);

            storm.Recycle();
            // Long enough for the 2 s effect to wear off, or the next round would find the teacher
            // suffering before the cloud arrives.
            game.Run(4);
        }
    }

    [Fact]
    public void A_stream_too_short_to_reach_the_floor_leaves_no_puddle_and_goes_with_its_arc_still_drawn()
    {
        var (start, end, splash, puddle) = (new SceneObject("Start"), new SceneObject("End").At(new Vector3(0, -1, 2)), new SceneObject("Splash"), new SceneObject("Puddle"));
        var line = new LineRenderer();
        var kind = new PeeItem { startPeePoint = start, endPeePoint = end, peeLine = line, floorImpact = splash, waterSurface = puddle };
        // An effect of 0.3 s ends the stream before its line has all its points, so the splash and
        // the puddle never get their turn.
        var pee = CopyOf(Bare(kind, 0.3f, start, end, new SceneObject("Line").With(line), splash, puddle));
        pee.Position = Player.Position + Vector3.Up;
        UsedByPlayer(pee).UseItem(Player).Forget();

        game.RunUntil(() => !pee.IsActive, within: 1);
        var drawn = pee.GetInChildren<LineRenderer>()!.PointCount;
        Assert.InRange(drawn, 1, PeeItem.MaxLinePoint - 1);
        Assert.False(pee.Find("Splash")!.IsActive);
        Assert.Equal(Vector3.Zero, pee.Find("Puddle")!.LocalScale);
        Assert.True(IsTeacherSuffering);
    }

    [Fact]
    public void A_whirlwind_put_away_just_before_its_clock_runs_out_and_used_again_is_not_put_away_by_the_old_clock()
    {
        var funnel = new SceneObject("Funnel");
        var template = Bare(new TornadoItem { visual = funnel }, funnel);
        var tornado = Use(template);
        var whirl = tornado.Find("Funnel")!;
        game.Run(TornadoItem.TornadoDuration + 0.5f);
        // The funnel has left its parent while it winds down. Recycling has to bring it back, or
        // the next use would start without it.
        Assert.False(whirl.IsWithin(tornado));
        tornado.Recycle();
        game.Step(2);
        Assert.True(whirl.IsWithin(tornado));

        // Winding down again when the first clock would have run out.
        Assert.Same(tornado, Use(template));
        // Covers the moment when the first use's clock would run out. As both uses share one
        // object, a clock still running would switch off the second whirlwind.
        game.Run(1.2f);
        Assert.True(tornado.IsActive);
        game.Run(0.4f);
        Assert.False(whirl.IsWithin(tornado));
    }

    private static SceneObject Bare(AbstractItem kind, params SceneObject[] parts) => Bare(kind, 2, parts);

    /// <summary>
    /// The parts must be the same objects that the kind's fields refer to, and their names are what
    /// the tests find them by in a copy.
    /// </summary>
    private static SceneObject Bare(AbstractItem kind, float effect, params SceneObject[] parts)
    {
        // One pose serves for both holding positions, so that taking the item in hand adds no
        // offset, turn or scale.
        var pose = new HolderPosValue(Vector3.Zero, Vector3.Zero, Vector3.One);
        return new SceneObject("Bare")
            .With(kind, new ItemHolderHandler { beginPos = pose, equipPos = pose }, new Record { Seconds = effect, Name = "Bare", Rage = 5, Price = PriceType.Free, Rank = 1 })
            .With(new MakeTargetGrumpyEffect())
            .Holding(parts);
    }

    private static SceneObject Hourglass()
    {
        var (glow, beam, start) = (new LineRenderer(), new LineRenderer(), new SceneObject("Start"));
        var kind = new TimeSlowItem { startPoint = start, LaseGrow = glow, LaserBeam = beam, height = Height, durationToTeacher = 0.5f };
        return Bare(kind, start, new SceneObject("Glow").With(glow), new SceneObject("Beam").With(beam));
    }

    /// <summary>Sprays at the teacher from a few metres in front of her.</summary>
    private (SceneObject Can, SceneObject Fire) GasCan(float effect)
    {
        var fire = new SceneObject("Fire");
        var can = CopyOf(Bare(new GasCanItem { fireVfx = fire }, effect, fire));
        Aim(can, Teacher);
        UsedByPlayer(can).UseItem(Player).Forget();
        // One frame lets the use begin, so that the flame can be checked at once.
        game.Step();
        return (can, can.Find("Fire")!);
    }

    private void Aim(SceneObject can, SceneObject bot)
    {
        var chest = bot.Position + Vector3.Up * 1.1f;
        // The offset follows the teacher's facing whichever bot is the target, so the can is
        // always 3 m from the chest and sprays against that direction.
        can.Position = chest + Teacher.Forward * 3;
        can.Forward = chest - can.Position;
    }

    private SceneObject Use(SceneObject template)
    {
        var item = CopyOf(template);
        // Placed before the use starts, since the flight sets out from here.
        item.Position = Player.Position + Vector3.Up;
        UsedByPlayer(item).UseItem(Player).Forget();
        return item;
    }
}
