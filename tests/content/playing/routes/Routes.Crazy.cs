using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    private const float LongestFightSeconds = 300;

    /// <summary>Fill the meter into the boss fight, win it on the move, pick up the coins, and go to the report card.</summary>
    private static void Crazy(TestGame game)
    {
        IntoTheFight(game);
        WinTheFightInClass(game);
    }

    /// <summary>From the fight's HUD: win it on the move, pick up the coins, and go on from the report card to the music lesson.</summary>
    private static void WinTheFightInClass(TestGame game)
    {
        var start = Time.Now;
        new Brawler(game).FightUntil(() => game.Shows<UIPopupWinCrazyModePresenter>(), LongestFightSeconds, "all the coins are in");

        // A practised player, who wastes no throw, is quicker than the minute or more of someone new, but it is still a fight.
        Expect(true, Time.Now - start is > 40 and < 180);
        var report = ToTheReportCard(game);
        Expect("100 %", report.ProgressText.Text);
        game.Run(1);

        // The report card's first choice is the next day: the music lesson.
        game.Press(Key.Enter);
        game.SettledIn(MusicModeState.SceneName);
    }

    /// <summary>Fill the meter into the boss fight; stand still until knocked out, revive everyone, be knocked out again and watch, then quit.</summary>
    private static void CrazyLost(TestGame game)
    {
        IntoTheFight(game);
        var deaths = game.Hear<OnPlayerDieSignal>();
        game.RunUntil(() => deaths.Count == 1, within: 120, "the player is knocked out");
        ReviveEveryone(game);

        game.RunUntil(() => deaths.Count == 2, within: 120, "the player is knocked out again");
        game.Click(game.WaitFor<UIPopupFailedPresenter>().View.BtnSpectator);
        game.Run(2);
        game.Moment("spectating");

        // Whoever watches has the cursor to reach the panel's buttons with.
        Expect(false, World.Input.WantsCursorCaptured);
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.AgreeToLeaveTheFight();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    private static void IntoTheFight(TestGame game)
    {
        Tutorial(game);
        PrankIntoTheFight(game);
    }

    /// <summary>From the classroom after the tutorial: pelt the teacher until her meter is full, and close the fight's tutorial.</summary>
    private static void PrankIntoTheFight(TestGame game)
    {
        game.FramesPerSecond = 30;
        new Prankster(game).PlayUntil(() => IsInBossFight(game), LongestDaySeconds, "the boss fight begins");
        game.Run(3);
        game.Moment("entry");
        CloseTheFightsTutorial(game);
        game.Moment("fight");
    }

    /// <summary>The first fight's tutorial, which comes up over the HUD as the cut-scene ends, asks for a step.</summary>
    private static void CloseTheFightsTutorial(TestGame game)
    {
        game.WaitFor<Gameplay2ScreenPresenter>(within: 30);
        if (game.Get<CrazyModeLocalDataHandleService>().EnterModeCount == 1)
            game.StepPastTheFightsTutorial();
        else
            game.WaitFor<Gameplay2ScreenPresenter>();
    }

    /// <summary>A player who holds tickets is first offered one for the ad; this one keeps them and watches.</summary>
    private static void WatchAnAd(TestGame game)
    {
        game.RunUntil(() => World.Input.IsSuspended || game.TopScreen is UIPopupSkipRewardPresenter, within: 3, "an ad or the offer of a ticket for it is up");
        if (!World.Input.IsSuspended)
            game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnAds);
        game.RunUntil(() => World.Input.IsSuspended, within: 3);
        game.Run(0.5f);
        game.Press(Key.Enter);
        game.RunUntil(() => !World.Input.IsSuspended);
    }

    /// <summary>
    /// Sets a boss fight off at thirty frames a second and sees it begin: its entry a little after, then the fight once it is under way,
    /// by default when the HUD is up and the first fight's tutorial is dealt with.
    /// </summary>
    private static void IntoABossFight(TestGame game, Action setOff, float secondsToEntry = 2.5f, Action? underWay = null)
    {
        game.FramesPerSecond = 30;
        setOff();
        game.Run(secondsToEntry);
        game.Moment("entry");
        (underWay ?? (() => CloseTheFightsTutorial(game)))();
        game.Moment("fight");
    }

    /// <summary>Knocked out: everyone is revived for an ad, and the fight goes on with full hearts.</summary>
    private static void ReviveEveryone(TestGame game)
    {
        var failed = game.WaitFor<UIPopupFailedPresenter>();
        game.Moment("knocked-out");
        game.Click(failed.View.BtnReviveAll);
        WatchAnAd(game);
        game.WaitFor<Gameplay2ScreenPresenter>();
        Expect(3, game.Get<CrazyModeLocalDataHandleService>().PlayerHealth);
    }

    /// <summary>From the popup of a won fight home, which shows the report card of the day.</summary>
    private static UIPopupEndOfDay ToTheReportCard(TestGame game)
    {
        game.Moment("won");
        game.Click(game.WaitFor<UIPopupWinCrazyModePresenter>().View.BtnHome);
        var report = game.WaitFor<UIPopupEndOfDayPresenter>().View;

        // Once the grade has been stamped, as the player reads the card.
        game.Run(1);
        game.Moment("report");
        return report;
    }

    /// <summary>From a report card, once it has settled, home to the chapter menu.</summary>
    private static void HomeFromTheReportCard(TestGame game, UIPopupEndOfDay report)
    {
        game.Run(1);
        game.Click(report.HomeBtn);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }
}
