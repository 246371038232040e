/*
 * Checks what a hit on the teacher does to rage, coins, reactions and the item itself, and what
 * remains once she has recovered. HitTeacherWith plays a real aimed throw and waits for the
 * landing, while InHand skips the flight and lets a test call ApplyEffectToTarget directly and
 * read whether the hit was accepted. Expected rage comes from the item's row and the multipliers
 * of the current difficulty.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Items;

public sealed class HitTests : ItemFixture
{
    private static string[] Numbers => [.. World.Live<FloatingText>().ToArray().Select(number => number.textMesh.Text)];

    private NormalModeBalanceRecord Balance => game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    [Theory]
    [MemberData(nameof(Throwables))]
    public void A_hit_brings_a_burst_a_reaction_and_a_number_and_leaves_nothing_behind(string name)
    {
        // Copied to a list before the throw, because the names are read lazily and would otherwise
        // include the new burst.
        var effectsBefore = EffectsShowing().ToList();

        var item = HitTeacherWith(name);
        game.Step(2);

        Assert.Equal(RageOf(name), Rage);
        Assert.Equal([$"{RageOf(name):0}"], Numbers);
        Assert.Contains(Teacher.Require<Animbase>().AnimState, (string[])["HitFromDirection", "DoItemEffect", "HitByBomb"]);
        // The two named effects are left out because the last wait needs the whole list to
        // disappear, and neither counts as the burst of the hit.
        var bursts = EffectsShowing().Except(effectsBefore).Where(effect => effect is not ("VFX_Happy" or "VFX_Fuse")).ToList();
        Assert.NotEmpty(bursts);

        game.RunUntil(() => !IsTeacherSuffering && !item.IsActive && !EffectsShowing().Intersect(bursts).Any());
    }

    [Fact]
    public void While_she_reels_only_a_weightier_item_counts()
    {
        HitTeacherWith("Melonslam");
        var rage = Rage;

        // The return value tells whether the hit counted. Both refusals must also leave the rage
        // as it was, while the TNT below is accepted on top of the same hit.
        Assert.False(InHand("PaperBall").ApplyEffectToTarget(Teacher));
        Assert.False(InHand("Axe").ApplyEffectToTarget(Teacher));
        Assert.Equal(rage, Rage);

        Assert.True(InHand("TNT").ApplyEffectToTarget(Teacher));
        Assert.Equal(rage + RageOf("TNT"), Rage);
    }

    [Fact]
    public void A_weightier_hit_plays_its_reaction_from_the_start()
    {
        HitTeacherWith("Eraser");
        // Lets the first reaction run well on, so a clip that was not restarted would stand far
        // beyond the 0.1 seconds allowed.
        game.Run(1.5f);

        Assert.True(InHand("Melonslam").ApplyEffectToTarget(Teacher));
        game.Step(2);

        Assert.InRange(Teacher.Require<Animbase>().Animator!.Playing!.Value.Time, 0, 0.1f);
    }

    [Fact]
    public void The_bonus_doubles_the_players_rage_but_a_students_hit_stays_small_and_pays_nothing()
    {
        game.Get<IBonusService>().ApplyCountDownBonus(BonusType.DoubleItemEffectiveness);
        var coins = Saved.Coin;
        var ball = InHand("PaperBall");
        // Overrides the player, whom InHand has just set as the user, so the student's multiplier
        // applies and the bonus does not.
        ball.CurrentUseSource = game.Get<StudentTrollManager>().StudentTrollHandlers[0].Owner;

        ball.ApplyEffectToTarget(Teacher);
        var small = RowOf("PaperBall").Rage * Balance.npcItemDamageMutiplier;
        Assert.Equal([$"{small:0}"], Numbers);
        Assert.Equal(coins, Saved.Coin);

        InHand("Melonslam").ApplyEffectToTarget(Teacher);
        // Only the player's share is doubled: a small hit of 1 and a Melonslam worth 20 would make
        // 41. The coins are paid once, without doubling.
        Assert.Equal(small + 2 * RageOf("Melonslam"), Rage);
        Assert.Equal(coins + RowOf("Melonslam").BonusCoin, Saved.Coin);
    }

    [Fact]
    public void The_hit_that_fills_the_meter_opens_the_next_day()
    {
        var meter = Teacher.Require<ITeacherRageReaction>();
        // Leaves the meter one point short, so that a light item is enough to fill it.
        meter.ChangeRageReaction(meter.GetMaxRage() - 1);

        InHand("PaperBall").ApplyEffectToTarget(Teacher);

        Assert.True(Saved.UnlockMusicMode);
        Assert.NotEqual(Saved.ModeType, Saved.CurrentDay);
    }

    [Fact]
    public void The_class_laughs_when_she_is_over_it()
    {
        var students = game.Get<StudentTrollManager>().StudentTrollHandlers.Select(student => student.Owner).ToList();
        HitTeacherWith("Book");

        game.RunUntil(() =>
        {
            // The students need not laugh at the same moment. Each is struck off when first seen
            // laughing, and the wait ends when the list is empty.
            students.RemoveAll(student => student.Require<Animbase>().AnimState == nameof(StudentAnimTrigger.StudentLaugh));
            return students.Count == 0;
        });
    }

    [Fact]
    public void A_throw_from_right_behind_her_hits()
    {
        // Closes the level distance to her and steps 0.65 off, keeping the player's own height, so
        // the throw starts almost touching her.
        Player.Position += (Teacher.Position - Player.Position).Flat + Vector3.Forward * 0.65f;

        HitTeacherWith("Melonslam");

        Assert.True(IsTeacherSuffering);
    }

    [Fact]
    public void A_knife_rides_on_the_teacher_and_comes_back_clean()
    {
        var knife = HitTeacherWith("Knife");
        Assert.True(knife.IsWithin(Teacher));

        game.RunUntil(() => !knife.IsActive);
        // The knife was attached to her, so the same object must return without the impact effect
        // as its child and with its collider off.
        Assert.Same(knife, Choose("Knife"));
        Assert.Null(knife.Find("VFX_Dust_Impact"));
        Assert.False(knife.Require<Collider>().Enabled);
    }

    [Fact]
    public void A_bomb_that_is_back_in_the_hand_is_not_taken_away_when_its_last_victim_gets_up()
    {
        var bomb = HitTeacherWith("TNT");
        // The bomb goes before she has recovered, which is asserted below. It can therefore be
        // taken again while her reaction is still running, and the end of that reaction must not
        // finish the new loan.
        game.RunUntil(() => !bomb.IsActive);
        Assert.Contains("VFX_Explosion", EffectsShowing());
        Assert.True(IsTeacherSuffering);

        Assert.Same(bomb, Choose("TNT"));
        game.RunUntil(() => !IsTeacherSuffering);

        Assert.False(bomb.OnLoan().IsOver);
    }

    [Theory]
    [InlineData("Knife")]
    [InlineData("TNT")]
    public void Going_home_in_the_middle_of_a_hit_leaves_the_next_lesson_stocked(string name)
    {
        HitTeacherWith(name);
        Choose("PaperBall");

        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        // Five seconds in the other scene give anything still pending from the hit time to run
        // after the lesson is gone.
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).Run(5);
        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);

        Assert.All(World.Live<ItemSpawnPoint>().ToArray(), point => Assert.True(point.HasItem()));
        // Catches an item that was returned to its pool twice, or after the pool had let go of it.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("not in spawned pool", StringComparison.Ordinal));
    }

    private float RageOf(string name) => RowOf(name).Rage * Balance.itemDamageMutiplier;

    private AbstractItem InHand(string name) => UsedByPlayer(Choose(name));
}
