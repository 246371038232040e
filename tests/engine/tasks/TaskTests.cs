/*
 * Checks GameTask, its sources, waits and combinators, and above all when and where awaiters
 * resume. Tests start async functions without awaiting them, let go of them with Forget, then
 * drive time with world.Step or world.Finish and read the order of events from the diary. A note
 * that is there before any step was made inside the call itself, which tells immediate resumption
 * from one in a later frame.
 */
namespace Zindle.Engine.Tests;

public sealed class TaskTests : InFreshWorld
{
    /// <summary>
    /// Attribute arguments must be constants, so a case names its wait by key. The entries are
    /// factories because a wait has to start inside the test's own world, after the time scale is
    /// set.
    /// </summary>
    private static readonly Dictionary<string, Func<CancellationToken, GameTask>> Waits = new()
    {
        ["1 s"] = cancel => Wait.Seconds(1, cancel),
        ["-1 s"] = cancel => Wait.Seconds(-1, cancel),
        ["1 s unscaled"] = cancel => Wait.UnscaledSeconds(1, cancel),
        ["3 frames"] = cancel => Wait.Frames(3, cancel),
        ["-3 frames"] = cancel => Wait.Frames(-3, cancel),
        ["end of frame"] = Wait.EndOfFrame,
        ["until true"] = cancel => Wait.Until(() => true, cancel),
        ["while early"] = cancel => Wait.While(() => Time.Frame < 5, cancel),
    };

    [Theory]
    [InlineData("1 s", 120)]
    [InlineData("-1 s", 1)]
    [InlineData("1 s unscaled", 60)]
    [InlineData("3 frames", 3)]
    [InlineData("-3 frames", 1)]
    [InlineData("end of frame", 1)]
    [InlineData("until true", 1)]
    [InlineData("while early", 5)]
    public void A_wait_takes_its_frames_at_half_speed_unless_it_is_cancelled_which_resumes_its_waiter_at_once(string wait, int frames)
    {
        // At half speed a scaled second takes 120 frames of 1/60 s and an unscaled one 60. A
        // negative length or a condition that already holds still costs one frame.
        Time.Scale = 0.5f;
        using var cancellation = new CancellationTokenSource();
        NoteAfter(Waits[wait](cancellation.Token), "first").Forget();
        var second = NoteAfter(Waits[wait](default), "second");

        cancellation.Cancel();
        Assert.Equal("first cancelled", diary.Take());

        world.Finish(second);
        Assert.Equal((frames, "second"), (Time.Frame, diary.Take()));
    }

    [Fact]
    public void A_task_runs_to_its_first_real_wait_and_its_awaiters_resume_in_order_inside_the_call_that_ends_it()
    {
        var source = new GameTaskSource<int>();
        var doubled = Double();
        NoteAfter(doubled, "first").Forget();
        NoteAfter(doubled, "second").Forget();
        Assert.Equal("running", diary.Take());

        Assert.True(source.Succeed(21));
        // The first outcome stands: the 0 is refused and the result stays 21.
        Assert.False(source.Succeed(0));

        Assert.Equal("first, second", diary.Take());
        Assert.Equal((21, 42), (source.Task.Result, doubled.Result));

        async GameTask<int> Double()
        {
            // Awaiting a task that has already ended does not suspend, so the note below is made
            // before Double returns.
            await GameTask.Completed;
            diary.Note("running");
            return 2 * await source.Task;
        }
    }

    [Fact]
    public void A_loop_of_waits_without_length_goes_round_once_a_frame()
    {
        var rounds = 0;
        Loop().Forget();

        world.Step(3);

        Assert.Equal(3, rounds);

        async GameTask Loop()
        {
            // The limit of 100 lets the test fail instead of hang if a wait of zero ends at once.
            for (; rounds < 100; rounds++)
                await Wait.Seconds(0);
        }
    }

    [Fact]
    public void A_wait_that_is_cancelled_quietly_goes_on_as_if_its_time_had_passed_but_still_passes_on_a_failure()
    {
        using var cancellation = new CancellationTokenSource();
        NoteAfter(Wait.Seconds(5, cancellation.Token).IgnoreCancellation(), "on").Forget();
        cancellation.Cancel();
        Assert.Equal("on", diary.Take());

        Assert.Throws<FormatException>(() => world.Finish(Wait.Until(() => throw new FormatException()).IgnoreCancellation()));
    }

    [Fact]
    public void Only_a_failure_that_nobody_hears_of_is_logged_and_only_once()
    {
        var cancelled = new GameTaskSource();
        // The failure passes through two awaiting tasks and must still be logged once, not once
        // for each layer.
        Await(Await(FailSoon("lost"))).Forget();
        Await(cancelled.Task).Forget();
        cancelled.Cancel();

        Assert.Throws<InvalidOperationException>(() => world.Finish(Await(FailSoon("heard"))));
        // Further frames give a repeated or wrongly logged failure time to show up.
        world.Step(3);

        Assert.Equal(["lost"], world.TakeErrors());

        static async GameTask Await(GameTask task) => await task;
    }

    [Fact]
    public void Waiting_for_all_gives_results_in_order_and_fails_with_the_first_failure_without_losing_the_next()
    {
        Assert.True(Wait.All().IsSucceeded);
        // Results follow the order of the arguments, not of completion: the task of 5 frames ends
        // last but comes first.
        Assert.Equal([5, 1], world.Finish(Wait.AllResults(AfterFrames(5), AfterFrames(1))));

        var all = Wait.All(Wait.Seconds(100), FailSoon("first"), FailSoon("second"));
        Assert.Equal("first", Assert.Throws<InvalidOperationException>(() => world.Finish(all)).Message);
        // Both tasks fail after one frame. The combined task throws the first failure, so the
        // second can only surface in the log.
        Assert.Equal(["second"], world.TakeErrors());

        static async GameTask<int> AfterFrames(int count)
        {
            await Wait.Frames(count);
            return count;
        }
    }

    [Fact]
    public void The_gate_lets_tasks_through_one_at_a_time_in_the_order_they_came()
    {
        var gate = new AsyncGate();
        foreach (var name in "abc")
            NoteAfter(gate.Enter(), $"{name}").Forget();
        Assert.Equal("a", diary.Take());

        gate.Leave();
        NoteAfter(gate.Enter(), "d").Forget();
        // Leaving hands the gate straight to b, the longest waiting; c stays ahead of d, which has
        // just joined.
        Assert.Equal("b", diary.Take());

        gate.Leave();
        gate.Leave();
        // These two calls end the turns of b and c, so the gate is still taken, now by d.
        Assert.Equal(("c, d", true), (diary.Take(), gate.IsTaken));
        gate.Leave();
        Assert.True(gate.Enter().IsCompleted);
    }

    [Fact]
    public void Whatever_thread_ends_the_work_the_task_resumes_on_the_main_one()
    {
        var main = Environment.CurrentManagedThreadId;
        var foreign = new TaskCompletionSource();
        var resumed = Work();
        world.Step();

        var other = new Thread(foreign.SetResult);
        other.Start();
        // Once the thread is joined, SetResult and any continuation it ran inline are over, so the
        // check below cannot come too early.
        other.Join();
        Assert.False(resumed.IsCompleted);

        Assert.Equal(main, world.Finish(resumed));

        async GameTask<int> Work()
        {
            // Tuple elements are evaluated from left to right, so the thread is read after the
            // await has resumed.
            Assert.Equal((7, main), (await Background.Run(() => 7), Environment.CurrentManagedThreadId));
            // With no context captured, the plain task does not itself lead back to the main
            // thread; the GameTask has to.
            await foreign.Task.ConfigureAwait(false);
            return Environment.CurrentManagedThreadId;
        }
    }

    private static async GameTask FailSoon(string message)
    {
        // Waiting a frame first lets the caller attach an awaiter or a combinator before the
        // failure happens.
        await Wait.NextFrame();
        throw new InvalidOperationException(message);
    }
}
