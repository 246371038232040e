using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The first boss fight, as somebody plays it who has only been told to keep moving, and as somebody who does not move.</summary>
public sealed class NewPlayerFightTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Who_keeps_moving_beats_her_in_one_to_three_minutes_and_who_stands_still_is_knocked_out(int seed)
    {
        using (var game = IntoTheFight(seed))
        {
            var (fight, start) = (game.Get<CrazyModeLocalDataHandleService>(), Time.Now);
            Assert.True(new NewPlayer(game).PlayUntil(() => fight.TeacherHealth <= 0, within: 240), "knocked out, or not done in four minutes");
            Assert.InRange(Time.Now - start, 60, 180);
        }

        using (var game = IntoTheFight(seed))
        {
            var fight = game.Get<CrazyModeLocalDataHandleService>();
            Assert.False(new NewPlayer(game, standsStill: true).PlayUntil(() => fight.TeacherHealth <= 0, within: 120));
            Assert.Equal(0, fight.PlayerHealth);
        }
    }

    /// <summary>Fills the meter on Monday, and closes the tutorial of the fight by taking a first step.</summary>
    private static TestGame IntoTheFight(int seed)
    {
        var game = TestGame.InClassroom(seed);
        game.FramesPerSecond = 30;
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.WaitFor<UIPopupCrazyModeTutorialPresenter>(within: 20);
        game.Send(InputEvent.Of(Key.W, down: true));
        game.Run(0.3f);
        game.Send(InputEvent.Of(Key.W, down: false));
        game.WaitFor<Gameplay2ScreenPresenter>();
        return game;
    }
}
