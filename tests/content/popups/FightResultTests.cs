/*
 * Checks what follows a boss fight: the picture on the result popups, the grade that is kept, and
 * the ways home. A fight is reached by a direct change of state or by overfilling the teacher's
 * meter, and InTheFight then waits for the HUD or for the tutorial that covers it. The result
 * popups are opened directly, so no fight has to be played out.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Popups;

public sealed class FightResultTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(typeof(Gameplay2State))]
    [InlineData(typeof(Gameplay2MusicModeState))]
    [InlineData(typeof(Gameplay2ChemistryState))]
    public void The_end_of_each_fight_shows_the_teacher_dressed_for_that_fight(Type fight)
    {
        game.FramesPerSecond = 30;
        game.Get<GameStateMachine>().TransitionTo(fight);
        InTheFight();
        // One flag of the three is true for each fight, in the order in which Shown returns them:
        // classroom, stage, lab.
        var expected = (fight == typeof(Gameplay2State), fight == typeof(Gameplay2MusicModeState), fight == typeof(Gameplay2ChemistryState));

        Assert.Equal(expected, Shown(game.Open<UIPopupFailedPresenter>().View.Picture));
        Assert.Equal(expected, Shown(game.Open<UIPopupWinCrazyModePresenter>().View.Picture));
    }

    [Fact]
    public void A_lost_fight_keeps_the_grade_of_the_full_meter_and_only_a_beaten_boss_earns_the_top_one()
    {
        var teacher = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

        // The first rise past the rating's mark asks for a rating instead.
        teacher.ChangeRageReaction(teacher.GetMaxRage());
        // The meter is already full, so this one point more is what brings on the fight awaited
        // next.
        teacher.ChangeRageReaction(1);
        InTheFight();

        game.Click(game.Open<UIPopupFailedPresenter>().View.BtnHome);
        Assert.Equal("A", game.WaitFor<UIPopupEndOfDayPresenter>().View.ScoreText.Text);

        // Opening the win popup is enough to raise the grade from A to A+; no button is pressed.
        game.Open<UIPopupWinCrazyModePresenter>();
        Assert.Equal(("A+", "100 %"), (game.Data.GetDayScore(), StringUtils.FormatProgress(game.Data.GetMilestoneRage(ModeType.Monday))));
    }

    [Fact]
    public void Home_from_a_fight_asks_first_and_after_a_knock_out_goes_by_the_report_card_either_way()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 30);
        var pause = game.Open<UIPopupPausePresenter, UIPopupPauseModel>(new() { CanShowBtnHome = true });

        game.Click(pause.View.BtnHome);
        game.Click(game.WaitFor<NotificationPopupPresenter>().View.BtnCancel);
        // Gives a wrong exit a second to show itself: after the cancel, the pause must still be
        // open and the fight still on.
        game.Run(1);
        Assert.Equal(ScreenStatus.Opened, pause.ScreenStatus);
        Assert.IsType<Gameplay2State>(game.Get<GameStateMachine>().CurrentState);
        game.Click(pause.View.BtnClose);
        game.WaitForNoPopup();

        // Looking on after a knock-out, as from the knock-out's own popup, home is by the report card.
        game.Get<SignalBus>().Fire(new EnableSpectatorViewSignal());
        game.Run(0.5f);
        // This button leads straight to the report card, with no question to answer first.
        game.Click(game.WaitFor<Gameplay2ScreenPresenter>().View.HomeButton);
        game.WaitFor<UIPopupEndOfDayPresenter>();

        // Enters the fight anew for the other way out. The tutorial was passed above, so the HUD
        // is awaited directly.
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.WaitFor<Gameplay2ScreenPresenter>(within: 30);
        pause = game.Open<UIPopupPausePresenter, UIPopupPauseModel>(new() { CanShowBtnHome = true });
        game.Click(pause.View.BtnHome);
        game.AgreeToLeaveTheFight();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>A first fight opens its tutorial over the HUD.</summary>
    private void InTheFight() =>
        game.RunUntil(() => game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter, within: 30);

    private static (bool InClassroom, bool OnStage, bool InLab) Shown(FightPicture picture) =>
        (picture.InClassroom!.IsActive, picture.OnStage!.IsActive, picture.InLab!.IsActive);
}
