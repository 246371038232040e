using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>Whether she slaps, and which game that leads to, is a matter of chance, so one day may not be enough.</summary>
    private const int MostMondays = 6;

    private const float LongestDaySeconds = 900;

    /// <summary>Sit through the intro, take the tutorial, get caught until both mini games are played, then fill the meter.</summary>
    private static void FirstDay(TestGame game)
    {
        game.IncludeIntro();
        Tutorial(game);
        game.FramesPerSecond = 30;
        game.Run(0.3f);
        game.Moment("first-hit");

        var (player, data) = (new Prankster(game), game.Get<LocalDataHandleService>());
        for (var mondays = 1; !PlayMonday(); mondays++)
        {
            Expect(true, mondays < MostMondays);
            StartMondayAgain(game);
        }

        game.Run(2);
        game.Moment("boss");
        QuitTheFight(game);
        Expect(true, data.UnlockMusicMode);

        bool PlayMonday()
        {
            player.ThrowsWhen = [Exposure.Careful, Exposure.Seen];
            player.PlayUntil(() => HasPlayedBothGames() || IsDayOver(), LongestDaySeconds, "both mini games are played");
            player.ThrowsWhen = [Exposure.Safe];
            player.PlayUntil(IsDayOver, LongestDaySeconds, "the day is over");
            return HasPlayedBothGames() && data.GetMilestoneRage(ModeType.Monday) == 100;
        }

        bool HasPlayedBothGames() => player.GamesPlayed.Count == Enum.GetValues<MiniGameType>().Length;
        bool IsDayOver() => game.Shows<UIPopupEndOfDayPresenter>() || IsInBossFight(game);
    }

    /// <summary>From the pause, once the fight's HUD is up.</summary>
    private static void QuitTheFight(TestGame game)
    {
        CloseTheFightsTutorial(game);
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>A full meter leads on into the boss fight, and the bell to the report card.</summary>
    private static bool IsInBossFight(TestGame game) => game.Get<GameStateMachine>().CurrentState is Gameplay2State;

    private static void StartMondayAgain(TestGame game)
    {
        if (IsInBossFight(game))
        {
            QuitTheFight(game);
        }
        else
        {
            game.Click(game.WaitFor<UIPopupEndOfDayPresenter>().View.HomeBtn);
            game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        }

        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Key.Escape);

        var menu = game.WaitFor<ChooseChapterPresenter>().View;
        game.Click(World.Scenes.FindAll<ModeItemView>()
            .First(card => card.txtModeName.Text == nameof(ModeType.Monday) && card.btnSelect.Widget.IsReachable).btnSelect);
        game.Click(menu.PlayBtn);
        game.WaitFor<Gameplay1ScreenPresenter>();
    }
}
