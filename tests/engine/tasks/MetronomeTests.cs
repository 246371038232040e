/*
 * Counts the beats of a Metronome over whole seconds of stepped frames, first while it runs and
 * then after it is stopped.
 */
namespace Zindle.Engine.Tests;

public sealed class MetronomeTests : InFreshWorld
{
    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void It_keeps_its_pace_at_any_frame_rate_and_is_silent_once_stopped(int framesPerSecond)
    {
        world.FramesPerSecond = framesPerSecond;
        var metronome = new Metronome(periodSeconds: 0.5f);

        metronome.Start();
        // At 7 frames a second a beat takes 3.5 frames, so rounding each period up to 4 would give
        // 35 beats.
        Assert.Equal(40, BeatsIn(seconds: 20));

        metronome.Stop();
        Assert.Equal(0, BeatsIn(seconds: 2));

        int BeatsIn(int seconds) => Enumerable.Range(0, seconds * framesPerSecond).Count(_ =>
        {
            world.Step();
            return metronome.TakeBeat();
        });
    }
}
