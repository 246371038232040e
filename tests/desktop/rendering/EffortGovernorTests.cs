/*
 * Checks how EffortGovernor lowers and raises its quality limit from the frame times it is given.
 * Play feeds it made-up times, and because the function is asked anew for each frame it can answer
 * by the current limit, as a real machine would.
 */
using Zindle.Desktop.Rendering;

namespace Zindle.Desktop.Tests;

public class EffortGovernorTests
{
    private readonly EffortGovernor governor = new();

    [Fact]
    public void It_settles_on_the_best_picture_that_is_fast_enough_and_recovers()
    {
        // Only multisampling is slow here, so the limit must stop at the first profile without it
        // rather than fall to the bottom.
        Play(frames: 300, _ => governor.Limit.Edges == EdgeSmoothing.Multisampled ? 60 : 30);
        Assert.Equal(QualityProfile.Medium, governor.Limit);

        Play(frames: 300, _ => 500);
        Assert.Equal(720, governor.Limit.MostLines);
        Assert.Equal(QualityProfile.Low, QualityProfile.Low.AtMost(governor.Limit));

        Play(frames: 300, _ => 8);
        Assert.Equal(QualityProfile.High, governor.Limit);
    }

    [Fact]
    public void Hitches_cost_no_quality()
    {
        // The mean is (900 + 4 × 20) / 5 = 196 ms, so a governor that went by averages would fail.
        Play(frames: 300, frame => frame % 5 == 0 ? 900 : 20);

        Assert.Equal(QualityProfile.High, governor.Limit);
    }

    [Fact]
    public void A_very_slow_machine_is_relieved_within_thirty_frames()
    {
        Play(frames: 30, _ => 120);

        Assert.Equal(720, governor.Limit.MostLines);
    }

    [Fact]
    public void It_soon_stops_trying_a_step_that_is_too_dear_though_the_one_below_is_fast()
    {
        var slowFrames = 0;
        Play(frames: 30_000, _ =>
        {
            // The limit is read before the frame is recorded, so it is the one this frame was
            // drawn under. At 15 ms the step below keeps inviting another try.
            var isDear = governor.Limit == QualityProfile.High;
            slowFrames += isDear ? 1 : 0;
            return isDear ? 45 : 15;
        });

        Assert.InRange(slowFrames, 1, 32);
    }

    private void Play(int frames, Func<int, double> milliseconds)
    {
        for (var frame = 0; frame < frames; frame++)
            governor.Record(TimeSpan.FromMilliseconds(milliseconds(frame)));
    }
}
