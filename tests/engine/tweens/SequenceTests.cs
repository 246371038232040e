/*
 * Checks how a tween sequence plays its appended, joined and paused steps, and how it loops, ends
 * or is killed. The steps act on one scene object, hand, made anew for each test, and their
 * callbacks write to the diary. Low frame rates are used on purpose, so that a single frame spans
 * several steps or a large part of a loop.
 */
namespace Zindle.Engine.Tests;

public sealed class SequenceTests : InFreshWorld
{
    private readonly SceneObject hand;

    public SequenceTests() => hand = SceneObject.Create("Hand");

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void Steps_follow_one_another_on_the_sequences_clock_and_none_is_skipped_by_a_long_frame(float framesPerSecond)
    {
        (world.FramesPerSecond, Time.Scale) = (framesPerSecond, 0);
        // The rise ends at 0.05 s, the joined growth at 0.15 s and the pause at 0.5 s; the last
        // move fills the time up to 1 s. At 4 frames a second the first frame of 0.25 s covers the
        // rise, the growth and the call. The time scale is 0, so only an unscaled sequence moves
        // at all.
        Tween.Sequence()
            .Append(hand.MoveToHeight(2, 0.05f).OnComplete(() => diary.Note($"up {hand.Position.Y}")))
            .Join(hand.ScaleTo(3, 0.15f))
            .AppendCall(() => diary.Note($"grown {hand.Scale.X}"))
            .AppendPause(0.35f)
            .Append(hand.MoveToHeight(6, 0.5f).Eased(Ease.Linear))
            .Unscaled()
            .OnComplete(() => diary.Note($"done {hand.Position.Y}"));

        world.Run(0.75f);
        // Half of the last move has passed: from 2 towards 6 gives 4.
        Assert.Equal(4, hand.Position.Y, 0.001f);
        world.Run(0.25f);
        Assert.Equal("up 2, grown 3, done 6", diary.Take());
    }

    [Fact]
    public void A_looped_sequence_runs_every_step_in_every_round_nested_ones_too()
    {
        var inner = Tween.Sequence().AppendPause(0.1f).AppendCall(() => diary.Note("inner"));

        world.Finish(Tween.Sequence().AppendCall(() => diary.Note("outer")).Append(inner).Looped(2).Ended);

        Assert.Equal("outer, inner, outer, inner", diary.Take());
    }

    [Fact]
    public void Endless_steps_keep_their_pace_for_minutes()
    {
        world.FramesPerSecond = 4;
        Tween.Sequence()
            .Append(hand.SpinTo(new Vector3(0, 0, 180), 1).Eased(Ease.Linear).Looped(mode: LoopMode.Onward))
            .Join(hand.ScaleTo(2, 0.5f).Eased(Ease.Linear).Looped(mode: LoopMode.Yoyo));

        world.Run(600.75f);

        // The spin makes 180 degrees a second, so 600 s are 300 whole turns and the last 0.75 s
        // add 135 degrees. The yoyo takes 1 s there and back, and at 0.75 s it is halfway back
        // from 2 to 1.
        Near.Equal(Quaternion.Euler(0, 0, 135), hand.Rotation, degrees: 0.1f);
        Near.Equal(new Vector3(1.5f), hand.Scale);
    }

    [Fact]
    public void A_sequence_killed_by_one_of_its_steps_goes_no_further()
    {
        var sequence = Tween.Sequence();
        // The sequence must exist before its own Kill can be passed as a step. The scaling after
        // it has no length, so it would take effect in the same frame if the sequence went on.
        sequence.AppendCall(sequence.Kill).Append(hand.ScaleTo(2, 0)).OnComplete(() => diary.Note("complete"));

        world.Run(1);

        Assert.Equal((Vector3.One, ""), (hand.Scale, diary.Take()));
    }
}
