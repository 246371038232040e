/*
 * Names the animator triggers and parameters as enums, so that callers need not spell strings.
 * Animbase turns a member into text with ToString, so renaming one here without renaming it in the
 * animator breaks the link, whereas its number never reaches the animator.
 */
namespace Tavrel.Script;

// The animators know their triggers and floats by the names of these members.

public enum TeacherAnimTrigger
{
    Slap = 0,
    WriteOnBoard = 1,
    StartPatrol = 2,
    LookBack = 3,
    IdleAttack = 4,
    Win = 5,
    Lose = 6,
    ScaredByAnimal = 7,
    Shout = 8,
    CrazyAttack = 9,
    KarateKick = 10,
}

public enum TeacherAnimParams
{
    LookBackIndex = 0,
    AnimStateIndex = 1,
}

public enum StudentAnimTrigger
{
    StudentWrite = 0,
    StudentUseMobile = 1,
    StudentTalkWithOther = 2,
    StudentSleep = 3,
    StudentLookAround = 4,
    StudentRead = 5,
    StudentSeat = 6,
    StudentLaugh = 7,
    PlayerLook = 8,
    PlayerTroll = 9,
    GetSlap = 10,
    StudentFall = 11,
    StudentScreamRun = 12,
    StudentTroll = 13,
    StudentWalk = 14,
}

public enum StudentAnimParams
{
    TalkToDirect = 0,
}

public enum PlayerAnimTrigger
{
    Dislike = 0,
    Like = 1,
    /// <summary>
    /// Gives the same text as the teacher's Slap, and Animbase compares only text when it skips a
    /// repeated trigger.
    /// </summary>
    Slap = 2,
    Slam = 3,
}

public enum ModeMusicTeacherAnimTrigger
{
    IdleMusic = 0,
}

public enum TeacherHandAnimTrigger
{
    Idle = 0,
    AttackLeftHand = 1,
    AttackRightHand = 2,
}
