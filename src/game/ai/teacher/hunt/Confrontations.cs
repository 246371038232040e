using System.Collections;
using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>Marches up to someone, turns on them and lets them have it. Nothing can interrupt that last part.</summary>
public abstract class ConfrontBehaviour : TeacherBehaviour
{
    private const float SecondsToTurn = 0.5f;
    private const float MetresFromCulprit = 3;

    [Inject] protected readonly SignalBus signalBus = null!;

    /// <summary>Set before the switch, and forgotten when the behaviour is left.</summary>
    [NotCopied]
    public SceneObject? Culprit { get; set; }

    /// <summary>Called as the shout or the blow begins. Like <see cref="Culprit"/>, it holds for one confrontation.</summary>
    protected Action? AfterReachAction { get; set; }

    protected sealed override IEnumerator Play()
    {
        if (ChooseCulprit() is { } culprit)
        {
            Teacher.Act(TeacherAnimTrigger.StartPatrol);
            yield return WalkUpTo(culprit);
            yield return ReachCulprit(culprit);
        }

        yield return Idling.SwitchToRandomBehaviour();
    }

    /// <summary>Null if there is nobody, and she goes back to her lesson.</summary>
    protected virtual SceneObject? ChooseCulprit() => Culprit;

    protected virtual GameTask WalkUpTo(SceneObject culprit) => WalkTo(culprit.Position, MetresFromCulprit);

    protected abstract IEnumerator Punish(SceneObject culprit);

    protected sealed override void OnLeft()
    {
        Teacher.DropHerGuard(signalBus);
        (Culprit, AfterReachAction) = (null, null);
    }

    private IEnumerator ReachCulprit(SceneObject culprit)
    {
        yield return TurnToFace(culprit.Position, SecondsToTurn);

        Controller.BlockSwitchBehaviour(true);
        AfterReachAction?.Invoke();
        yield return Punish(culprit);
        Controller.BlockSwitchBehaviour(false);
    }
}

/// <summary>A confrontation that comes to a blow, after which she gloats for a moment.</summary>
/// <param name="secondsOfFollowThrough">How long before the end of its clip the blow lands.</param>
public abstract class BlowBehaviour(TeacherAnimTrigger blow, float secondsOfFollowThrough) : ConfrontBehaviour
{
    private const float SecondsOfGloating = 1;

    /// <inheritdoc cref="ConfrontBehaviour.AfterReachAction"/>
    [NotCopied]
    public Action? AfterPunishAction { get => AfterReachAction; set => AfterReachAction = value; }

    protected sealed override IEnumerator Punish(SceneObject culprit)
    {
        Teacher.Act(blow);
        yield return Anim.WaitForEndOfAnimation(-secondsOfFollowThrough);

        Sfx.Play(ConstSoundName.SfxStudentPainful);
        LandOn(culprit);
        yield return Wait.Seconds(SecondsOfGloating);
    }

    protected abstract void LandOn(SceneObject culprit);
}

public sealed class GoWarningCulpritBehaviour : ConfrontBehaviour
{
    /// <inheritdoc cref="ConfrontBehaviour.AfterReachAction"/>
    [NotCopied]
    public Action? AfterWarningAction { get => AfterReachAction; set => AfterReachAction = value; }

    protected override GameTask WalkUpTo(SceneObject culprit)
    {
        Log.Info("Warning Behaviour - EnterBehaviour");
        return base.WalkUpTo(culprit);
    }

    protected override IEnumerator Punish(SceneObject culprit)
    {
        Teacher.Act(TeacherAnimTrigger.Shout);
        Sfx.Play(ConstSoundName.SfxTeachAngry);
        yield return Anim.WaitForEndOfAnimation();
    }
}

public sealed class GoPunishCulpritBehaviour() : BlowBehaviour(TeacherAnimTrigger.Slap, secondsOfFollowThrough: 0.9f)
{
    protected override void LandOn(SceneObject culprit)
    {
        culprit.Get<Animbase>()?.ChangeAnim(StudentAnimTrigger.GetSlap, ignorePreviousState: true);
        if (culprit.IsPlayer)
            Bust();
    }

    private void Bust()
    {
        signalBus.Fire<GetTeacherSlapSignal>();
        signalBus.Fire(new ProcessQuestSignal(QuestType.ClassroomNightmare, 1));
        Sfx.Play(ConstSoundName.SfxTeacherSlap);
        if (Bot.Get<ITeacherRageReaction>() is { } meter && meter.GetCurrentRage() < meter.GetMaxRage())
            signalBus.Fire<CanShowBustedPopupSignal>();
    }
}

/// <summary>Lines up behind any student who is in class, and boots them out of it.</summary>
public sealed class FindRandomStudentToKickBehavior() : BlowBehaviour(TeacherAnimTrigger.KarateKick, secondsOfFollowThrough: 1.5f)
{
    /// <summary>How far behind the student she stands, in metres.</summary>
    private const float TEACHER_OFFSET = 1;

    private const float MetresFromHerMark = 0.1f;

    [Inject] private readonly StudentKickOutSidePos studentKickOutSidePos = null!;
    [Inject] private readonly StudentTrollManager studentTrollManager = null!;

    protected override SceneObject? ChooseCulprit() => Culprit = studentTrollManager.GetRandomStudent()?.Owner;

    protected override GameTask WalkUpTo(SceneObject culprit) =>
        WalkTo(culprit.Position - WayOutFrom(culprit) * TEACHER_OFFSET, MetresFromHerMark);

    protected override void LandOn(SceneObject culprit)
    {
        culprit.Require<StudentGotKickHandler>().GotKick(WayOutFrom(Bot));
        signalBus.Fire(new ProcessQuestSignal(QuestType.ClassroomDriver, 1));
    }

    private Vector3 WayOutFrom(SceneObject place) => (studentKickOutSidePos.Owner.Position - place.Position).Normalized;
}
