using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>Which clips the cast's triggers and floats lead to.</summary>
public static class Controllers
{
    /// <summary>The teacher's float for her mood: an index into <see cref="Manner.All"/>.</summary>
    public const string Mood = "AnimStateIndex";

    /// <summary>The teacher's float for how she looks back: 0 if she faces the class, 1 if her back is to it.</summary>
    public const string LookBackWay = "LookBackIndex";

    /// <summary>A student's float for where the one being talked to sits: 0 on the right, 1 on the left.</summary>
    public const string TalkSide = "TalkToDirect";

    public static AnimatorController Teacher => field ??= ForTeacher();

    public static AnimatorController Student => field ??= new(
        new AnimatorState("StudentSeat", StudentDesk.Sit()) { FadeSeconds = 0.4f },
        new AnimatorState("StudentWrite", StudentDesk.Write()) { FadeSeconds = 0.45f },
        new AnimatorState("StudentSleep", StudentDesk.Sleep()) { FadeSeconds = 0.9f },
        new AnimatorState("StudentTalkWithOther", new Variants(
            TalkSide, StudentMischief.Whisper().Loop("WhisperRight"), StudentMischief.Whisper().Mirrored().Loop("WhisperLeft")))
        { FadeSeconds = 0.35f },
        new AnimatorState("StudentLaugh", StudentMischief.Laugh()) { FadeSeconds = 0.3f },
        new AnimatorState("StudentLookAround", StudentMischief.LookAround()) { FadeSeconds = 0.35f },
        new AnimatorState("GetSlap", StudentMischief.Cower()) { FadeSeconds = 0.08f, Then = "StudentSeat" },
        new AnimatorState("StudentWalk", Footwork.Choosing(StudentStrides.Stand(), StudentStrides.Turn(), StudentStrides.Walk())));

    private static AnimatorController ForTeacher()
    {
        // The rules turn her round and walk her about without changing her state, so those states watch her feet.
        var turning = ByMood(manner => TeacherStrides.Turn(manner, TeacherLesson.WritingSeconds));
        var walking = new Variants(Mood, TeacherStrides.Walks());
        return new(
            new AnimatorState("StartPatrol", Footwork.Choosing(new Variants(Mood, TeacherStrides.Idles()), turning, walking)),
            new AnimatorState("WriteOnBoard", Footwork.Choosing(ByMood(TeacherLesson.Write), turning, walking)) { FadeSeconds = 0.3f },
            new AnimatorState("LookBack", new Variants(LookBackWay, ByMood(TeacherLesson.Scan), ByMood(TeacherLesson.PeerBehind))),
            new AnimatorState("Shout", ByMood(TeacherWrath.Shout)) { Then = "StartPatrol" },
            new AnimatorState("Slap", ByMood(TeacherWrath.Slap)) { FadeSeconds = 0.15f, Then = "StartPatrol" });
    }

    private static Variants ByMood(Func<Manner, Clip> clip) => new(Mood, [.. Manner.All.Select(clip)]);
}
