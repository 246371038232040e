/*
 * Checks how time spans are written as text and how AutoCooldownTimer reports the seconds left.
 * The formatting tests compare several helpers on the same span, and the cooldown tests collect
 * each report while the game runs or its clock jumps.
 */
using Hollin.Scripts.UIModule.Utilities.UIStuff;
using UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.UIUtilities;

public sealed class TimeTextTests : IDisposable
{
    private readonly ScreenStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, "0 minutes ago", "00", "00m00s", "0 second")]
    [InlineData(90, "1 minute ago", "01:30", "01m30s", "1 minute")]
    [InlineData(7199, "1 hour ago", "01:59:59", "01h59m", "1 hour")]
    [InlineData(183_605, "2 days ago", "03:00:05", "02d03h", "2 days")]
    public void Spans_read_as_text(int seconds, string elapsed, string clock, string largestTwo, string largest)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(elapsed, FormatNumberHelper.ConvertToTimeElapsed(Time.UtcNow - span));
        // For 183,605 seconds, which is 2 days, 3 hours and 5 seconds, the clock leaves out the
        // days, while the others keep the largest two units or the largest one. Units are cut and
        // not rounded: 7199 seconds is 1 hour.
        Assert.Equal((clock, largestTwo, largest), (seconds.ToTimeString(), span.ToTimeString(), span.ToShortTimeString()));
        // Takes the digits out of the expected text, so 02d03h becomes 02: 03.
        Assert.Equal($"{largestTwo[..2]}: {largestTwo[3..5]}", span.ToTimeString(useSemiColon: true, space: true));
    }

    [Theory]
    [InlineData(90_061_000, "01:01:01 25h:01m:01s in 01d:01h:01m:01s")]
    [InlineData(-1, "00:00:00 00h:00m:00s 00d:00h:00m:00s")]
    public void A_remaining_time_is_written_into_a_label(long endTime, string expected)
    {
        Label[] labels = [new(), new(), new()];

        // The end is in milliseconds: 90,061,000 is 25 hours, 1 minute and 1 second. This form
        // drops the full day, the next counts 25 hours and the last splits off the day. An end
        // before the start gives zeros.
        labels[0].SetTimeRemain(0, endTime);
        labels[1].SetTimeRemainWithHHMMSS(0, endTime);
        labels[2].SetTimeRemainWithDDHHMMSS(0, endTime, "in ");

        Assert.Equal(expected, string.Join(' ', labels.Select(label => label.Text)));
    }

    [Fact]
    public void A_cooldown_ticks_by_the_minute_until_its_last_hour()
    {
        List<long> reports = [];
        // Fewer frames a second make the three minutes of play cheaper to step.
        stage.Game.FramesPerSecond = 5;
        stage.Root.Resolve<AutoCooldownTimer>().CountDown(3661, reports.Add);

        stage.Game.Run(182.4f);

        // Reports come 60 seconds apart while more than 3600 are left and one second apart below
        // that; 3541 is reported twice where the pace changes.
        Assert.Equal([3661, 3601, 3541, 3541, 3540], reports);
    }

    [Theory]
    [InlineData(7, "3 2 1 0 done")]
    [InlineData(60, "done")]
    public void A_cooldown_catches_up_on_the_time_away_and_completes_once(int secondsAway, string expected)
    {
        List<string> reports = [];
        stage.Root.Resolve<AutoCooldownTimer>().CountDown(10, left => reports.Add($"{left}"), () => reports.Add("done"));

        World.App.ReportPause(true);
        // The clock moves only while the app is paused. After 7 seconds away 3 of the 10 are left
        // to count; after 60 the cooldown is over and reports only its completion.
        stage.Game.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        World.App.ReportPause(false);
        // Runs well past the end, so a second completion would show up.
        stage.Game.Run(10);

        Assert.Equal(expected, string.Join(' ', reports));
    }
}
