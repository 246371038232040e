/*
 * Runs coroutines on a Probe component and compares the frame numbers they note in the diary with
 * the expected string. The helper NoteFrameAround notes the frame before and after what it yields,
 * so a missing second note shows that a routine ended early. Because diary.Take also empties the
 * diary, a test can drop the opening notes before it steps the world.
 */
using System.Collections;

namespace Zindle.Engine.Tests;

public sealed class RoutineTests : InFreshWorld
{
    private readonly Probe host;

    public RoutineTests() => host = SceneObject.Create("Host").Add<Probe>();

    [Fact]
    public void A_routine_runs_to_its_first_yield_inside_the_call_and_waits_for_whatever_it_yields()
    {
        var routine = host.StartRoutine(Outer());
        Assert.Equal("0", diary.Take());

        world.RunUntil(() => !routine.IsRunning);

        // Half a second from frame 1 ends in 31. The move lasts 31 frames but counts frame 32, in
        // which it starts, and so ends in 62. The routine started last ends in 63, and the outer
        // one goes on a frame later.
        Assert.Equal("1, 31, 32, 62, 63, 64", diary.Take());

        IEnumerator Outer()
        {
            yield return NoteFrameAround(null);
            yield return Wait.Seconds(0.5f);
            yield return NoteFrameAround(null);
            yield return host.Owner.MoveTo(Vector3.One, 0.5f + 1 / 60f);
            yield return host.StartRoutine(NoteFrameAround(null));
            diary.Note($"{Time.Frame}");
        }
    }

    [Fact]
    public void One_started_in_a_tick_goes_on_in_the_next_frame_and_not_in_this()
    {
        host.Reactions["start"] = self => self.StartRoutine(NoteFrameAround(null));

        world.Step(3);

        Assert.Equal("1, 2", diary.Take());
    }

    [Fact]
    public void Stopping_by_handle_ends_that_routine_with_all_it_has_nested_and_drops_its_wait()
    {
        var tests = 0;
        // The counter stays 0 only if creating the wait does not try its condition and nothing
        // polls it after the stop.
        var stopped = host.StartRoutine(NoteFrameAround(NoteFrameAround(Wait.Until(() => ++tests > 1))));
        host.StartRoutine(NoteFrameAround(Wait.Frames(3)));
        diary.Take();

        stopped.Stop();
        stopped.Stop();
        world.Step(5);

        Assert.Equal(("3", 0), (diary.Take(), tests));
    }

    [Fact]
    public void Deactivation_kills_routines_for_good_but_not_tasks_and_disabling_the_component_kills_neither()
    {
        var routine = host.StartRoutine(NoteFrameAround(Wait.Frames(3)));
        NoteAfter(Wait.Frames(3), "task").Forget();
        host.Enabled = false;
        Assert.True(routine.IsRunning);

        host.Owner.IsActive = false;
        // The returned handle has already ended and the body has not run, or the diary would hold
        // a second 0.
        Assert.False(host.StartRoutine(NoteFrameAround(null)).IsRunning);
        host.Owner.IsActive = true;
        world.Step(5);

        Assert.Equal("0, task", diary.Take());
    }

    [Fact]
    public void A_routine_that_recycles_its_own_object_runs_on_to_its_next_yield_only()
    {
        host.StartRoutine(Recycle());
        world.Step(5);

        Assert.Equal("1", diary.Take());

        IEnumerator Recycle()
        {
            yield return null;
            // The enumerator is in the middle of its own code here and cannot be broken off, so
            // the note below is still made.
            host.Owner.IsActive = false;
            host.Owner.IsActive = true;
            diary.Note($"{Time.Frame}");
            yield return Wait.NextFrame();
            diary.Note("too far");
        }
    }

    [Fact]
    public void A_routine_ends_with_an_error_when_it_throws_yields_nonsense_or_waits_for_a_task_that_fails()
    {
        Routine[] routines =
        [
            host.StartRoutine(NoteFrameAround(Throwing())),
            host.StartRoutine(NoteFrameAround(0.5f)),
            host.StartRoutine(NoteFrameAround(Wait.Until(() => throw new FormatException()))),
        ];
        // Drops the three opening notes, so that the empty diary below proves that no routine got
        // past its yield.
        diary.Take();

        world.Step(3);

        Assert.Equal((3, ""), (world.TakeErrors().Length, diary.Take()));
        Assert.DoesNotContain(routines, routine => routine.IsRunning);

        static IEnumerator Throwing()
        {
            yield return null;
            throw new FormatException();
        }
    }

    private IEnumerator NoteFrameAround(object? yielded)
    {
        diary.Note($"{Time.Frame}");
        yield return yielded;
        diary.Note($"{Time.Frame}");
    }
}
