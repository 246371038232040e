using Tavrel.Script;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using static Tavrel.Script.StudentAnimTrigger;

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

    public static AnimatorController Student => field ??= ForStudent();

    private static AnimatorController ForTeacher()
    {
        const string AtEase = nameof(TeacherAnimTrigger.StartPatrol);

        // The rules turn her round and walk her about without changing her state, so those states watch her feet.
        var turning = ByMood(manner => TeacherStrides.Turn(manner, TeacherLesson.WritingSeconds));
        var walking = new Variants(Mood, TeacherStrides.Walks());
        return new(
        [
            new(AtEase, Footwork.Choosing(new Variants(Mood, TeacherStrides.Idles()), turning, walking)),
            new(nameof(TeacherAnimTrigger.WriteOnBoard),
                Footwork.Choosing(ByMood(TeacherLesson.Write), turning, walking)) { FadeSeconds = 0.3f },
            new(nameof(TeacherAnimTrigger.LookBack),
                new Variants(LookBackWay, ByMood(TeacherLesson.Scan), ByMood(TeacherLesson.PeerBehind))),
            new(nameof(TeacherAnimTrigger.Shout), ByMood(TeacherWrath.Shout)) { Then = AtEase },
            new(nameof(TeacherAnimTrigger.Slap), ByMood(TeacherWrath.Slap)) { FadeSeconds = 0.15f, Then = AtEase },
            new(nameof(TeacherAnimTrigger.KarateKick), ByMood(TeacherWrath.Kick)) { FadeSeconds = 0.15f, Then = AtEase },
            .. Reactions.States((script, finish) => ByMood(manner => finish(script(manner), manner.Name)), afterwards: AtEase),
            new(nameof(TeacherAnimTrigger.IdleAttack), BossClips.IdleAttack()) { FadeSeconds = 0.3f },
            new(nameof(TeacherAnimTrigger.CrazyAttack), BossClips.CrazyAttack()) { FadeSeconds = 0.2f },
            new(nameof(TeacherAnimTrigger.Win), BossClips.Win()) { FadeSeconds = 0.3f },
        ]);
    }

    /// <summary>Hers, as the boss: all that she does in a lesson, but for a shout of her own that ends back in her crouch.</summary>
    public static AnimatorController OfBoss(AnimatorController lesson)
    {
        var shout = new AnimatorState(nameof(TeacherAnimTrigger.Shout), BossShout) { FadeSeconds = 0.2f, Then = nameof(TeacherAnimTrigger.IdleAttack) };
        return new(lesson.Triggers.Select(trigger => trigger == shout.Name ? shout : lesson.Find(trigger)!));
    }

    private static Clip BossShout => field ??= BossClips.Shout();

    private static AnimatorController ForStudent()
    {
        const string AtEase = nameof(StudentSeat);

        var (swivel, dazed) = (StudentAsides.Swivel(), StudentStrides.Dazed());
        var whisper = new Variants(
            TalkSide, StudentMischief.Whisper().Loop("WhisperRight"), StudentMischief.Whisper().Mirrored().Loop("WhisperLeft"));
        return new(
        [
            AtDesk(StudentSeat, StudentDesk.Sit(), fadeSeconds: 0.4f),
            AtDesk(StudentWrite, StudentDesk.Write(), fadeSeconds: 0.45f),
            AtDesk(StudentSleep, StudentDesk.Sleep(), fadeSeconds: 0.9f),
            AtDesk(StudentUseMobile, StudentMischief.Text(), fadeSeconds: 0.4f),
            AtDesk(StudentTalkWithOther, whisper, fadeSeconds: 0.35f),
            AtDesk(StudentLaugh, StudentMischief.Laugh(), fadeSeconds: 0.3f),
            AtDesk(StudentLookAround, StudentMischief.LookAround(), fadeSeconds: 0.35f),
            new(nameof(PlayerLook), StudentAsides.Shrug()),
            new(nameof(PlayerTroll), StudentAsides.Cheer()),
            new(TrollTeacherBehaviour.WindUpTrigger, StudentAsides.WindUp()) { FadeSeconds = 0.25f },
            new(nameof(StudentTroll), StudentAsides.Throw()) { FadeSeconds = 0.08f, Then = AtEase },
            new(nameof(GetSlap), StudentMischief.Cower()) { FadeSeconds = 0.08f, Then = AtEase },
            new(nameof(StudentWalk), Footwork.Choosing(StudentStrides.Stand(), StudentStrides.Turn(), StudentStrides.Walk())),
            new(nameof(StudentFall), Footwork.Choosing(dazed, dazed, StudentStrides.Tumble())) { FadeSeconds = 0.12f },
            new(nameof(StudentScreamRun), StudentWaits.Choosing()) { FadeSeconds = 0.15f },
            .. Reactions.States((script, finish) => finish(script(Manner.Pupil).Recast(Seating.Of), Manner.Pupil.Name), afterwards: AtEase),
        ]);

        // The rules swing a student round on the chair without changing state, and hands must let go of the desk for that.
        AnimatorState AtDesk(StudentAnimTrigger trigger, ClipChoice clip, float fadeSeconds) =>
            new($"{trigger}", Footwork.Choosing(clip, swivel, clip)) { FadeSeconds = fadeSeconds };
    }

    private static Variants ByMood(Func<Manner, Clip> clip) => new(Mood, [.. Manner.All.Select(clip)]);
}
