/*
 * Checks the world's frame loop: the order of its phases, fixed steps, time scale and holds,
 * errors in callbacks, a fresh start for each run, and allocation. Probes note their callbacks in
 * the diary, and Take hands back the notes so far and begins anew. The time, the random numbers
 * and the scenes are reached through static members, so a new TestWorld replaces what the last one
 * left there.
 */
using System.Collections;
using Zindle.Engine.Animation;

namespace Zindle.Engine.Tests;

public sealed class WorldTests : InFreshWorld
{
    [Fact]
    public void A_frame_runs_in_its_fixed_order()
    {
        // A second holds 50 fixed steps, so at this rate the frame holds exactly one and "fixed"
        // is noted once.
        world.FramesPerSecond = 50;
        var doomed = Started(diary.Probed("Doomed"));
        var ticker = Started(diary.Probed("Ticker", Noting("fixed"), Noting("frame"), Noting("late")));

        // Set going in reverse, so that the order of asking cannot be what is seen.
        doomed.Destroy();
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            NoteAfter(Wait.For(phase), $"{phase} wait").Forget();
        // A cue at 0 and a tween of no length are both due in the very next frame.
        ticker.Add(new TimelinePlayer { Timeline = new Timeline(1) { Marks = [new Cue(0, _ => diary.Note("timeline"))] } });
        ticker.MoveTo(Vector3.One, 0).OnComplete(() => diary.Note("tween"));
        ticker.Require<Probe>().StartRoutine(NextFrame());
        diary.Probed("New").Instantiate();
        // Drops what the preparations noted, so that only the one frame is compared.
        diary.Take();
        world.Step();

        Assert.Equal(
            "Early wait, fixed, Fixed wait, New start, frame, routine, Update wait, tween, timeline, late, Late wait, EndOfFrame wait, "
            + "Doomed disable, Doomed destroy",
            diary.Take());

        IEnumerator NextFrame()
        {
            yield return null;
            diary.Note("routine");
        }
    }

    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(60, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0.2f, 10)]
    public void Fixed_steps_follow_game_time_at_any_frame_rate(float framesPerSecond, float scale, int expected)
    {
        // Game time stands still until the probe is ready, so the counted second starts without a
        // remainder. At scale 0.2 it holds 0.2 × 50 = 10 steps.
        var deltas = new List<float>();
        (world.FramesPerSecond, Time.Scale) = (framesPerSecond, 0);
        Started(diary.Probed("Ticker", ("fixed", _ => deltas.Add(Time.Delta))));

        Time.Scale = scale;
        world.Run(1);

        Assert.Equal(Enumerable.Repeat(Time.FixedStep, expected), deltas);
    }

    [Fact]
    public void A_stall_does_not_throw_the_world_forward()
    {
        // The static Step takes the seconds that have passed, while the one on the test world
        // takes a number of frames.
        World.Step(30);

        Assert.Equal(Time.LongestFrame, Time.Now);
    }

    [Fact]
    public void At_time_scale_zero_game_time_stands_and_the_frames_go_on()
    {
        Time.Scale = 0;
        var mover = Started(diary.Probed("Mover", Noting("fixed"), Noting("frame")));
        var (scaledWait, scaledTween) = (Wait.Seconds(0.01f), mover.MoveTo(Vector3.One, 0.01f));
        // Three frames at 60 a second last 0.05 s, enough for the unscaled 0.04 s. The scaled ones
        // need just 0.01 s, so only the scale can hold them back.
        GameTask[] goingOn = [Wait.UnscaledSeconds(0.04f), Wait.Frames(3), mover.ScaleTo(2, 0.04f).Unscaled().Ended];

        world.Step(3);

        Assert.Equal("frame, frame, frame", diary.Take());
        Assert.All(goingOn, task => Assert.True(task.IsSucceeded));
        Assert.False(scaledWait.IsCompleted);
        Assert.Equal(Vector3.Zero, mover.Position);

        Time.Scale = 1;
        world.Step();
        Assert.True(scaledWait.IsSucceeded && scaledTween.IsComplete);
    }

    [Fact]
    public void Time_is_held_until_the_last_hold_is_given_up_whatever_the_scale()
    {
        var (first, second) = (Time.Hold(), Time.Hold());
        first.Dispose();
        // Giving up the same hold twice must count once, or the second hold would be lost with it.
        first.Dispose();
        Time.Scale = 2;
        world.Run(1);
        Assert.Equal(0, Time.Now);

        second.Dispose();
        world.Run(1);
        Assert.Equal(2, Time.Now, 0.001);
    }

    [Fact]
    public void What_escapes_a_callback_is_logged_and_the_frame_goes_on()
    {
        // The names stand in the order in which the callbacks run, because the logged errors are
        // compared in sequence.
        string[] callbacks = ["create", "enable", "start", "frame", "late", "disable", "destroy"];
        var faulty = diary.Probed("Faulty", [.. callbacks.Select(Throwing)]).Instantiate();
        diary.Probed("Sound", Noting("frame"), Noting("late")).Instantiate();
        // Destruction waits for the end of the frame, so the object still starts and plays one
        // frame before its last two callbacks throw.
        faulty.Destroy();

        world.Step();

        Assert.Equal(callbacks, world.TakeErrors());
        Assert.Contains("Sound start, frame, late", diary.Take());
        Assert.True(faulty.IsDestroyed);

        static (string, Action<Probe>) Throwing(string callback) => (callback, _ => throw new InvalidOperationException(callback));
    }

    [Fact]
    public void A_new_run_keeps_nothing_of_the_last()
    {
        var local = new WorldLocal<int>(() => 7) { Value = 8 };
        var firstDraw = Rng.Value;
        var keeper = Started(diary.Probed("Keeper", Noting("frame")));
        keeper.KeepAcrossScenes();
        keeper.MoveTo(Vector3.One, 0.1f).OnComplete(() => diary.Note("tween"));
        NoteAfter(Wait.NextFrame(), "wait").Forget();
        Time.Scale = 0;
        var hold = Time.Hold();

        // Starting another world ends the first run, although that one has not been disposed.
        using var next = new TestWorld();
        // A hold from the old run must not touch the new count. If it did, the hold taken next
        // would be cancelled out and IsHeld would be false.
        hold.Dispose();
        using (Time.Hold())
            Assert.True(Time.IsHeld);
        next.Run(1);

        Assert.Equal("Keeper disable, Keeper destroy", diary.Take());
        // The second just run is 60 frames, so the frame count began at 0, and the same first draw
        // shows that the random sequence began again.
        Assert.Equal((7, 60, firstDraw), (local.Value, Time.Frame, Rng.Value));
        Assert.Equal(1, Time.Now, 0.001);
        Assert.Empty(World.Scenes.Objects(includeInactive: true));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var blinker = Started(new SceneObject("Blinker").With(new Probe()).Holding(new SceneObject("Child").With(new Probe())));
        // Switching the blinker on or off in each frame puts activation, its child's included,
        // among the work that must not allocate.
        var mover = Started(new SceneObject("Mover").With(new Probe { Reactions = { ["frame"] = _ => blinker.IsActive ^= true } }));
        mover.Require<Probe>().StartRoutine(Endless());
        mover.SpinTo(new Vector3(0, 180, 0), 1).Looped(mode: LoopMode.Onward);
        mover.Shake(Vector3.One, 10);
        Tween.Sequence().Append(mover.ScaleTo(2, 0.1f)).Append(mover.ScaleTo(1, 0.1f)).Looped();
        Wait.Until(() => false).Forget();
        Wait.Seconds(100).Forget();
        // A first second lets one-time allocations happen before the measuring starts.
        world.Run(1);

        Assert.Equal(0, world.BytesAllocatedIn(120));

        static IEnumerator Endless()
        {
            while (true)
                yield return null;
        }
    }

    private (string, Action<Probe>) Noting(string callback) => (callback, _ => diary.Note(callback));
}
