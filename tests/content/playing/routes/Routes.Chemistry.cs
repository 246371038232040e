using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// A player whose week has come to Wednesday comes back and plays it from the menu: the lab, pelting the teacher until her rage
    /// boils over and the boss fight in the lab begins.
    /// </summary>
    private static void ChemDay(TestGame game)
    {
        IntoTheLabFromTheMenu(game);
    }

    /// <summary>Wednesday from the menu: the lab won, the boss fight in the lab won, and home from the report card.</summary>
    private static void Chemistry(TestGame game)
    {
        IntoTheLabFromTheMenu(game);
        game.SettledIn(Gameplay2ChemistryState.SceneName);
        FightInTheLab(game);
    }

    private static void IntoTheLabFromTheMenu(TestGame game)
    {
        game.SkippingTutorial().SettledIn(Gameplay1State.SceneName);
        var data = game.Get<LocalDataHandleService>();
        (data.UnlockMusicMode, data.UnlockChemistryMode, data.CurrentDay, data.DoChangeLanguageAtFirst) = (true, true, ModeType.Wednesday, false);
        game.Restart();

        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        PlayTheLab(game);
    }

    /// <summary>From the chapter menu with Wednesday next: Play, and pelt the teacher in the lab until her rage boils over.</summary>
    private static void PlayTheLab(TestGame game)
    {
        var menu = game.WaitFor<ChooseChapterPresenter>();
        game.Moment("menu");
        game.Click(menu.View.PlayBtn);
        game.SettledIn(Gameplay1ChemistryState.SceneName).WaitFor<Gameplay1ScreenPresenter>();
        game.Run(3);
        game.Moment("lab");

        game.FramesPerSecond = 30;
        var ends = game.Hear<EndNormalModeSignal>();
        new Prankster(game).PlayUntil(() => ends.Count > 0, LongestDaySeconds, "her rage boils over");

        // Once she has rounded on the player, and before the cover falls.
        game.Run(OverlayManager.SecondsToWatchHerBlow * 0.7f);
        game.Moment("boiling-over");
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2ChemistryState, within: 5, "the boss fight in the lab begins");
    }
}
