using System.Collections;

namespace Tavrel.Script;

/// <summary>One of the ways in which a student passes the time at their desk. It lasts for one clip, and another follows.</summary>
public abstract class StudentIdleBehaviour(StudentAnimTrigger trigger, AccessoryType? prop = null, string? sound = null) : ScriptedBehaviour
{
    private const float SecondsToFaceTheDesk = 0.6f;

    protected sealed override IEnumerator Play()
    {
        Bot.Get<StudentBackToClassHandler>()?.FaceDesk(SecondsToFaceTheDesk);
        if (prop is { } held)
            Bot.Require<AccessoryManager>().ShowAccessory(held);
        if (sound is not null)
            Sfx.Play(sound);
        if (GetReady())
            Anim.ChangeAnim(trigger);
        yield return Idling.WaitFinishAnimToSwitchRandomBehaviour();
    }

    /// <summary>False leaves the student in the clip that they are in.</summary>
    protected virtual bool GetReady() => true;

    protected sealed override void OnLeft()
    {
        if (prop is not null)
            Bot.Require<AccessoryManager>().HideAllAccessory();
        if (sound is not null)
            AudioService.Instance.StopSound(sound);
    }
}

public sealed class SeatBehaviour() : StudentIdleBehaviour(StudentAnimTrigger.StudentSeat);

public sealed class SleepBehaviour() : StudentIdleBehaviour(StudentAnimTrigger.StudentSleep);

public sealed class StudentWriteBehaviour() : StudentIdleBehaviour(StudentAnimTrigger.StudentWrite, AccessoryType.Pencil);

public sealed class UsePhoneBehaviour()
    : StudentIdleBehaviour(StudentAnimTrigger.StudentUseMobile, AccessoryType.Phone, ConstSoundName.SfxUsePhone);

public sealed class LaughAtTeacherBehaviour()
    : StudentIdleBehaviour(StudentAnimTrigger.StudentLaugh, sound: ConstSoundName.SfxStudentLaugh);

/// <summary>Whispers to the neighbour on the right, or else to the one on the left.</summary>
public sealed class TalkWithOtherBehaviour()
    : StudentIdleBehaviour(StudentAnimTrigger.StudentTalkWithOther, sound: ConstSoundName.SfxStudentTalk)
{
    private const float DetectionRadius = 3;

    /// <summary>In metres. At the floor, a ray would pass under a neighbour's rounded collider.</summary>
    private const float RayHeight = 0.7f;

    public LayerMask talkToLayer { get; init; }

    protected override bool GetReady()
    {
        var isOnTheRight = HasNeighbour(Bot.Right);
        if (!isOnTheRight && !HasNeighbour(-Bot.Right))
            return false;

        Anim.SetFloat(StudentAnimParams.TalkToDirect, isOnTheRight ? 0 : 1);
        return true;
    }

    private bool HasNeighbour(Vector3 side) =>
        World.Physics.Cast(new Ray(Bot.Position + Vector3.Up * RayHeight, side), DetectionRadius, talkToLayer) is not null;
}
