using System.Collections;

namespace Tavrel.Script;

/// <summary>Marks what kicked students fly towards.</summary>
public sealed class StudentKickOutSidePos : Component;

/// <summary>Marks where they come in again.</summary>
public sealed class StudentBackToClassroomPos : Component;

public sealed class StudentGotKickHandler : Component
{
    public void GotKick(Vector3 direction)
    {
        var controller = Owner.Require<BotBehaviourController>();
        controller.GetBehaviour<StudentGotKickBehavior>()?.SetDirection(direction);

        // A student who is still sulking over a hit would otherwise sit the kick out.
        controller.BlockSwitchBehaviour(false);
        controller.SwitchBehaviour<StudentGotKickBehavior>();
    }
}

/// <summary>Sails out of the school, and stays out for a while. Neither ends when the student is switched to something else.</summary>
public sealed class StudentGotKickBehavior : Component, IBotEnterBehaviour
{
    /// <summary>On average, in metres a second.</summary>
    private const float MOVE_SPEED = 10;

    /// <summary>In seconds.</summary>
    private const float MOVE_DURATION = 5;

    /// <summary>The height of the arc, in metres.</summary>
    private const float GRAVITY = 2;

    private const float SecondsOutside = 30;

    private Vector3 moveDirection;

    public void SetDirection(Vector3 direction) => moveDirection = direction.Normalized;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.Owner.Require<StudentTrollHandler>().CanTrollTeacher = false;
        obj.Owner.Require<Animbase>().ChangeAnim(StudentAnimTrigger.StudentFall);
        StopAllRoutines();
        StartRoutine(MoveRoutine(obj));
    }

    private static IEnumerator BackToClassRoutine(BotBehaviourController student)
    {
        yield return Wait.Seconds(SecondsOutside);
        yield return Wait.While(student.DoesBotDenySwitchBehaviour);
        student.Owner.Require<StudentBackToClassHandler>().BackToClass();
    }

    private IEnumerator MoveRoutine(BotBehaviourController student)
    {
        var start = student.Owner.Position;
        var way = moveDirection.Flat * MOVE_SPEED * MOVE_DURATION;
        for (var elapsed = 0f; elapsed < MOVE_DURATION;)
        {
            elapsed += Time.Delta;
            var share = Scalar.SmoothStep(0, MOVE_DURATION, elapsed);
            student.Owner.Position = start + way * share + Vector3.Up * GRAVITY * float.SinPi(share);
            yield return null;
        }

        yield return BackToClassRoutine(student);
    }
}
