using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>
    /// Saved at the moment the chemistry teacher's rage is full, straight into her fight in the lab. Stand still until knocked out and
    /// revive everyone, then win on the move, pick up the coins, and go from the report card of Wednesday to the chapter menu.
    /// </summary>
    private static void ChemBoss(TestGame game)
    {
        IntoTheLab(game);
        FightInTheLab(game);
    }

    /// <summary>From the lab's HUD, or its tutorial in a first fight: one knock-out and a revive, then a win and the report card.</summary>
    private static void FightInTheLab(TestGame game)
    {
        CloseTheFightsTutorial(game);
        var deaths = game.Hear<OnPlayerDieSignal>();
        game.RunUntil(() => DeclinedAnyAd(game) && deaths.Count == 1, within: 150, "the player is knocked out in the lab");
        ReviveEveryone(game);

        var brawler = new Brawler(game);
        var hands = game.Get<TeacherIdentifier>().Owner.Require<CrazyModeHandsControllerChemistry>();
        brawler.FightUntil(() => hands._vfxToHands.Any(pair => pair.vfx!.IsActive), LongestFightSeconds, "a glove strikes");
        FaceHer(game, boxed: true);
        game.Moment("glove-strikes");
        var landings = game.Hear<TeacherAttackDoneSignal>();
        brawler.FightUntil(() => landings.Count > 0, LongestFightSeconds, "a glove lands");
        var landed = Time.Now;
        brawler.FightUntil(() => Time.Now - landed > 0.6, LongestFightSeconds, "the glove bores in");
        FaceHer(game);
        game.Moment("glove-bores");
        brawler.FightUntil(() => game.Shows<UIPopupWinCrazyModePresenter>(), LongestFightSeconds, "all the coins are in");
        var report = ToTheReportCard(game);
        Expect(("Wednesday", "100 %"), (report.DayText.Text, report.ProgressText.Text));
        HomeFromTheReportCard(game, report);
    }

    /// <summary>
    /// Knocked about, a player who stands still may come to a stop by a pick-up, whose ring fills and puts up its ad, or the offer
    /// of a ticket for it: this one says no to both. True once nothing of the kind is up.
    /// </summary>
    private static bool DeclinedAnyAd(TestGame game)
    {
        if (game.TopScreen is UIPopupSkipRewardPresenter { ScreenStatus: Hollin.Scripts.UIModule.ScreenFlow.ScreenStatus.Opened } offer)
            offer.View.btnClose.Click();
        if (KVOR.AdBridge.Instant.Owner.GetAllInChildren<Zindle.Engine.Widgets.Button>() is [var close, _])
            close.Click();
        return true;
    }

    /// <summary>
    /// A player who won Monday's fight and has played into Wednesday, launched again with that saved, and sent into the lab as a full
    /// meter sends them. The fight's tutorial was seen after Monday, so it does not come up.
    /// </summary>
    private static void IntoTheLab(TestGame game)
    {
        game.SkippingTutorial();
        game.SettledIn(Gameplay1State.SceneName);
        var data = game.Get<LocalDataHandleService>();
        (data.UnlockMusicMode, data.UnlockChemistryMode, data.HasEnterCrazyMode) = (true, true, true);
        (data.ModeType, data.CurrentDay) = (ModeType.Wednesday, ModeType.Wednesday);
        data.SetMilestoneRage(100);
        game.Get<CrazyModeLocalDataHandleService>().EnterModeCount = 1;
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        Expect(ModeType.Wednesday, game.Get<LocalDataHandleService>().ModeType);

        IntoABossFight(game,
            () =>
            {
                game.Get<GameStateMachine>().TransitionTo<Gameplay2ChemistryState>();
                game.SettledIn(Gameplay2ChemistryState.SceneName);
            },
            underWay: () =>
            {
                game.WaitFor<Gameplay2ScreenPresenter>(within: 15);
                Expect(false, game.Shows<UIPopupCrazyModeTutorialPresenter>());
            });
    }
}
