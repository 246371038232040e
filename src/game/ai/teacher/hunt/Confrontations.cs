using System.Collections;

namespace Tavrel.Script;

/// <summary>Marches up to someone, turns on them and lets them have it. Nothing can interrupt that last part.</summary>
public abstract class ConfrontBehaviour : TeacherBehaviour
{
    protected const float SecondsOfGloating = 1;
    private const float SecondsToTurn = 0.5f;
    private const float MetresFromCulprit = 3;

    [Inject] protected readonly SignalBus signalBus = null!;

    /// <summary>Set before the switch, and forgotten when the behaviour is left.</summary>
    [NotCopied]
    public SceneObject? Culprit { get; set; }

    /// <summary>Called as the shout or the blow begins. Like <see cref="Culprit"/>, it holds for one confrontation.</summary>
    [NotCopied]
    public Action? AfterReachAction { get; set; }

    protected sealed override IEnumerator Play()
    {
        if (ChooseCulprit() is { } culprit)
        {
            Teacher.Act(TeacherAnimTrigger.StartPatrol);
            yield return ReachCulprit(culprit);
            yield return TurnToFace(culprit.Position, SecondsToTurn);

            Controller.BlockSwitchBehaviour(true);
            AfterReachAction?.Invoke();
            yield return Punish(culprit);
            Controller.BlockSwitchBehaviour(false);
        }

        yield return Idling.SwitchToRandomBehaviour();
    }

    /// <summary>Null if there is nobody, and she goes back to her lesson.</summary>
    protected virtual SceneObject? ChooseCulprit() => Culprit;

    protected virtual GameTask ReachCulprit(SceneObject culprit) => WalkTo(culprit.Position, MetresFromCulprit);

    protected abstract IEnumerator Punish(SceneObject culprit);

    protected sealed override void OnLeft()
    {
        Teacher.DropHerGuard(signalBus);
        (Culprit, AfterReachAction) = (null, null);
    }
}

public sealed class GoWarningCulpritBehaviour : ConfrontBehaviour
{
    protected override GameTask ReachCulprit(SceneObject culprit)
    {
        Log.Info("Warning Behaviour - EnterBehaviour");
        return base.ReachCulprit(culprit);
    }

    protected override IEnumerator Punish(SceneObject culprit)
    {
        Teacher.Act(TeacherAnimTrigger.Shout);
        Sfx.Play(ConstSoundName.SfxTeachAngry);
        yield return Anim.WaitForEndOfAnimation();
    }
}

public sealed class GoPunishCulpritBehaviour : ConfrontBehaviour
{
    private const float SecondsOfFollowThrough = 0.9f;

    protected override IEnumerator Punish(SceneObject culprit)
    {
        Teacher.Act(TeacherAnimTrigger.Slap);
        yield return Anim.WaitForEndOfAnimation(-SecondsOfFollowThrough);

        Sfx.Play(ConstSoundName.SfxStudentPainful);
        culprit.Get<Animbase>()?.ChangeAnim(StudentAnimTrigger.GetSlap, ignorePreviousState: true);
        if (culprit.IsPlayer)
            Bust();
        yield return Wait.Seconds(SecondsOfGloating);
    }

    private void Bust()
    {
        signalBus.Fire<GetTeacherSlapSignal>();
        Sfx.Play(ConstSoundName.SfxTeacherSlap);
        if (Bot.Get<ITeacherRageReaction>() is { } meter && meter.GetCurrentRage() < meter.GetMaxRage())
            signalBus.Fire<CanShowBustedPopupSignal>();
    }
}

/// <summary>Lines up behind any student who is in class, and boots them out of it.</summary>
public sealed class FindRandomStudentToKickBehavior : ConfrontBehaviour
{
    /// <summary>How far behind the student she stands, in metres.</summary>
    private const float TEACHER_OFFSET = 1;

    private const float MetresFromHerMark = 0.1f;
    private const float SecondsOfFollowThrough = 1.5f;

    [Inject] private readonly StudentKickOutSidePos studentKickOutSidePos = null!;
    [Inject] private readonly StudentTrollManager studentTrollManager = null!;

    protected override SceneObject? ChooseCulprit() => Culprit = studentTrollManager.GetRandomStudent()?.Owner;

    protected override GameTask ReachCulprit(SceneObject culprit) =>
        WalkTo(culprit.Position - WayOutFrom(culprit) * TEACHER_OFFSET, MetresFromHerMark);

    protected override IEnumerator Punish(SceneObject culprit)
    {
        Teacher.Act(TeacherAnimTrigger.KarateKick);
        yield return Anim.WaitForEndOfAnimation(-SecondsOfFollowThrough);

        culprit.Require<StudentGotKickHandler>().GotKick(WayOutFrom(Bot));
        Sfx.Play(ConstSoundName.SfxStudentPainful);
        yield return Wait.Seconds(SecondsOfGloating);
    }

    private Vector3 WayOutFrom(SceneObject place) => (studentKickOutSidePos.Owner.Position - place.Position).Normalized;
}
