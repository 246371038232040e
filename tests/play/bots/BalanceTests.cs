/*
 * Plays Monday's lesson with the Prankster bot until the boss fight begins, then checks that the
 * meter reached 100 without a bust. The limit of 600 only ends a stuck run; the pace is judged by
 * the last line.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Classmates;

public sealed class BalanceTests
{
    [Fact]
    public void A_player_who_heeds_the_sign_is_never_caught_and_fills_the_meter_in_two_to_four_minutes()
    {
        using var game = TestGame.InClassroom();
        game.FramesPerSecond = 30;
        var (player, start) = (new Prankster(game), Time.Now);

        player.PlayUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2State, within: 600, "the boss fight begins");

        Assert.Equal((100, 0), (game.Get<LocalDataHandleService>().GetMilestoneRage(ModeType.Monday), player.TimesBusted));
        Assert.InRange(Time.Now - start, 120, 240);
    }
}
