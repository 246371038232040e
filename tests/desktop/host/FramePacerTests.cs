/*
 * Checks how long FramePacer asks to rest between frames, on a clock that moves only when a test
 * moves it. No test really sleeps: it adds the work and the rest to the clock and counts frames or
 * compares the rests.
 */
namespace Zindle.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly Stopwatch clock = new();
    private readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(clock);

    /// <summary>
    /// A cap above the refresh rate, or a cap of 0, is expected to end 5% over that rate: 60 × 1.05
    /// = 63 and 100 × 1.05 = 105.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 30)]
    [InlineData(60, 144, 60)]
    [InlineData(120, 60, 63)]
    [InlineData(0, 100, 105)]
    public void Frames_keep_their_rate_although_every_rest_runs_over(int cap, float refreshRate, int expected)
    {
        var frames = 0;
        for (; clock.Elapsed < TimeSpan.FromSeconds(1); frames++)
        {
            clock.Elapsed += TimeSpan.FromMilliseconds(3);
            // The extra millisecond is a sleep that overruns. Uncorrected, a cap of 60 would take
            // 17.7 ms a frame and reach only 57 frames.
            clock.Elapsed += pacer.RestAfterFrame(cap, refreshRate) + TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(frames, expected - 1, expected + 1);
    }

    [Fact]
    public void A_cap_at_the_monitors_rate_leaves_the_pace_to_the_vertical_blank()
    {
        for (var frame = 0; frame < 100; frame++)
        {
            clock.Elapsed += TimeSpan.FromSeconds(1 / 60.05);
            Assert.Equal(TimeSpan.Zero, pacer.RestAfterFrame(cap: 60, refreshRate: 60.05f));
        }
    }

    [Fact]
    public void Time_spent_minimised_is_neither_played_nor_made_up_for()
    {
        pacer.BeginFrame();
        pacer.Skip();
        clock.Elapsed += TimeSpan.FromMinutes(5);

        Assert.InRange(pacer.BeginFrame(), 0.001f, 0.02f);
        pacer.RestAfterFrame(cap: 30, refreshRate: 60);
        Assert.Equal(1 / 30.0, pacer.RestAfterFrame(cap: 30, refreshRate: 60).TotalSeconds, 0.001);
    }

    private sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        /// <summary>
        /// With one timestamp unit to a tick, GetTimestamp can return the ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
