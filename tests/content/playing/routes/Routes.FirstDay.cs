using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    private const float LongestDaySeconds = 900;

    /// <summary>
    /// Sit through the intro, take the tutorial, and in the one Monday get caught until both mini games are played, then fill the
    /// meter. Which game a slap leads to is a toss of a coin, so on some seeds no way of playing brings both within a day.
    /// </summary>
    private static void FirstDay(TestGame game)
    {
        game.IncludeIntro();
        Tutorial(game);
        game.FramesPerSecond = 30;
        game.Run(0.3f);
        game.Moment("first-hit");

        var (player, data) = (new Prankster(game), game.Get<LocalDataHandleService>());
        (player.ThrowsWhen, player.SeeksDetention) = ([Exposure.Careful, Exposure.Seen], true);
        player.PlayUntil(() => HasPlayedBothGames() || IsDayOver(), LongestDaySeconds, "both mini games are played");
        Expect(true, HasPlayedBothGames());
        (player.ThrowsWhen, player.SeeksDetention) = ([Exposure.Safe, Exposure.Careful], false);
        player.PlayUntil(IsDayOver, LongestDaySeconds, "the day is over");
        Expect(100, data.GetMilestoneRage(ModeType.Monday));

        game.Run(2);
        game.Moment("boss");
        QuitTheFight(game);
        Expect(true, data.UnlockMusicMode);

        bool HasPlayedBothGames() => player.GamesPlayed.Count == Enum.GetValues<MiniGameType>().Length;
        bool IsDayOver() => game.Shows<UIPopupEndOfDayPresenter>() || IsInBossFight(game);
    }

    /// <summary>From the pause, once the fight's HUD is up.</summary>
    private static void QuitTheFight(TestGame game)
    {
        CloseTheFightsTutorial(game);
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.AgreeToLeaveTheFight();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>A full meter leads on into the boss fight, and the bell to the report card.</summary>
    private static bool IsInBossFight(TestGame game) => game.Get<GameStateMachine>().CurrentState is Gameplay2State;
}
