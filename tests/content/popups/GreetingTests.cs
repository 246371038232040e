using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Popups;

/// <summary>The popups that greet a player who comes back the same day.</summary>
public sealed class GreetingTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_greets_from_the_days_second_launch_with_the_calendar_and_then_the_quests()
    {
        game.Get<LocalDataHandleService>().DoChangeLanguageAtFirst = false;
        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).Run(3);
        Assert.True(game.Shows<ChooseChapterPresenter>(), "the day's first launch goes straight to the menu");

        game.Restart();
        var calendar = game.SettledIn(ChooseChapterState.ChooseChapterSceneName).WaitFor<UIPopupDailyRewardPresenter>();
        game.Run(2);
        Assert.Same(calendar, game.TopScreen);
        game.Click(calendar.View.btnClaim);
        game.Run(0.5f);
        game.Click(calendar.View.btnClose);
        game.Click(game.WaitFor<UIPopupDailyQuestPresenter>().View.closeBtn);
        game.WaitForNoPopup();
        Assert.True(game.Shows<ChooseChapterPresenter>());
    }

    [Fact]
    public void The_classroom_brings_back_what_was_shown_once_and_the_wheel_now_and_then_with_a_free_spin()
    {
        game.Get<LocalDataHandleService>().DoChangeLanguageAtFirst = false;
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        EnterClass();
        Assert.True(game.Shows<Gameplay1ScreenPresenter>(), "nothing was shown once yet");

        var shown = game.Get<GameData>().ShownRewardables;
        shown.Add(popupName.StuffOfTheDay);
        shown.Add(popupName.WheelOfFortune);
        var (entries, wheels) = (0, 0);
        for (; entries < 16; entries++)
        {
            var spins = game.Get<SpinLocalData>().amountSpinLeft;
            EnterClass();
            game.Click(game.WaitFor<UIPopupStuffOfTheDayPresenter>().View.closeButton);
            game.Run(1);
            if (!game.Shows<UIPopupSpinPresenter>())
            {
                Assert.Equal(spins, game.Get<SpinLocalData>().amountSpinLeft);
                continue;
            }

            wheels++;
            Assert.Equal(spins + 1, game.Get<SpinLocalData>().amountSpinLeft);
            game.Click(((UIPopupSpinPresenter)game.TopScreen!).View.btnClose);
            game.WaitForNoPopup();
        }

        Assert.InRange(wheels, 1, entries / 2);
    }

    private void EnterClass()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName).Run(3);
    }
}
