using System.Collections;

namespace Tavrel.Script;

/// <summary>A student whom the player looks at glances back, then turns round to say something. After a prank they speak at once.</summary>
public sealed class StudentBeingTracked : BeingTracked
{
    private const float SecondsToCheer = 0.3f, SecondsToGlance = 1.3f, SecondsToSpeak = 3;
    private const float SecondsThatAPrankIsFresh = 5;

    [Inject] private readonly SignalBus signalBus = null!;

    private double prankIsFreshUntil;

    private BotBehaviourController Controller => field ??= Owner.Require<BotBehaviourController>();

    /// <summary>A stare would cut these short, and what is said or thrown would never be seen.</summary>
    private bool IsBusy => Controller.IsDoing<TurnAndSpeakBehaviour>() || Controller.IsDoing<BotDoEffectBehaviour>()
        || Controller.IsDoing<TrollTeacherBehaviour>() || Owner.Get<StudentTrollHandler>() is { CanTrollTeacher: false };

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

        var isGlancing = Controller.IsDoing<BeingTrackedQuickBehaviour>();
        if (Time.Now < prankIsFreshUntil && CheckIfPassTime(SecondsToCheer))
        {
            prankIsFreshUntil = 0;
            if (!isGlancing)
                Controller.SwitchBehaviour<BeingTrackedAfterPlayerTrollBehaviour>();
        }
        else if (CheckIfPassTime(SecondsToSpeak))
        {
            Controller.SwitchBehaviour<BeingTrackedMoreThanThreeSecondsBehaviour>();
        }
        else if (CheckIfPassTime(SecondsToGlance) && !isGlancing)
        {
            Controller.SwitchBehaviour<BeingTrackedQuickBehaviour>();
        }
    }

    private void ReactionAfterPlayerTroll(UseItemSignal signal)
    {
        if (signal.UseSource.IsPlayer)
            prankIsFreshUntil = Time.Now + SecondsThatAPrankIsFresh;
    }
}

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
        yield return TurnToFace(playerIdentifier.Owner.Position, secondsToTurn);

        Anim.ChangeAnim(gesture, ignorePreviousState: true);
        yield return Anim.WaitForEndOfAnimation();

        yield return Bot.Get<StudentBackToClassHandler>()?.FaceDesk(secondsToTurnBack);
        yield return Idling.SwitchToRandomBehaviour();
    }
}

public sealed class BeingTrackedMoreThanThreeSecondsBehaviour()
    : TurnAndSpeakBehaviour(TypeDialog.Normal, StudentAnimTrigger.PlayerLook, secondsToTurn: 0.6f, secondsToTurnBack: 0.6f);

public sealed class BeingTrackedAfterPlayerTrollBehaviour()
    : TurnAndSpeakBehaviour(TypeDialog.Troll, StudentAnimTrigger.PlayerTroll, secondsToTurn: 0.5f, secondsToTurnBack: 0.8f);
