using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// A new player's week: the intro and the tutorial, Monday and its fight, Tuesday's lesson and its concert, Wednesday's lab and
    /// its fight, each day leading to the next as the game leads there, and back at the menu at the end.
    /// </summary>
    private static void Week(TestGame game)
    {
        Intro(game);
        PrankIntoTheFight(game);
        WinTheFightInClass(game);

        Expect(false, game.Get<LocalDataHandleService>().DoneTutorialMusic);
        TakeTheMusicTutorial(game);
        WinTheMusicDay(game);
        WinTheConcert(game);

        PlayTheLab(game);
        game.SettledIn(Gameplay2ChemistryState.SceneName);
        FightInTheLab(game);
        game.AnsweringTheGreeting();
        var data = game.Get<LocalDataHandleService>();
        Expect((true, true), (data.UnlockMusicMode, data.UnlockChemistryMode));
        game.Moment("week-over");
    }
}
