using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Crazy;

/// <summary>Monday's fight, past its tutorial: her shout.</summary>
public sealed class BossMomentsTests : FightFixture
{
    public BossMomentsTests()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 20);
    }

    private BotBehaviourController Mind => Boss.Require<BotBehaviourController>();

    private SceneObject Shout => Mind.GetBehaviour<ShoutBehaviour>()!.Owner;

    [Fact]
    public void Drawn_from_her_idle_ways_she_turns_on_the_player_shouts_in_her_own_way_and_goes_back_to_them()
    {
        var idles = Boss.Require<RandomBehaviourHandler>().randomBehaviours.Select(entry => entry.reaction).ToArray();
        Assert.Contains(Shout, idles);
        Boss.Rotation = Quaternion.Facing(Vector3.Left);

        Mind.SwitchBehaviour(Shout);
        game.Run(0.6f);
        var towards = (Player.Position - Boss.Position) with { Y = 0 };
        Assert.True(Vector3.Dot(Vector3.Normalize(towards), Boss.Forward) > 0.99f, "she shouts at someone else");
        Assert.Equal(nameof(TeacherAnimTrigger.Shout), Animator.State);
        Assert.Equal("BossShout", Animator.Playing?.Clip.Name);
        Assert.True(IsPlaying(ConstSoundName.SfxShout), "her shout is not heard");

        game.RunUntil(() => Mind.IsDoing<IdleAngryBehaviour>(), within: 8, "she is back to glowering");
        Assert.NotEqual(nameof(TeacherAnimTrigger.Shout), Animator.State);
    }

    [Fact]
    public void A_shout_cut_short_while_she_turns_is_not_shouted_after_all()
    {
        Mind.SwitchBehaviour(Shout);
        game.Run(0.2f);
        Mind.SwitchBehaviour<IdleAngryBehaviour>();
        game.Run(3);

        Assert.False(IsPlaying(ConstSoundName.SfxShout));
        Assert.NotEqual(nameof(TeacherAnimTrigger.Shout), Animator.State);
        Assert.False(Mind.IsDoing<ShoutBehaviour>());
    }

    private Animator Animator => Boss.GetInChildren<Animator>()!;

    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
