/*
 * Runs the classroom for five seconds and expects the end-of-day clock strictly between 290 and
 * 300.
 */
using Tavrel.Script;

namespace Zindle.Content.Tests;

public class LaunchTests
{
    [Fact]
    public void The_first_launch_leads_to_class()
    {
        using var game = TestGame.InClassroom();
        game.Run(5);
        Assert.True(game.Get<EndOfDayHandleService>().CurrentTime is > 290 and < 300);
    }
}
