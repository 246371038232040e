using System.Collections;
using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

/// <summary>The boss turns on the player and shouts at them, and then goes back to one of her idle ways.</summary>
public sealed class ShoutBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    private const float TurnSeconds = 0.5f;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;

    private Tween? turning;
    private Routine? waitToFinishAnim;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        var boss = obj.Owner;
        var towards = (playerIdentifier.Owner.Position - boss.Position) with { Y = 0 };
        var facing = towards.LengthSquared() > 1e-6f ? Quaternion.Facing(Vector3.Normalize(towards)) : boss.Rotation;
        turning = boss.TurnTo(facing, TurnSeconds).OnComplete(() => Shout(obj));
    }

    /// <summary>A shout that was cut short by a blow is not finished after it.</summary>
    public void ExitBehaviour(BotBehaviourController obj)
    {
        turning?.Kill();
        waitToFinishAnim?.Stop();
        (turning, waitToFinishAnim) = (null, null);
    }

    private void Shout(BotBehaviourController obj)
    {
        turning = null;
        var anim = obj.Owner.Require<Animbase>();
        if (obj.Owner.Get<TeacherIdentifier>() is { } teacher)
            anim.SetFloat(TeacherAnimParams.AnimStateIndex, (int)teacher.TeacherStateAngry);
        anim.ChangeAnim(TeacherAnimTrigger.Shout, ignorePreviousState: true);
        AudioService.Instance.PlaySound(ConstSoundName.SfxShout, fadeSeconds: 0);
        waitToFinishAnim = StartRoutine(BackToIdling(obj, anim));
    }

    private static IEnumerator BackToIdling(BotBehaviourController obj, Animbase anim)
    {
        yield return anim.WaitForEndOfAnimation();
        obj.SwitchBehaviour(obj.Owner.Require<RandomBehaviourHandler>().GetRandomBehaviour());
    }
}

/// <summary>Has the boss greet the player with a shout as her fight's opening cut-scene gives way to the fight.</summary>
public sealed class ShoutWhenTheFightOpens : Component
{
    [Inject] private readonly SignalBus signalBus = null!;

    protected override void OnStart() => signalBus.Subscribe<HideCutScene>(OnFightOpens);

    protected override void OnDestroy() => signalBus.TryUnsubscribe<HideCutScene>(OnFightOpens);

    private void OnFightOpens()
    {
        signalBus.TryUnsubscribe<HideCutScene>(OnFightOpens);
        if (Owner.Get<BotBehaviourController>() is { } mind && mind.GetBehaviour<ShoutBehaviour>() is { } shout)
            mind.SwitchBehaviour(shout.Owner);
    }
}
