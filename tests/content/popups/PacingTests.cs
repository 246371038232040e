/*
 * Checks RewardPacing, which keeps reward popups that come due in a queue and opens them one at a
 * time. Popups enter it through game events, such as a level signal, or through Offer with a name
 * and a function that opens the screen; Waiting lists those still held. On the first day the start
 * of a lesson is kept quiet, and after a popup closes a spell of play must pass. The tests also
 * hold a popup back with a full rage meter, a missing HUD and a tutorial.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;

namespace Zindle.Content.Tests.Popups;

/// <summary>How the reward popups that open by themselves take turns in a new player's lesson.</summary>
public sealed class PacingTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void On_the_first_day_they_wait_for_the_lessons_first_minutes_then_come_one_at_a_time_with_play_between()
    {
        var (data, conditions, bus) = (game.Get<GameData>(), game.Get<PopupConditionShowBlueprint>(), game.Get<Hollin.Signals.SignalBus>());
        foreach (var popup in (popupName[])[popupName.StuffOfTheDay, popupName.WheelOfFortune])
        {
            // The level is stored before the signal is fired, so that a listener finds the same
            // number in the data as in the signal.
            data.LevelToCheck = conditions[popup].firstLevelShow;
            bus.Fire(new OnChangeLevelSignal { Level = data.LevelToCheck });
        }

        // Three chests make the chest row come due too, so three popups compete for the same
        // lesson.
        for (var i = 0; i < 3; i++)
            game.Get<ChestService>().AddChest();
        Assert.Contains(popupName.WheelOfFortune, data.ShownRewardables);

        // The run stops two seconds short of the quiet time, and the wait of 4 then spans its end:
        // nothing may open too early or much too late.
        game.Run(RewardPacing.FirstDayQuietSeconds - 2);
        Assert.False(game.Get<IScreenManager>().IsAnyPopupOpen(), "nothing in the lesson's first minutes");
        game.Click(game.WaitFor<UIPopupStuffOfTheDayPresenter>(within: 4).View.closeButton);
        game.WaitForNoPopup();

        // The spell is measured from here, after the first popup has closed. The wheel comes
        // second, as its signal was fired second.
        game.Run(RewardPacing.SecondsBetween - 2);
        Assert.False(game.Get<IScreenManager>().IsAnyPopupOpen(), "a spell of play between two");
        game.Click(game.WaitFor<UIPopupSpinPresenter>(within: 4).View.btnClose);
        game.WaitForNoPopup();

        // The player opens the row first: it is not opened again.
        game.Click(game.Open<UIPopupThreeChestPresenter>().Chests[0].View.btn);
        game.Run(ChestItemViewPresenter.OpeningSeconds + 1);
        game.Click(game.WaitFor<UIPopupThreeChestPresenter>().View.closeBtn);
        game.WaitForNoPopup();
        // This runs past the spacing, so a row still in the queue would have opened by now.
        game.Run(RewardPacing.SecondsBetween + 2);
        Assert.False(game.Get<IScreenManager>().IsAnyPopupOpen());
    }

    [Fact]
    public void One_that_comes_due_as_her_meter_fills_waits_for_a_lesson_in_which_it_can_be_seen()
    {
        var (data, conditions, bus) = (game.Get<GameData>(), game.Get<PopupConditionShowBlueprint>(), game.Get<Hollin.Signals.SignalBus>());
        // Marking the game as rated keeps the rating popup from getting in the way when the meter
        // fills.
        World.Preferences.SetInt(UIRateUsPresenter.RatedKey, 1);
        game.Run(RewardPacing.FirstDayQuietSeconds);
        // Listening to the screens shown from here on catches a wheel that opened and closed
        // again, which a look at the final screen would miss.
        var shown = game.Hear<ScreenShowSignal>();

        // The hit that fills her meter also lifts the level at which the wheel first opens.
        var meter = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        meter.ChangeRageReaction(meter.GetMaxRage());
        data.LevelToCheck = conditions[popupName.WheelOfFortune].firstLevelShow;
        bus.Fire(new OnChangeLevelSignal { Level = data.LevelToCheck });
        // The quiet time is already over, so it is the full meter that keeps the wheel waiting.
        Assert.Contains(nameof(popupName.WheelOfFortune), game.Get<RewardPacing>().Waiting);
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay2State, within: 5);
        game.Run(3);
        Assert.DoesNotContain(shown, signal => signal.ScreenPresenter is UIPopupSpinPresenter);

        game.Get<GameStateMachine>().TransitionTo<Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay1State>();
        // The limit leaves room for a whole quiet stretch in the new lesson before the wheel
        // opens.
        game.WaitFor<UIPopupSpinPresenter>(within: RewardPacing.FirstDayQuietSeconds + 10);
    }

    [Fact]
    public void One_that_is_due_before_the_lessons_hud_is_up_waits_for_it_and_then_lets_a_rating_through()
    {
        // A later day, on which nothing is kept back at the start of a lesson. The room's HUD is not up, as while the room loads.
        game.Clock.Now += TimeSpan.FromDays(1);
        var (screens, pacing) = (game.Get<IScreenManager>(), game.Get<RewardPacing>());
        game.Finish(screens.CloseAllScreenAsync());
        // The method is handed over without being called; the pacing calls it when the popup's
        // turn comes.
        pacing.Offer("row", screens.OpenScreenNoneOverLay<UIPopupThreeChestPresenter>);
        game.Run(2);
        Assert.Contains("row", pacing.Waiting);

        screens.OpenScreen<Gameplay1ScreenPresenter>().Forget();
        game.WaitFor<UIPopupThreeChestPresenter>().CloseView();
        game.WaitForNoPopup();
        // The row has only just closed, so a reward popup would have to wait out the spacing; the
        // rating must come without it.
        game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>().ChangeRageReaction(100);
        game.WaitFor<UIRateUsPresenter>();
    }

    [Fact]
    public void On_a_later_day_none_opens_over_a_lessons_tutorial_and_a_spell_of_play_follows_it()
    {
        game.Clock.Now += TimeSpan.FromDays(1);
        var (screens, pacing) = (game.Get<IScreenManager>(), game.Get<RewardPacing>());
        game.Get<GameData>().DoneTutorial = false;
        game.Get<GameStateMachine>().TransitionTo<Tavrel.Script.Gameplay.StateMachine.Game.States.Gameplay1State>();
        pacing.Offer("row", screens.OpenScreenNoneOverLay<UIPopupThreeChestPresenter>);

        // The room's HUD comes up with nothing but the tutorial over it.
        var tutorial = game.WaitFor<UIPopupTutorialPresenter>();
        game.Run(3);
        // The && binds tighter than the ||, so this fails if the row shows, or if any popup is
        // open while the top screen is not the tutorial.
        Assert.False(game.Shows<UIPopupThreeChestPresenter>() || screens.IsAnyPopupOpen() && game.TopScreen != tutorial);

        game.Get<GameData>().DoneTutorial = true;
        // Its last step leaves the lesson running.
        tutorial.CloseView();
        game.WaitForNoPopup();
        Time.Scale = 1;
        // Five seconds before the spacing ends the row must still wait; the limit of 10 then
        // reaches about five seconds past the end.
        game.Run(RewardPacing.SecondsBetween - 5);
        Assert.Contains("row", pacing.Waiting);
        game.WaitFor<UIPopupThreeChestPresenter>(within: 10);
    }
}
