using System.Collections;
using Zindle.Engine.Navigation;

namespace Tavrel.Script;

/// <summary>Remembers a student's seat, which is wherever they were when the lesson began.</summary>
public sealed class StudentBackToClassHandler : Component
{
    [Inject] private readonly StudentBackToClassroomPos studentBackToClassroomPos = null!;

    private Vector3 originalPosition;
    private Vector3 originalRotation;
    private Tween? turn;

    /// <summary>Puts the student at the door, to walk back from there.</summary>
    public void BackToClass()
    {
        var door = studentBackToClassroomPos.Owner;
        (Owner.Position, Owner.Rotation) = (WalkableFloor.Current?.Nearest(door.Position) ?? door.Position, door.Rotation);

        var controller = Owner.Require<BotBehaviourController>();
        controller.GetBehaviour<StudentBackToClassBehaviour>()?.SetPositionAndRotation(originalPosition, originalRotation);
        controller.SwitchBehaviour<StudentBackToClassBehaviour>();
    }

    /// <summary>Swivels the student back to the way their seat faces, from wherever a prank or a stare has left them.</summary>
    public Tween FaceDesk(float seconds)
    {
        StopSwivelling();
        return turn = Owner.TurnTo(Quaternion.Euler(originalRotation), seconds);
    }

    /// <summary>Calls off <see cref="FaceDesk"/>, which would otherwise fight another turn.</summary>
    public void StopSwivelling() => turn?.Kill();

    protected override void OnCreate() => (originalPosition, originalRotation) = (Owner.Position, Owner.Euler);

    protected override void OnStart() => Owner.Require<BotNavMeshHandler>().ToggleAgentState(false);
}

/// <summary>Walks to the seat and sits down, and lets nothing get in the way of that.</summary>
public sealed class StudentBackToClassBehaviour : Component, IBotEnterBehaviour
{
    private const float SecondsToSitDown = 0.4f;

    private Vector3 targetPosition;
    private Vector3 targetRotation;

    /// <param name="rotation">Euler angles.</param>
    public void SetPositionAndRotation(Vector3 target, Vector3 rotation) => (targetPosition, targetRotation) = (target, rotation);

    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.BlockSwitchBehaviour(true);
        obj.Owner.Require<Animbase>().ChangeAnim(StudentAnimTrigger.StudentWalk);
        var navigation = obj.Owner.Require<BotNavMeshHandler>();
        navigation.ToggleAgentState(true);
        navigation.SetNavMeshDestination(targetPosition, () => StartRoutine(SitDown(obj)), randomRadius: 0);
    }

    private IEnumerator SitDown(BotBehaviourController controller)
    {
        // The chair is no part of the walkable floor, so the last step is a slide.
        var student = controller.Owner;
        student.Require<BotNavMeshHandler>().ToggleAgentState(false);
        student.Require<Animbase>().ChangeAnim(StudentAnimTrigger.StudentSeat);
        student.TurnTo(Quaternion.Euler(targetRotation), SecondsToSitDown);
        yield return student.MoveTo(targetPosition, SecondsToSitDown);

        controller.BlockSwitchBehaviour(false);
        controller.SwitchBehaviour<SeatBehaviour>();
        student.Require<StudentTrollHandler>().CanTrollTeacher = true;
    }
}
