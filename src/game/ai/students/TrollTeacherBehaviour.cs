using System.Collections;

namespace Tavrel.Script;

/// <summary>Turns to the teacher, gets out an item, waits for the moment and lets fly. A student who is disturbed puts it away.</summary>
public sealed class TrollTeacherBehaviour : ScriptedBehaviour
{
    private const float SecondsToTurn = 1;
    private const float LeastSecondsOfNerve = 1.4f, MostSecondsOfNerve = 3;
    private const float SecondsOfFollowThrough = 0.8f;

    [Inject] private readonly TeacherIdentifier teacherIdentifier = null!;
    [Inject] private readonly AbstractItemFactory abstractItemFactory = null!;

    private Loan? unused;

    /// <summary>Set before the switch.</summary>
    [NotCopied]
    public string TrollItemName { get; set; } = "";

    private AimHandler BotAimHandler => Bot.Require<AimHandler>();

    protected override IEnumerator Play()
    {
        Anim.ChangeAnim(StudentAnimTrigger.StudentSeat);
        yield return TurnToFace(teacherIdentifier.Owner.Position, SecondsToTurn);

        // A routine of its own, so that the student carries on if the item fails.
        yield return StartRoutine(UseTrollItemAfterLookAtTeacher());
        yield return Idling.SwitchToRandomBehaviour();
    }

    protected override void OnLeft()
    {
        unused?.Recycle();
        BotAimHandler.RayAnchor.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator UseTrollItemAfterLookAtTeacher()
    {
        var spawning = abstractItemFactory.SpawnItem(TrollItemName);
        if (!spawning.IsCompleted)
            yield return spawning;
        if (spawning.Result is not { } item)
            yield break;

        unused = item.OnLoan();
        TakeAim();
        yield return item.Require<ItemHolderHandler>().Equip(TrollItemName, BotAimHandler);
        yield return Wait.Seconds(Rng.Range(LeastSecondsOfNerve, MostSecondsOfNerve));

        // She has had seconds to walk on.
        TakeAim();
        unused = null;
        Anim.ChangeAnim(StudentAnimTrigger.StudentTroll);
        yield return item.Require<AbstractItem>().UseItem(Bot);
        yield return Wait.Seconds(SecondsOfFollowThrough);
    }

    private void TakeAim() => BotAimHandler.RayAnchor.LookAt(teacherIdentifier.Owner.Position + teacherIdentifier.Owner.Up);
}
