using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    private const float LongestMusicDaySeconds = 400;

    /// <summary>Of the game's time: even a player who hits every note and throws without a pause needs a couple of minutes.</summary>
    private const float ShortestMusicDaySeconds = 90;

    /// <summary>Play the notes and pelt the teacher until her meter is full, and the boss fight of the music day is on its way.</summary>
    private static void MusicDay(TestGame game)
    {
        IntoTheMusicRoom(game, tutorialDone: true);
        WinTheMusicDay(game);
    }

    /// <summary>
    /// Someone's first music day: they follow its tutorial, and then play it with a first-timer's reactions and slips, and win it.
    /// </summary>
    private static void MusicNewcomer(TestGame game)
    {
        MusicTutorial(game);
        WinTheMusicDay(game, Musician.Newcomer(game));
    }

    /// <summary>From the music room's HUD: play the notes and pelt her until her meter is full, which leads on into her fight.</summary>
    private static void WinTheMusicDay(TestGame game, Musician? player = null)
    {
        game.FramesPerSecond = 30;
        var musician = player ?? new Musician(game);
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        var machine = game.Get<GameStateMachine>();
        game.Moment("music-room");
        musician.PlayUntil(() => game.TopScreen is MusicModeScreenPresenter { View.TutorialCircleVFX.IsActive: true }, within: 30, "a note is in the gate");
        game.Moment("note-in-gate");
        var start = Time.Now;
        musician.PlayUntil(() => ends.Count > 0, LongestMusicDaySeconds, "the music day is over");
        Expect(PlayerWinLoseState.Win, ends[0].State);
        Expect(true, Time.Now - start >= ShortestMusicDaySeconds);
        Expect(true, musician.NotesPlayed > 5);
        game.Run(OverlayManager.SecondsToWatchHerBlow * 0.7f);
        game.Moment("full-meter");
        game.RunUntil(() => machine.CurrentState is Gameplay2MusicModeState, within: 5, "the music boss fight begins");
    }

    /// <summary>Let three notes by: the teacher takes her bow, and home from the lose popup leads to the chapter menu.</summary>
    private static void MusicLost(TestGame game)
    {
        IntoTheMusicRoom(game, tutorialDone: true);
        LoseTheMusicDay(game);
    }

    /// <summary>
    /// Tuesday from its first visit: the music day won, its fight on the concert stage won, and the day played again from the menu,
    /// where a full meter is not kept and three notes let by lose it.
    /// </summary>
    private static void Music(TestGame game)
    {
        MusicDay(game);
        var menu = WinTheConcert(game);
        game.Click(menu.modeSelectionContainer.GetAllInChildren<ModeItemView>().First(card => card.txtModeName.Text == "Tuesday" && card.btnSelect.Widget.IsReachable).btnSelect);
        game.Run(1);
        game.Click(menu.PlayBtn);
        game.SettledIn(MusicModeState.SceneName);
        game.Run(3);
        var meter = World.Scenes.Find<TeacherRageReactionMusic>()!;
        Expect(true, meter.GetCurrentRage() < meter.GetMaxRage());
        LoseTheMusicDay(game);
    }

    /// <summary>
    /// As the music day is won: on to the concert hall, win her fight there, and back at the menu with Wednesday next, past the
    /// language chooser if it is the player's first time there.
    /// </summary>
    private static ChooseChapterView WinTheConcert(TestGame game)
    {
        game.RunUntil(() => World.Scenes.Active.Name == Gameplay2MusicModeState.SceneName, within: 20, "the concert hall is up");
        CloseTheFightsTutorial(game);
        FightOnTheStage(game);
        game.AnsweringTheGreeting();
        game.RunUntil(() => game.Shows<ChooseChapterPresenter>() || game.Shows<UIPopupChooseLanguagePresenter>(), within: 5, "the menu is up");
        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Key.Escape);
        var menu = game.WaitFor<ChooseChapterPresenter>().View;
        Expect(ModeType.Wednesday, game.Get<LocalDataHandleService>().CurrentDay);
        game.Moment("back-at-the-menu");
        return menu;
    }

    private static void LoseTheMusicDay(TestGame game)
    {
        // Her gags, every fifth prank, come between the notes too.
        var deaths = game.Hear<OnPlayerDieSignal>();
        var musician = new Musician(game) { PlaysNotes = false };
        musician.PlayUntil(() => deaths.Count > 0, within: 90, "the last heart is lost");
        Expect(0, game.Get<PlayerHealthServices>().GetPlayerHealth());
        game.Run(2);
        game.Moment("taking-a-bow");
        var lost = game.WaitFor<UIPopupLoseMusicPresenter>(within: 10);
        game.Moment("lost");
        game.Click(lost.View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>The music day's first visit: the nine steps of its tutorial, the last of which plays the note that it waits for.</summary>
    private static void MusicTutorial(TestGame game)
    {
        IntoTheMusicRoom(game, tutorialDone: false);
        TakeTheMusicTutorial(game);
    }

    /// <summary>No request of the tutorial lies over the play button.</summary>
    private static void ExpectThePlayButtonInSight(TestGame game)
    {
        var play = World.Scenes.Find<MusicModeScreenView>()!.buttonContextItemView.contextButtonHelpers
            .Single(helper => helper.contextActionType == ContextActionType.PlayMusic).Owner.Require<Zindle.Engine.Widgets.Widget>().ScreenRect;
        var over = World.Live<Zindle.Engine.Widgets.Widget>().ToArray()
            .Where(widget => widget.Owner.Name == "Request" && widget.IsLive && widget.ScreenRect.Intersect(play) is { Width: > 0, Height: > 0 })
            .Select(widget => widget.Owner.GetInChildren<Zindle.Engine.Widgets.Label>()?.Text);
        Expect("", string.Join(", ", over));
    }

    /// <summary>The nine pages of the music day's first visit, up to the note that its last page waits for, and back to the HUD.</summary>
    private static void TakeTheMusicTutorial(TestGame game)
    {
        var tutorial = game.WaitFor<UIPopupTutorialMusicPresenter>().View;
        Expect(9, tutorial.TutorialSteps.Count);
        for (var page = 0; page < LessonSteps.OpenItems; page++)
        {
            game.RunUntil(() => tutorial.NextStepBtn.Widget.IsReachable, within: 5, "the page can be turned");
            game.Moment($"music-page-{page}");
            game.Click(tutorial.NextStepBtn);
        }

        game.Run(0.5f);
        game.Press(Key.Tab);
        game.Run(1.6f);
        game.Click(tutorial.UseItemBtn);
        game.Run(1);
        ExpectThePlayButtonInSight(game);
        game.Moment("music-turn");
        game.Look(new Vector2(100, 0));
        game.Run(0.5f);
        ExpectThePlayButtonInSight(game);
        game.AimAtTeacher();
        game.Run(0.4f);
        ExpectThePlayButtonInSight(game);
        game.Fire();
        game.RunUntil(() => Time.Scale == 0, within: 10, "the tutorial's note waits in the gate");
        game.Run(0.5f);
        game.Moment("music-play-note");
        Expect(true, tutorial.PlayMusicBtn.Widget.IsReachable);
        game.Press(Key.E);
        game.WaitFor<MusicModeScreenPresenter>();
        Expect(true, game.Get<LocalDataHandleService>().DoneTutorialMusic);
        Expect(1, Time.Scale);
        Expect(PlayerHealthServices.OriginStudentHealth, game.Get<PlayerHealthServices>().GetPlayerHealth());
        game.Moment("music-tutorial-done");
    }

    /// <summary>
    /// A second launch with Monday behind the player and Tuesday today: the chapter menu offers the music day, and Play enters it.
    /// </summary>
    private static void IntoTheMusicRoom(TestGame game, bool tutorialDone)
    {
        game.SkippingTutorial();
        var data = game.Get<LocalDataHandleService>();
        (data.UnlockMusicMode, data.CurrentDay, data.DoneTutorialMusic) = (true, ModeType.Tuesday, tutorialDone);
        game.SettledIn(Gameplay1State.SceneName);
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Key.Escape);
        game.Click(game.WaitFor<ChooseChapterPresenter>().View.PlayBtn);
        game.SettledIn(MusicModeState.SceneName);
    }
}
