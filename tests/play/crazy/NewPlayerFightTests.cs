using Interface;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Crazy;

/// <summary>Each boss fight, as somebody plays it who has only been told to keep moving, and as somebody who does not move.</summary>
public sealed class NewPlayerFightTests(ITestOutputHelper output)
{
    public static TheoryData<string, int> FightsAndSeeds => [.. new[] { nameof(Gameplay2State), nameof(Gameplay2MusicModeState), nameof(Gameplay2ChemistryState) }
        .SelectMany(fight => Enumerable.Range(1, 5).Select(seed => (fight, seed)))];

    [Theory]
    [MemberData(nameof(FightsAndSeeds))]
    public void Who_keeps_moving_beats_her_in_two_to_four_minutes_without_an_ad_and_who_stands_still_is_knocked_out(string fight, int seed)
    {
        using (var game = IntoTheFight(fight, seed))
        {
            var (health, start) = (game.Get<CrazyModeLocalDataHandleService>(), Time.Now);
            var player = new NewPlayer(game, seed);
            var won = player.PlayUntil(() => health.TeacherHealth <= 0, within: 300);
            output.WriteLine($"{fight}, seed {seed}: {(won ? "won" : "lost")} in {Time.Now - start:0} s and {player.Throws} throws ({player.Throws - player.Hits} missed) with {health.PlayerHealth} hearts, {health.TeacherHealth} left to her");
            Assert.True(won, "knocked out, or not done in five minutes");
            // The first fight, sized for a player's first, is over sooner; this player never loses the way, so a real one takes longer.
            Assert.InRange(Time.Now - start, fight == nameof(Gameplay2State) ? 60 : 80, 240);
        }

        // On the stage, keeping still between her drums is what keeps one safe from them; it wins nothing either.
        using (var game = IntoTheFight(fight, seed))
        {
            var health = game.Get<CrazyModeLocalDataHandleService>();
            Assert.False(new NewPlayer(game, seed, standsStill: true).PlayUntil(() => health.TeacherHealth <= 0, within: 150));
            if (fight != nameof(Gameplay2MusicModeState))
                Assert.Equal(0, health.PlayerHealth);
        }
    }

    /// <summary>Fills the meter on Monday, goes into the fight, and closes its tutorial by taking a first step.</summary>
    internal static TestGame IntoTheFight(string fight, int seed)
    {
        var game = TestGame.InClassroom(seed);
        game.FramesPerSecond = 30;
        var machine = game.Get<GameStateMachine>();
        ((IStateMachine)machine).TransitionTo(machine.States.Single(state => state.GetType().Name == fight).GetType());
        game.WaitFor<UIPopupCrazyModeTutorialPresenter>(within: 25);
        game.Send(InputEvent.Of(Key.W, down: true));
        game.Run(0.3f);
        game.Send(InputEvent.Of(Key.W, down: false));
        game.WaitFor<Gameplay2ScreenPresenter>();
        return game;
    }
}
