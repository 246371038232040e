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

    /// <summary>Open floor on the side of the seat from which it is got into; unset, the student comes in by the nearest way.</summary>
    public SceneObject? Aisle { get; set; }

    /// <summary>Puts the student at the door, to walk back from there.</summary>
    public void BackToClass()
    {
        var door = studentBackToClassroomPos.Owner;
        (Owner.Position, Owner.Rotation) = (WalkableFloor.Current?.Nearest(door.Position) ?? door.Position, door.Rotation);

        var controller = Owner.Require<BotBehaviourController>();
        controller.GetBehaviour<StudentBackToClassBehaviour>()?.SetPositionAndRotation(originalPosition, originalRotation, Aisle?.Position);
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
    private const float SecondsToSitDown = 0.45f;

    /// <summary>From the middle of the seat: just clear of the chair's side, so that the last shuffle in is short and misses its back.</summary>
    private const float SideStepMetres = 0.5f;

    private Vector3 targetPosition;
    private Vector3 targetRotation;
    private Vector3 approach;

    /// <param name="rotation">Euler angles.</param>
    /// <param name="aisle">Where the seat is got into from; null to come in from wherever is nearest.</param>
    public void SetPositionAndRotation(Vector3 target, Vector3 rotation, Vector3? aisle = null)
    {
        (targetPosition, targetRotation) = (target, rotation);
        var side = aisle is { } way ? (way - target).Flat : Vector3.Zero;
        approach = side == Vector3.Zero ? target : target + side.Normalized * SideStepMetres;
    }

    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.BlockSwitchBehaviour(true);
        obj.Owner.Require<Animbase>().ChangeAnim(StudentAnimTrigger.StudentWalk);
        var navigation = obj.Owner.Require<BotNavMeshHandler>();
        navigation.ToggleAgentState(true);
        navigation.SetNavMeshDestination(approach, () => StartRoutine(SitDown(obj)), randomRadius: 0);
    }

    private IEnumerator SitDown(BotBehaviourController controller)
    {
        // The chair is no part of the walkable floor, so the last step is a shuffle in from beside it.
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
