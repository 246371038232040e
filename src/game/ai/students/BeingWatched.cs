using System.Collections;

namespace Tavrel.Script;

/// <summary>A student whom the player looks at glances back, then turns round to say something. After a prank they speak at once.</summary>
public sealed class StudentBeingTracked : BeingTracked
{
    private const float SecondsToCheer = 0.3f, SecondsToGlance = 1.3f, SecondsToSpeak = 3;
    private const float SecondsToStraightenUp = 0.3f;
    private const float SecondsThatAPrankIsFresh = 5;

    [Inject] private readonly SignalBus signalBus = null!;

    private double prankIsFreshUntil;
    private Tween? straighteningUp;

    private BotBehaviourController Controller => field ??= Owner.Require<BotBehaviourController>();

    /// <summary>An effect, a prank or a flight runs on after a switch, so a stare would only put the wrong clip over it.</summary>
    private bool IsBusy => Controller.IsDoing<BotDoEffectBehaviour>() || Controller.IsDoing<TrollTeacherBehaviour>()
        || Owner.Get<StudentTrollHandler>() is { CanTrollTeacher: false };

    protected override void OnCreated()
    {
        base.OnCreated();
        signalBus.Subscribe<UseItemSignal>(ReactionAfterPlayerTroll);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        signalBus.Unsubscribe<UseItemSignal>(ReactionAfterPlayerTroll);
    }

    protected override void UpdateWhileBeingTracked()
    {
        if (IsBusy)
            return;

        var hasNoticed = Controller.IsDoing<BeingTrackedQuickBehaviour>() || Controller.IsDoing<BeingTrackedAfterPlayerTrollBehaviour>();
        if (Time.Now < prankIsFreshUntil && CheckIfPassTime(SecondsToCheer))
        {
            prankIsFreshUntil = 0;
            if (!hasNoticed)
                Controller.SwitchBehaviour<BeingTrackedAfterPlayerTrollBehaviour>();
        }
        else if (!Controller.IsDoing<BeingTrackedMoreThanThreeSecondsBehaviour>())
        {
            if (CheckIfPassTime(SecondsToSpeak))
                StraightenUpAndSpeak();
            else if (CheckIfPassTime(SecondsToGlance) && !hasNoticed)
                Controller.SwitchBehaviour<BeingTrackedQuickBehaviour>();
        }
    }

    private void StraightenUpAndSpeak()
    {
        if (straighteningUp is { IsActive: true })
            return;

        straighteningUp = Owner.Require<StudentBackToClassHandler>().FaceDesk(SecondsToStraightenUp).OnComplete(() =>
        {
            if (!IsBusy)
                Controller.SwitchBehaviour<BeingTrackedMoreThanThreeSecondsBehaviour>();
        });
    }

    private void ReactionAfterPlayerTroll(UseItemSignal signal)
    {
        if (signal.UseSource.IsPlayer)
            prankIsFreshUntil = Time.Now + SecondsThatAPrankIsFresh;
    }
}

/// <summary>Has no hooks: a student who is switched to it takes no notice of the stare, and stays as they are.</summary>
public sealed class BeingLookAtBehaviour : Component;

/// <summary>Sits up, and follows the player with the eyes alone.</summary>
public sealed class BeingTrackedQuickBehaviour : ScriptedBehaviour
{
    private const float SecondsOfGlancing = 1.5f;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;

    protected override IEnumerator Play()
    {
        Anim.ChangeAnim(StudentAnimTrigger.StudentSeat);
        Bot.Require<EyeFollow>().Target = playerIdentifier.Owner.Require<AimHandler>().RayAnchor;
        yield return Wait.Seconds(SecondsOfGlancing);
        yield return Idling.SwitchToRandomBehaviour();
    }

    protected override void OnLeft() => Bot.Require<EyeFollow>().Target = null;
}

/// <summary>Swivels round to the player with a line and a gesture, and back to the desk.</summary>
public abstract class TurnAndSpeakBehaviour(TypeDialog kind, StudentAnimTrigger gesture, float secondsToTurn, float secondsToTurnBack)
    : ScriptedBehaviour
{
    [Term]
    private const string Title = "dialog_student_title";

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly StudentDialogBlueprints studentDialogBlueprints = null!;

    protected sealed override IEnumerator Play()
    {
        StudentDialogRecord[] lines = [.. studentDialogBlueprints.Values.Where(line => line.TypeDialog == kind)];
        Bot.Require<WorldSpaceDialog>().OnShowDialog(lines[Rng.Range(0, lines.Length)].KeyNameLocalize, Title);
        var seat = Bot.Get<StudentBackToClassHandler>();
        seat?.StopSwivelling();
        yield return TurnToFace(playerIdentifier.Owner.Position, secondsToTurn);

        Anim.ChangeAnim(gesture, ignorePreviousState: true);
        yield return Anim.WaitForEndOfAnimation();

        yield return seat?.FaceDesk(secondsToTurnBack);
        yield return Idling.SwitchToRandomBehaviour();
    }
}

public sealed class BeingTrackedMoreThanThreeSecondsBehaviour()
    : TurnAndSpeakBehaviour(TypeDialog.Normal, StudentAnimTrigger.PlayerLook, secondsToTurn: 0.6f, secondsToTurnBack: 0.6f);

public sealed class BeingTrackedAfterPlayerTrollBehaviour()
    : TurnAndSpeakBehaviour(TypeDialog.Troll, StudentAnimTrigger.PlayerTroll, secondsToTurn: 0.5f, secondsToTurnBack: 0.8f);
