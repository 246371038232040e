/*
 * Checks how waits made by SafeTask end: when their time is up, when GlobalCancellationToken is
 * cancelled, or when a predicate throws. A TestWorld made afresh for each test supplies the
 * frames, and its RunUntil returns the seconds it had to run, which is how lengths are measured.
 */
using Tavrel.Script;

namespace Zindle.Game.Tests;

public sealed class SafeTaskTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delay_counts_milliseconds_of_the_time_it_is_given()
    {
        Time.Scale = 0.5f;
        var (scaled, unscaled) = (SafeTask.Delay(2000), SafeTask.Delay(2000, DelayType.UnscaledTime));

        Assert.Equal(2, world.RunUntil(() => unscaled.IsSucceeded), 0.05);
        // At half speed 2000 scaled milliseconds take four seconds; two went by in the call above,
        // so two remain.
        Assert.Equal(2, world.RunUntil(() => scaled.IsSucceeded), 0.05);
    }

    [Fact]
    public void Every_kind_of_wait_succeeds_inside_the_cancel()
    {
        GameTask[] waits =
        [
            SafeTask.Delay(5000), SafeTask.Delay(5000, DelayType.UnscaledTime), SafeTask.WaitForSeconds(5), SafeTask.DelayFrame(9),
            SafeTask.NextFrame(), SafeTask.WaitForEndOfFrame(), SafeTask.Yield(),
            SafeTask.WaitUntil(() => false), SafeTask.WaitWhile(() => true),
        ];
        Assert.DoesNotContain(waits, wait => wait.IsCompleted);

        // No frame is stepped before the check below, so the waits must end within this call.
        GlobalCancellationToken.Cancel();

        Assert.All(waits, wait => Assert.True(wait.IsSucceeded));
    }

    [Fact]
    public void A_wait_begun_by_a_cancelled_one_runs_its_length()
    {
        var waiting = WaitTwice();

        GlobalCancellationToken.Cancel();

        // The cancel cuts the five seconds short, which leaves only the one second of the second
        // wait.
        Assert.Equal(1, world.RunUntil(() => waiting.IsSucceeded), 0.05);

        static async GameTask WaitTwice()
        {
            await SafeTask.WaitForSeconds(5);
            await SafeTask.WaitForSeconds(1);
        }
    }

    [Fact]
    public void A_predicate_that_throws_fails_the_wait() =>
        Assert.Throws<FormatException>(() => world.Finish(SafeTask.WaitUntil(() => throw new FormatException())));
}
