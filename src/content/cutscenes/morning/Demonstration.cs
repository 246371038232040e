/*
 * Builds a ten-second scene that restarts itself, as its last mark calls Play on the player. One
 * pupil hits the teacher with a paper ball, the others laugh, and they go back to scribbling as
 * she turns. Clips, turns, flight and camera run off the same constants, so moving one cue shifts
 * what hangs on it.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;

namespace Zindle.Content.CutScenes;

/// <summary>
/// Behind the tutorial's board, the ringleader shows how it is done: throw while she writes, and look innocent when she turns.
/// It starts over for as long as it is shown, and keeps to the upper part of the picture.
/// </summary>
public static class Demonstration
{
    public const string Key = "CutsceneTutorial";

    private const float Notice = 1, Throw = 2, Hit = 2.5f, Turn = 4, Glare = 4.4f, TurnBack = 7.8f, Resume = 8.4f, Seconds = 10;

    public static SceneObject Build()
    {
        var (pupils, scene) = (StandIns.Class(), new CutScene(Key, Seconds) { IsUnscaled = true });
        var teacher = Figures.Teacher().At(ClassroomPlan.TeacherPlace).Turned(ClassroomPlan.ToBoard);
        var (writing, turning) = (TeacherLesson.Write(Manner.Happy), TeacherStrides.Turn(Manner.Annoyed, 1.2f));
        var (sitting, laughing, scribbling) = (StudentDesk.Sit(), StudentMischief.Laugh(), StudentDesk.Write());
        scene.Plays(pupils[0], (-1.9f, StudentMischief.LookAround()), (Throw - 0.1f, StudentAsides.Throw()), (Turn, scribbling),
            (Resume - 0.3f, StudentAsides.Cheer()));
        // Clips begun before 0 are already under way at the opening, and the lead grows with the
        // seat to keep pupils out of step: seat 2 is 1.2 s into sitting. Seat 0 is the thrower and
        // has its own cues.
        foreach (var (seat, pupil) in pupils.Index().Skip(1))
            scene.Plays(pupil, (-0.6f * seat, sitting), (Hit + 0.05f * seat, laughing), (Turn + 0.04f * seat, scribbling),
                (Resume, sitting));

        var head = teacher.ToWorld(new(0, 1.8f, -0.25f));
        var ball = StandIns.PaperBall().At(head);
        // Offsets are from the head, where the ball was placed. It waits at the thrower's hand,
        // has zero offset at Hit, and then falls to a world height of 0.08, arriving at Hit + 0.7,
        // when it is hidden.
        var flight = Route.From(pupils[0].ToWorld(new(0.3f, 1.2f, 0.2f)) - head).Wait(Throw)
            .To(new Spot(Turn: new(500, 0, 0)), Hit - Throw, Ease.Linear, arc: 0.4f)
            .To(new Spot(new(-0.7f, 0.08f - head.Y, 0.5f), new(900, 0, 0)), 0.7f, Ease.Linear, arc: 0.9f);
        var wide = new Making.Motion.Framing(new(-0.3f, 1.5f, 1), new(0.3f, 1.02f, -3.5f), 50);
        var near = wide with { From = new(0, 1.45f, 0.6f) };

        // The loop has to join up. At 10 s the writing begun at Resume has run 1.6 s, just the
        // lead it has at the opening, and the camera is back on wide.
        return scene
            .Plays(teacher, (-1.6f, writing), (Hit, Blows.FromBehind(Manner.Annoyed).Once("Hit")), (Turn, turning),
                (Glare, TeacherLesson.Scan(Manner.Annoyed)), (TurnBack, turning), (Resume, writing))
            .Moves(teacher, Route.From(Spot.Rest).Wait(Turn).To(new Spot(Turn: new(0, 180, 0)), Glare - Turn).Wait(TurnBack - Glare)
                .To(Spot.Rest, Resume - TurnBack))
            .Moves(ball, flight).Shows(ball, Throw, until: Hit + 0.7f)
            .Shot(0, wide, near).Shot(Seconds / 2, near, wide).Jolt(Hit, 0.8f)
            .Sound(Throw, "sfx_throw").Sound(Hit, "sfx_paperball").Sound(Turn, "sfx_teacherangry").Effect(Hit, "VFX_Hit", head, scale: 0.8f)
            .Mark(Cue.Calling<TutorialCutsceneEventHandler>(Notice, handler => handler.OnTutorialNotice()))
            .Mark(Cue.Calling<TimelinePlayer>(Seconds, player => player.Play()))
            .Build().With(new TutorialCutsceneEventHandler());
    }
}
