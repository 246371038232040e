using System.Collections;

namespace Tavrel.Script;

/// <summary>The boss glowers for a while, then attacks, unless nobody is left to attack. A quicker cooldown once she goes crazy.</summary>
public sealed class IdleAngryBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    [Inject] private readonly CrazyModeStudentContainer studentContainer = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    private Routine? waitToAttackStudentRoutine;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.Owner.Get<Animbase>()?.ChangeAnim(TeacherAnimTrigger.IdleAttack);
        if (obj.Owner.Get<CrazyModeHandsController>() is not { IsAttacking: false } hands)
            return;

        hands.PlayIdleHandeAnimation();
        var balance = crazyModeLocalDataHandleService.Balance;
        var cooldown = crazyModeLocalDataHandleService.IsTeacherHealthGoingCrazy()
            ? balance.cooldownPerAttackSpecial
            : balance.cooldownPerAttackNormal;
        waitToAttackStudentRoutine = StartRoutine(WaitToAttack(obj, cooldown));
    }

    public void ExitBehaviour(BotBehaviourController obj)
    {
        waitToAttackStudentRoutine?.Stop();
        waitToAttackStudentRoutine = null;
    }

    private IEnumerator WaitToAttack(BotBehaviourController controller, float cooldown)
    {
        yield return Wait.Seconds(cooldown);
        if (!(crazyModeLocalDataHandleService.IsPlayerHealthBelowZero() && studentContainer.IsStudentsDieAll()))
            controller.SwitchBehaviour<AttackStudentBehaviour>();
    }
}

/// <summary>Chooses the boss's next attack: a hand, or, once she is crazy, four times in five the shot from her mouth.</summary>
public class AttackStudentBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public const float AttackPlayerRatio = 0.7f;
    private const float SpecialAttackChance = 0.8f;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly CrazyModeStudentContainer studentContainer = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    protected PlayerIdentifier Player => playerIdentifier;

    protected CrazyModeStudentContainer Students => studentContainer;

    protected CrazyModeLocalDataHandleService CrazyData => crazyModeLocalDataHandleService;

    public virtual void EnterBehaviour(BotBehaviourController obj)
    {
        if (CrazyData.IsTeacherHealthGoingCrazy() && Rng.Value < SpecialAttackChance)
            obj.SwitchBehaviour<AttackUnder100StudentBehavior>();
        else
            HandleNormalAttack(obj).Forget();
    }

    public void ExitBehaviour(BotBehaviourController obj) { }

    /// <summary>Ends in the idle, also when the behaviour was left meanwhile, unless the boss is blocked.</summary>
    protected virtual async GameTask HandleNormalAttack(BotBehaviourController obj)
    {
        if (obj.Owner.Get<CrazyModeHandsController>() is not { } handsController)
            return;

        var target = GetRandomAttackTargetCrazyModeUtils.GetRandomTargetPosition(CrazyData, Player, Students, useCachedPosition: false);
        await handsController.AttackBySingleHand(target);
        if (!obj.IsDestroyed)
            obj.SwitchBehaviour<IdleAngryBehaviour>();
    }
}

/// <summary>The shot: a clip whose marks warn of the landing point and then fire at it.</summary>
public class AttackUnder100StudentBehavior : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public void EnterBehaviour(BotBehaviourController obj) => HandleSpecialAttack(obj);

    public void ExitBehaviour(BotBehaviourController obj) { }

    protected virtual void HandleSpecialAttack(BotBehaviourController obj)
    {
        var anim = obj.Owner.Require<Animbase>();
        anim.ChangeAnim(TeacherAnimTrigger.CrazyAttack);
        Log.Info("START ANGRY ATTACK");
        StartRoutine(BackToIdle(obj, anim));
    }

    private static IEnumerator BackToIdle(BotBehaviourController obj, Animbase anim)
    {
        yield return anim.WaitForEndOfAnimation();
        obj.SwitchBehaviour<IdleAngryBehaviour>();
    }
}

/// <summary>She is beaten, and nothing moves her again.</summary>
public sealed class TeacherLoseBehaviour : Component, IBotEnterBehaviour
{
    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.BlockSwitchBehaviour(true);
        obj.Owner.Get<Animbase>()?.ChangeAnim(TeacherAnimTrigger.Lose);
    }
}

/// <summary>She cheers over the fallen, until a revive.</summary>
public sealed class TeacherWinBehaviour : Component, IBotEnterBehaviour
{
    public void EnterBehaviour(BotBehaviourController obj) => obj.Owner.Get<Animbase>()?.ChangeAnim(TeacherAnimTrigger.Win);
}

/// <summary>After an item's effect the boss strikes back at once, or falls if her health is gone.</summary>
public sealed class CrazyModeAfterItemEffectBehaviour : Component, IDoActionAfterEffect
{
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    public void DoAction(BotBehaviourController botBehaviourController, SceneObject? realCulprit)
    {
        if (crazyModeLocalDataHandleService.IsTeacherHealthZero())
            botBehaviourController.SwitchBehaviour<TeacherLoseBehaviour>();
        else
            botBehaviourController.SwitchBehaviour<AttackStudentBehaviour>();
    }
}

/// <summary>Has the boss cheer once everybody is down, and take up the fight again at a revive.</summary>
public sealed class CrazyModeTeacherWinHandler : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly CrazyModeStudentContainer crazyModeStudentContainer = null!;

    private BotBehaviourController? botController;

    protected override void OnStart()
    {
        botController = Owner.Get<BotBehaviourController>();
        subscriptions.Add<OnTeacherWinSignal>(signalBus, OnTeacherWin);
        subscriptions.Add<ReviveAllSignal>(signalBus, AttackStudents);
        subscriptions.Add<OnPlayerDieSignal>(signalBus, OnPlayerDie);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnTeacherWin() => botController?.SwitchBehaviour<TeacherWinBehaviour>();

    private void OnPlayerDie()
    {
        if (crazyModeStudentContainer.IsStudentsDieAll())
            OnTeacherWin();
    }

    private void AttackStudents() => botController?.SwitchBehaviour<IdleAngryBehaviour>();
}
