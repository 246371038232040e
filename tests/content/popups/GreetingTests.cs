/*
 * Checks which popups open by themselves when a player returns, first over the chapter menu after
 * a relaunch and then on entering the classroom. Both tests drive a whole game that starts in the
 * classroom, and xUnit builds the class anew for each test, so nothing passes between them. The
 * menu test depends on order: the clock moves before the first restart and stays put for the later
 * ones, so these count as launches of the same day. Quest progress set before a restart has to
 * survive it.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Services.Quest;

namespace Zindle.Content.Tests.Popups;

/// <summary>The popups that greet a player who comes back the same day.</summary>
public sealed class GreetingTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_greets_from_the_days_second_launch_with_what_waits_to_be_claimed_and_nothing_else()
    {
        game.Get<LocalDataHandleService>().DoChangeLanguageAtFirst = false;
        // The day changes before the restart, so this launch is the first of a new day and must
        // bring no greeting.
        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).Run(3);
        Assert.True(game.Shows<ChooseChapterPresenter>(), "the day's first launch goes straight to the menu");
        var quests = game.Get<IDailyQuestServices>();
        // Claiming the calendar below would advance a ClaimDailyReward quest, and the quest popup
        // would then have something to offer. Such quests are swapped out by index, and the list
        // is read again on each pass because the swap changes it.
        for (var i = 0; i < quests.GetCurrentQuest().Count; i++)
        {
            if (quests.GetCurrentQuest()[i] is ClaimDailyReward)
                quests.ReplaceQuest(i, isAllowRepeat: false);
        }

        game.Restart();
        var calendar = game.SettledIn(ChooseChapterState.ChooseChapterSceneName).WaitFor<UIPopupDailyRewardPresenter>();
        game.Run(2);
        Assert.Same(calendar, game.TopScreen);
        game.Click(calendar.View.btnClaim);
        game.Run(0.5f);
        game.Click(calendar.View.btnClose);
        game.Run(3);
        Assert.True(game.Shows<ChooseChapterPresenter>(), "no quest is done, so the quests stay shut");

        // The calendar holds only its card for an ad now; a quest is done and waits to be claimed.
        var done = game.Get<IDailyQuestServices>().GetCurrentQuest()[0];
        done.questProgress = done.questTarget;
        game.Restart();
        // The calendar is checked inside the condition, so one that came up before the quest popup
        // would fail the test too.
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).RunUntil(() =>
        {
            Assert.False(game.Shows<UIPopupDailyRewardPresenter>(), "the calendar has no free card");
            return game.Shows<UIPopupDailyQuestPresenter>();
        });
        game.Click(((UIPopupDailyQuestPresenter)game.TopScreen!).View.closeBtn);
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
        // Whether the wheel comes is left to chance, so sixteen entries are counted. The stuff of
        // the day must come on each; the wheel must bring one spin more, or the spin count stays
        // as it was. With entries at 16 after the loop, between 1 and 8 wheels pass.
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

        // With all three of the day's stuff taken, it no longer opens by itself.
        EnterClass();
        var stuff = game.Get<StuffOfTheDayHandlerService>();
        for (var slot = 0; slot < StuffOfTheDayHandlerService.MAX_REWARDS; slot++)
            stuff.ClaimCurrentReward(slot);
        for (var i = 0; i < 3; i++)
        {
            EnterClass();
            Assert.False(game.Shows<UIPopupStuffOfTheDayPresenter>());
        }
    }

    private void EnterClass()
    {
        // The transition is made even when the lesson is already running, which counts as a new
        // entry. The three seconds give popups time to open.
        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName).Run(3);
    }
}
