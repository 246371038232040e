using Tavrel.Script;

namespace Zindle.Content.Tests;

public class LaunchTests
{
    [Fact]
    public void The_root_scope_builds()
    {
        using var game = new TestGame();
        Assert.Null(game.Get<GameStateMachine>().CurrentState);
    }
}
