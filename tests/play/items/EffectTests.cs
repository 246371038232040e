/*
 * Strikes the teacher with items built only for the test and watches what the effect leaves on her
 * and on the item. A template comes from Gadget or Tornado, Strike spawns a copy and applies it on
 * the player's behalf, and the game then runs until a prop, particle effect or animation state
 * changes. The end of an effect is read from the teacher's BotDoEffectBehaviour, whose
 * AfterEffectAction is non-null while an effect holds her.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Signals.Quest;
using Zindle.Content.Tests.Check;
using Zindle.Engine.Animation;

namespace Zindle.Content.Tests.Items;

public sealed class EffectTests : ItemFixture
{
    private const string LaserImpact = "VFX_Laser_Impact";

    private bool IsTeacherUnderEffect =>
        Teacher.Require<BotBehaviourController>().GetBehaviour<BotDoEffectBehaviour>()!.AfterEffectAction is not null;

    [Theory]
    [InlineData(typeof(MakeTargetSpudGunEffect), AccessoryType.Potato)]
    [InlineData(typeof(MakeTargetChickGunEffect), AccessoryType.Chicken)]
    public void What_is_stuck_on_her_goes_when_the_effect_ends(Type effect, AccessoryType accessory)
    {
        var prop = Teacher.AddChild("Prop");
        // Starts hidden, so the later wait proves the effect showed it: an untouched prop would
        // end that wait at once, below the 2 seconds required.
        prop.IsActive = false;
        Teacher.Require<AccessoryManager>().accessories.Add(new Accessory(accessory, prop));

        Strike(Gadget((Component)Activator.CreateInstance(effect)!), Teacher);

        Assert.InRange(game.RunUntil(() => !prop.IsActive), 2, 5);
    }

    [Fact]
    public void The_laser_sizzles_at_her_chest_until_she_is_up_again_also_if_the_hit_has_hidden_her()
    {
        // Her scale is zero only while the effect is attached. It is restored before the
        // measurement, so the impact must sit 1 unit above her at full size.
        Teacher.LocalScale = Vector3.Zero;
        Strike(Gadget(new MakeTargetBuzzGunEffect()), Teacher);
        Teacher.LocalScale = Vector3.One;

        Assert.Equal(1, Teacher.Find(LaserImpact)!.Position.Y - Teacher.Position.Y, tolerance: 0.01f);
        game.RunUntil(() => Teacher.Require<Animbase>().AnimState == nameof(TeacherAnimTrigger.Lose));
        Assert.Contains(LaserImpact, EffectsShowing());
        game.RunUntil(() => !IsTeacherUnderEffect);
        Assert.DoesNotContain(LaserImpact, EffectsShowing());
    }

    [Fact]
    public void A_tornado_counts_for_its_quest_and_blows_itself_out_afterwards()
    {
        // Listening starts before the strike, because the signal is expected by the time Strike
        // returns, with no step of the game in between.
        var progress = game.Hear<ProcessQuestSignal>();
        var tornado = Strike(Tornado(), Teacher);
        Assert.Contains(progress, signal => signal.QuestId == QuestType.ChampionCyclone);

        game.RunUntil(() => !IsTeacherUnderEffect);

        Assert.Equal(nameof(ItemHolderAnimTrigger.End), tornado.Require<Animbase>().AnimState);
        Assert.InRange(game.RunUntil(() => !tornado.IsActive), 1, 1.5f);
    }

    [Fact]
    public void A_tornado_that_has_a_new_victim_is_not_ended_by_its_last()
    {
        var template = Tornado();
        var tornado = Strike(template, Teacher);
        game.Run(0.5f);
        // Recycling early lets the next spawn hand out the same object, now on a student. When the
        // teacher's effect then runs out, the item must not be sent to its End state.
        tornado.Recycle();
        Assert.Same(tornado, Strike(template, game.Get<StudentTrollManager>().StudentTrollHandlers[0].Owner));

        game.RunUntil(() => !IsTeacherUnderEffect);

        Assert.Empty(tornado.Require<Animbase>().AnimState);
    }

    private static SceneObject Tornado()
    {
        var states = Enum.GetNames<ItemHolderAnimTrigger>().Select(name => new AnimatorState(name, new Specimens.Still(name)));
        return Gadget(new MakeTargetHitByTornadoEffect(), new Animbase(), new Animator { Controller = new AnimatorController(states) });
    }

    private SceneObject Strike(SceneObject template, SceneObject bot)
    {
        var item = CopyOf(template);
        // A refused hit fails here, rather than later as a wait that ends too soon or times out.
        Assert.True(UsedByPlayer(item).ApplyEffectToTarget(bot));
        return item;
    }
}
