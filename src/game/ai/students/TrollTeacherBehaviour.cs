using System.Collections;

namespace Tavrel.Script;

/// <summary>
/// Turns to the teacher, gets out an item, waits for the moment and lets fly. A prank that has begun goes through, also if the
/// student is switched to something else meanwhile, such as laughing at the player's.
/// </summary>
public sealed class TrollTeacherBehaviour : Component, IBotEnterBehaviour
{
    [Trigger]
    public const string WindUpTrigger = "StudentWindUp";

    private const float SecondsToTurn = 1;
    private const float LeastSecondsOfNerve = 1.4f, MostSecondsOfNerve = 3;
    private const float SecondsOfFollowThrough = 0.8f;

    [Inject] private readonly TeacherIdentifier teacherIdentifier = null!;
    [Inject] private readonly AbstractItemFactory abstractItemFactory = null!;

    /// <summary>Set before the switch.</summary>
    [NotCopied]
    public string TrollItemName { get; set; } = "";

    public void EnterBehaviour(BotBehaviourController obj) => StartRoutine(Prank(obj));

    /// <summary>A student who is in the air or walking back is left in that clip.</summary>
    private static void ActSeated(BotBehaviourController controller, string trigger)
    {
        if (controller.Owner.Require<StudentTrollHandler>().CanTrollTeacher)
            controller.Owner.Require<Animbase>().ChangeAnim(trigger);
    }

    private IEnumerator Prank(BotBehaviourController controller)
    {
        var student = controller.Owner;
        ActSeated(controller, nameof(StudentAnimTrigger.StudentSeat));
        yield return student.TurnToFace(teacherIdentifier.Owner.Position with { Y = student.Position.Y }, SecondsToTurn);

        // A routine of its own, so that the student carries on if the item fails.
        yield return StartRoutine(UseTrollItemAfterLookAtTeacher(controller));
        student.Require<AimHandler>().RayAnchor.LocalRotation = Quaternion.Identity;

        yield return Wait.Seconds(SecondsOfFollowThrough);
        if (controller.CurrentBehaviour == Owner)
            yield return student.Require<RandomBehaviourHandler>().SwitchToRandomBehaviour();
    }

    private IEnumerator UseTrollItemAfterLookAtTeacher(BotBehaviourController controller)
    {
        var (student, aim) = (controller.Owner, controller.Owner.Require<AimHandler>());
        var spawning = abstractItemFactory.SpawnItem(TrollItemName);
        if (!spawning.IsCompleted)
            yield return spawning;
        if (spawning.Result is not { } item)
            yield break;

        TakeAim(aim);
        ActSeated(controller, WindUpTrigger);
        yield return item.Require<ItemHolderHandler>().Equip(TrollItemName, aim);
        yield return Wait.Seconds(Rng.Range(LeastSecondsOfNerve, MostSecondsOfNerve));

        // She has had seconds to walk on.
        TakeAim(aim);
        ActSeated(controller, nameof(StudentAnimTrigger.StudentTroll));
        yield return item.Require<AbstractItem>().UseItem(student);
    }

    private void TakeAim(AimHandler aim) => aim.RayAnchor.LookAt(teacherIdentifier.Owner.Position + teacherIdentifier.Owner.Up);
}
