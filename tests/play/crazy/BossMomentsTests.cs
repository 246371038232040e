/*
 * Plays a started fight forward in game time and checks what is seen and heard of the boss: a
 * shout drawn from her idle behaviours, the same shout interrupted, and the mark that shows a
 * blow's reach. The constructor enters the fight and passes its tutorial, so a test starts with
 * her already free to act. Tests then switch her behaviour by hand or wait for a signal, let time
 * run, and look at her animator, the live sounds and the scene.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Crazy;

/// <summary>Monday's fight, past its tutorial: her shout, and the reach of her hands' blows shown for tuning.</summary>
public sealed class BossMomentsTests : FightFixture
{
    public BossMomentsTests()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 20);
    }

    private BotBehaviourController Mind => Boss.Require<BotBehaviourController>();

    /// <summary>
    /// The scene object that carries the behaviour, not the behaviour itself, because the entries
    /// of randomBehaviours hold such objects and SwitchBehaviour takes one.
    /// </summary>
    private SceneObject Shout => Mind.GetBehaviour<ShoutBehaviour>()!.Owner;

    [Fact]
    public void Drawn_from_her_idle_ways_she_turns_on_the_player_shouts_in_her_own_way_and_goes_back_to_them()
    {
        var idles = Boss.Require<RandomBehaviourHandler>().randomBehaviours.Select(entry => entry.reaction).ToArray();
        Assert.Contains(Shout, idles);
        // Turned to a fixed side first, so that facing the player afterwards comes from the
        // behaviour rather than from where she happened to look.
        Boss.Rotation = Quaternion.Facing(Vector3.Left);

        Mind.SwitchBehaviour(Shout);
        game.Run(0.6f);
        // Height is dropped so that only the turn along the floor counts; a dot product of 0.99
        // between unit vectors allows about 8 degrees of error.
        var towards = (Player.Position - Boss.Position) with { Y = 0 };
        Assert.True(Vector3.Dot(Vector3.Normalize(towards), Boss.Forward) > 0.99f, "she shouts at someone else");
        Assert.Equal(nameof(TeacherAnimTrigger.Shout), Animator.State);
        Assert.Equal("BossShout", Animator.Playing?.Clip.Name);
        Assert.True(IsPlaying(ConstSoundName.SfxShout), "her shout is not heard");

        game.RunUntil(() => Mind.IsDoing<IdleAngryBehaviour>(), within: 8, $"she is back to glowering {Mind.CurrentBehaviour?.Components.FirstOrDefault()?.GetType().Name} {Animator.State}");
        Assert.NotEqual(nameof(TeacherAnimTrigger.Shout), Animator.State);
    }

    [Fact]
    public void A_shout_cut_short_while_she_turns_is_not_shouted_after_all()
    {
        Mind.SwitchBehaviour(Shout);
        // Short enough to fall within her turn: the shout is interrupted before it sounds, and the
        // 3 seconds after the switch give a shout still pending time to show itself.
        game.Run(0.2f);
        Mind.SwitchBehaviour<IdleAngryBehaviour>();
        game.Run(3);

        Assert.False(IsPlaying(ConstSoundName.SfxShout));
        Assert.NotEqual(nameof(TeacherAnimTrigger.Shout), Animator.State);
        Assert.False(Mind.IsDoing<ShoutBehaviour>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reach_of_a_blow_is_shown_for_a_moment_only_when_asked_for(bool shown)
    {
        var hands = Boss.Require<CrazyModeHandsController>();
        Assert.False(hands.showDamageArea, "the reach is shown as shipped");
        hands.showDamageArea = shown;
        var landings = game.Hear<TeacherAttackDoneSignal>();
        game.RunUntil(() => landings.Count > 0, within: 40, "a hand lands");
        game.Step();

        var areas = World.Scenes.FindAll<Zindle.Engine.Graphics.MeshRenderer>().Where(mesh => mesh.Owner.Name == "DamageArea").ToArray();
        if (!shown)
        {
            Assert.Empty(areas);
            return;
        }

        var area = Assert.Single(areas).Owner;
        Assert.True(area.IsActiveInScene);
        // The scale is a diameter, so a radius of 1.5 must give a width of 3, compared to three
        // decimals.
        Assert.Equal(2 * hands.AttackRadius, area.LocalScale.X, 3);
        game.Run(2.2f);
        Assert.False(area.IsActiveInScene, "the reach stays shown");
    }

    private Animator Animator => Boss.GetInChildren<Animator>()!;

    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
