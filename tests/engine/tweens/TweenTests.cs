/*
 * Checks single tweens: easing, delay, pause, loops, killing, the loss of their target and
 * callbacks that throw. Each test starts tweens on a new ball at the origin, lets the world run
 * for a set time and compares the value reached with one worked out by hand. Noted attaches diary
 * notes for completion and killing, so the diary tells which way a tween ended, or that it ended
 * without a callback.
 */
namespace Zindle.Engine.Tests;

public sealed class TweenTests : InFreshWorld
{
    private readonly SceneObject ball;

    public TweenTests() => ball = SceneObject.Create("Ball");

    [Fact]
    public void A_tween_eases_out_by_default_runs_on_an_inactive_object_and_lands_exactly()
    {
        var goal = new Vector3(0.1f, 4, -0.7f);
        ball.IsActive = false;
        var tween = Noted(ball.MoveTo(goal, 1));
        NoteAfter(tween.Ended, "awaited").Forget();

        world.Run(0.5f);
        // The default ease gives 1 - 0.5 * 0.5 = 0.75 of the way at half time.
        Near.Equal(goal * 0.75f, ball.Position);

        world.Run(0.5f);
        // Killing a tween that is already complete must change nothing: no "killed" joins the
        // notes.
        tween.Kill();
        Assert.Equal((goal, "complete, awaited"), (ball.Position, diary.Take()));
    }

    [Fact]
    public void A_delayed_or_paused_tween_waits_and_reads_its_start_when_it_first_moves()
    {
        var tween = ball.MoveToHeight(4, 1).Eased(Ease.Linear).Delayed(1);
        world.Run(0.5f);
        tween.IsPaused = true;
        world.Run(5);
        (ball.Position, tween.IsPaused) = (new Vector3(1, 2, 0), false);

        // Half a second of the delay is left, then the move runs for 0.5 s from the height found
        // at that time: halfway from 2 to 4 is 3. X stays 1, as only the height is tweened.
        world.Run(1);

        Near.Equal(new Vector3(1, 3, 0), ball.Position);
    }

    [Fact]
    public void Killing_by_target_stops_the_tweens_of_an_object_its_components_and_its_sequences_where_they_are()
    {
        var (value, other) = (0f, SceneObject.Create("Other").MoveTo(Vector3.One, 1));
        var move = Noted(ball.MoveToHeight(4, 1));
        Noted(Tween.Float(ball.Add<Probe>(), () => value, next => value = next, 4, 1));
        Noted(Tween.Sequence().AppendPause(0.75f).Append(ball.ScaleTo(2, 1)));
        // Taken before the kill, so that it stands for someone already waiting: a kill ends that
        // wait with success, not with cancellation.
        var ended = move.Ended;
        world.Run(0.5f);

        Tween.KillAll(ball);
        Assert.True(ended.IsSucceeded);
        world.Run(2);

        Assert.Equal("killed, killed, killed", diary.Take());
        // Both running tweens stand at 0.75 of 4, which is 3. The sequence was still in its pause
        // of 0.75 s, so the scale is untouched.
        Near.Equal(new Vector3(3, 3, 1), new Vector3(ball.Position.Y, value, ball.Scale.X));
        Assert.True(other.IsComplete && !move.IsComplete);
    }

    [Fact]
    public void A_tween_dies_with_its_target_without_a_callback_and_frees_whoever_waits()
    {
        Tween[] tweens = [ball.MoveTo(Vector3.One, 1), ball.Shake(Vector3.One, 1), Tween.Sequence().Append(ball.ScaleTo(2, 1))];
        // The tasks succeed although neither callback runs, so code that awaits Ended goes on even
        // when its target is destroyed.
        var all = Wait.All(tweens.Select(tween => Noted(tween).Ended));

        ball.Destroy();
        world.Step(2);

        Assert.True(all.IsSucceeded);
        Assert.Equal("", diary.Take());
    }

    [Fact]
    public void Several_on_one_value_all_complete_and_the_last_writer_wins()
    {
        Noted(ball.MoveToHeight(10, 2));
        Noted(ball.MoveToHeight(-4, 1));

        world.Run(1);
        // Both tweens write in this frame, and the one created later writes last. From the next
        // frame on the longer one is alone and reaches 10.
        Assert.Equal(-4, ball.Position.Y);
        world.Run(1);
        Assert.Equal((10, "complete, complete"), (ball.Position.Y, diary.Take()));
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        // A second holds 60 frames, so a tween that kept running after its setter threw would fill
        // the log.
        Tween.Float(null, () => 0, _ => throw new FormatException("setter"), 1, 1);
        // Both callbacks are kept, and the second runs although the first throws.
        ball.ScaleTo(2, 0.1f).OnComplete(() => throw new FormatException("callback")).OnComplete(() => diary.Note("next"));

        world.Run(1);

        Assert.Equal(["setter", "callback"], world.TakeErrors());
        Assert.Equal("next", diary.Take());
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.Yoyo, 3, 0)]
    [InlineData(LoopMode.Onward, 5, 8)]
    public void Loops_restart_swing_back_or_go_on(LoopMode mode, float aQuarterIntoTheSecondRound, float atTheEnd)
    {
        // A round is 4 units in 1 s. After 1.25 s a restart stands at 1, a yoyo at 4 - 1 = 3 and
        // an onward loop at 4 + 1 = 5.
        Noted(ball.MoveToHeight(4, 1).Eased(Ease.Linear).Looped(2, mode));

        world.Run(1.25f);
        Assert.Equal(aQuarterIntoTheSecondRound, ball.Position.Y, 0.001f);
        world.Run(0.75f);
        Assert.Equal((atTheEnd, "complete"), (ball.Position.Y, diary.Take()));
    }

    [Fact]
    public void A_spin_goes_the_whole_way_round_and_a_turn_the_shortest()
    {
        var turner = SceneObject.Create("Turner").Turned(yaw: 350);
        ball.SpinTo(new Vector3(0, 0, 900), 1).Eased(Ease.Linear);
        turner.TurnTo(Quaternion.Euler(0, 30, 0), 1).Eased(Ease.Linear);

        world.Run(0.25f);

        // A quarter of 900 is 225 degrees, whereas the shortest way would reduce 900 to 180. The
        // turner goes from 350 up through 360 to 30, 40 degrees in all, so a quarter brings it to
        // 0.
        Near.Equal(Quaternion.Euler(0, 0, 225), ball.Rotation);
        Near.Equal(Quaternion.Identity, turner.Rotation);
    }

    [Fact]
    public void A_jump_arcs_to_its_landing_and_a_look_ends_facing_its_point_from_there()
    {
        ball.JumpTo(new Vector3(4, 0, 0), height: 2, seconds: 1).Eased(Ease.Linear);
        ball.TurnToFace(new Vector3(4, 0, -5), 1);

        world.Run(0.5f);
        Near.Equal(new Vector3(2, 2, 0), ball.Position);
        world.Run(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), ball.Position);
        // Seen from the landing at (4, 0, 0) the point lies straight along negative Z; seen from
        // the start it would be off to one side.
        Near.Equal(Vector3.Back, ball.Forward);
    }

    /// <summary>
    /// The values are rounded to four decimals, hence the tolerance. InQuad is 0.25 * 0.25,
    /// OutCubic is 1 - 0.75 * 0.75 * 0.75, and InBack is negative because it first draws back
    /// behind its start.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    [InlineData(Ease.InBounce, 0.0273f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    public void Eases_have_their_usual_shapes(Ease ease, float atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 0.0005f);

    private Tween Noted(Tween tween) => tween.OnComplete(() => diary.Note("complete")).OnKilled(() => diary.Note("killed"));
}
