/*
 * Runs an endless classroom scene as an iterator that is advanced from OnFrame. Script gives one
 * order at a time through Perform, Face or WalkTo, which only start something and return at once.
 * OnFrame carries out the turning and resumes Script when no turn, act or path is left. The fields
 * turningTo and isActing, together with the agent's path, are therefore what makes a yield wait.
 * InClassroom builds the room, the cast and the lesson that drives them.
 */
using System.Collections;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Cast;

/// <summary>
/// A lesson that runs by itself, for a classroom with no player in it. The teacher writes, checks on the class and goes to tell
/// someone off, and comes back in a worse mood each time, until she starts the day afresh.
/// </summary>
public sealed class Lesson : Component
{
    /// <summary>
    /// A half turn takes about 0.7 seconds: 180 / 260.
    /// </summary>
    private const float TurnDegreesPerSecond = 260;
    private const float SlowestWalk = 1.25f, FastestWalk = 1.9f;

    /// <summary>How far short of a culprit's row she stops in the aisle, in metres.</summary>
    private const float ScoldingLead = 0.7f;

    private Animator animator = null!;
    private Agent agent = null!;
    private IEnumerator script = null!;
    /// <summary>
    /// Null when no turn is under way; Face sets it and OnFrame clears it.
    /// </summary>
    private Quaternion? turningTo;
    private bool isActing;

    public Figure Teacher { get; set; } = null!;

    public Pupil[] Pupils { get; set; } = [];

    /// <summary>Before the board, facing it.</summary>
    public SceneObject Board { get; set; } = null!;

    /// <summary>The classroom with the teacher at the board and a student in every seat.</summary>
    public static IEnumerable<SceneObject> InClassroom()
    {
        var marks = ClassroomPlan.Marks();
        var lesson = new Lesson
        {
            Board = marks.TeacherPlace,
            Teacher = Put(Figures.Teacher(), marks.TeacherPlace).With(new Agent()).Require<Figure>(),
        };
        // Filled in after the lesson is made, because each pupil needs the teacher created with
        // it.
        lesson.Pupils = [.. marks.Seats.Select((seat, i) =>
            Put(Figures.Student(i), seat.Owner).Add(new Pupil { Seat = seat, Teacher = lesson.Teacher }))];
        var cast = lesson.Pupils.Select(pupil => pupil.Owner).Prepend(lesson.Teacher.Owner);
        return [.. Classroom.Empty(marks), new SceneObject("Lesson").With(lesson).Holding(cast)];

        // Takes only the mark's heading, leaving out any tilt.
        static SceneObject Put(SceneObject figure, SceneObject mark) => figure.At(mark.Position).Turned(mark.Euler.Y);
    }

    protected override void OnStart()
    {
        (animator, agent) = (Teacher.Owner.Require<Animator>(), Teacher.Owner.Require<Agent>());
        Teacher.Props[HandProp.Ruler].IsActive = true;
        // This only creates the iterator; its body first runs at the first MoveNext in OnFrame, so
        // Teacher, Board and Pupils must be set by then.
        script = Script();
    }

    protected override void OnFrame()
    {
        var teacher = Teacher.Owner;
        if (turningTo is { } wanted)
        {
            teacher.Rotation = teacher.Rotation.TurnedTowards(wanted, TurnDegreesPerSecond * Time.Delta);
            // The small tolerance ends the turn without needing an exact match.
            turningTo = teacher.Rotation.AngleTo(wanted) < 0.1f ? null : wanted;
        }

        // Can clear the flag but not set it. It also clears when nothing is playing, so a missing
        // clip doesn't hold up the script.
        isActing &= animator.Playing is { HasPlayedThrough: false };
        // A pending path counts as walking; otherwise the script would run on before the route was
        // found.
        if (turningTo is null && !isActing && !agent.IsPathPending && !agent.HasPath)
            script.MoveNext();
    }

    /// <summary>Each yield waits until she has done what she was told.</summary>
    private IEnumerator Script()
    {
        // The two pupils nearest the board take turns as culprit. There must be at least one
        // pupil, as the count is used as a divisor below.
        var inFullView = Pupils.OrderBy(pupil => Vector3.Distance(pupil.Owner.Position, Board.Position)).Take(2).ToArray();
        for (var round = 0; ; round++)
        {
            var culprit = inFullView[round % inFullView.Length];
            var mood = round % Manner.All.Count;
            // Odd rounds skip both turns around LookBack and set the other look-back way. Round 3
            // picks the second culprit and keeps her back turned.
            var keepsHerBackTurned = round % 2 == 1;

            SetMood(mood);
            yield return Perform("WriteOnBoard");

            if (!keepsHerBackTurned)
                yield return Face(Board.Position - Board.Forward);
            animator.SetFloat(Controllers.LookBackWay, keepsHerBackTurned ? 1 : 0);
            SetWatched(true);
            yield return Perform("LookBack");

            if (!keepsHerBackTurned)
                yield return Face(Board.Position + Board.Forward);
            SetWatched(false);
            yield return Perform("WriteOnBoard");

            SetWatched(true);
            // Changes only Z, so she keeps the board place's X: a culprit at Z 4 stops her at 3.3.
            yield return WalkTo(Board.Position with { Z = culprit.Owner.Position.Z - ScoldingLead });
            yield return Face(culprit.Owner.Position);
            culprit.Cower();
            yield return Perform("Shout");

            SetWatched(false);
            foreach (var pupil in Pupils)
                pupil.Laugh(chance: pupil == culprit ? 0 : 0.7f);
            // Ends where the round began, at the board and facing it, which the next WriteOnBoard
            // relies on.
            yield return WalkTo(Board.Position);
            yield return Face(Board.Position + Board.Forward);
        }
    }

    private void SetMood(int mood)
    {
        animator.SetFloat(Controllers.Mood, mood);
        agent.Speed = Manner.All[mood].By(SlowestWalk, FastestWalk);
        // Looks are matched to moods by index, so their order must follow Manner.All.
        for (var look = 0; look < Teacher.Looks.Length; look++)
            Teacher.Looks[look].IsActive = look == mood;
    }

    private void SetWatched(bool isWatched)
    {
        foreach (var pupil in Pupils)
            pupil.SetWatched(isWatched);
    }

    private object? Perform(string trigger)
    {
        animator.SetTrigger(trigger);
        isActing = true;
        return null;
    }

    private object? Face(Vector3 point)
    {
        turningTo = Quaternion.Facing((point - Teacher.Owner.Position).Flat);
        // After WalkTo she may already be in this state, and the trigger isn't set again.
        if (animator.State != "StartPatrol")
            animator.SetTrigger("StartPatrol");
        return null;
    }

    private object? WalkTo(Vector3 point)
    {
        animator.SetTrigger("StartPatrol");
        agent.GoTo(point);
        return null;
    }
}
