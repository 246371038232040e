/*
 * Checks how a day ends: what the report card shows, what the day keeps, and where the card's
 * buttons lead. Some tests leave the day a second or two and let EndOfDayHandleService count down
 * until the card opens by itself. Others open the card directly, with a model that says whether
 * the next day is offered. The calls for time and attempts in a day take the day's number, while
 * those for scores and durations take a ModeType.
 */
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Popups;

public sealed class EndOfDayTests : IDisposable
{
    private const int Monday = 1;

    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void When_time_is_up_the_card_shows_the_day_as_it_was_played_and_leads_home()
    {
        var length = game.Data.GetDurationFromFirebase(ModeType.Monday);
        game.Data.SetMilestoneRage(75);
        game.Data.SetTimeInDay(Monday, 2);
        game.Get<EndOfDayHandleService>().StartCountingDown();

        var card = game.WaitFor<UIPopupEndOfDayPresenter>().View;
        Assert.Equal(
            ("Monday", "75%", "B", StringUtils.FormatTime(length - 1)),
            (card.DayText.Text, card.ProgressText.Text, card.ScoreText.Text, card.TimePlayText.Text));
        Assert.False(card.NextDayBtn.Owner.IsActive);
        // Once the card is up, the day has its full time back, so that it can be played anew.
        Assert.Equal(length, game.Data.GetTimeInDay(Monday));

        game.Run(0.5f);
        game.Press(Key.Escape);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>The card stamps the grade of the lesson just played, while the day keeps its best for the menu's card.</summary>
    [Fact]
    public void A_worse_lesson_is_stamped_with_its_own_grade_but_leaves_the_day_its_best()
    {
        var clock = game.Get<EndOfDayHandleService>();
        // The order matters: 100 gives the day its A first, and then 0 and 50 are stamped F and C
        // without taking it away.
        foreach (var (milestone, stamped) in ((float, string)[])[(100, "A"), (0, "F"), (50, "C")])
        {
            game.Data.SetMilestoneRage(milestone);
            clock.GradeDay();
            var card = game.Open<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new()).View;

            Assert.Equal((stamped, "A"), (card.ScoreText.Text, game.Data.GetDayScore(ModeType.Monday)));
            game.Get<Hollin.Scripts.UIModule.ScreenFlow.IScreenManager>().CurrentActiveScreen.Value!.CloseView();
            game.WaitForNoPopup();
        }
    }

    [Fact]
    public void A_day_that_runs_out_of_time_shows_her_meter_as_she_left_it_and_sets_no_best_time()
    {
        var meter = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        // An eighth of the meter is 12.5%, which the card shows as 12%, not 13%.
        meter.ChangeRageReaction(meter.GetMaxRage() * 0.125f);
        game.Data.SetTimeInDay(Monday, 1);
        game.Get<EndOfDayHandleService>().StartCountingDown();

        var card = game.WaitFor<UIPopupEndOfDayPresenter>().View;
        Assert.Equal(("12%", "F", "--:--"), (card.ProgressText.Text, card.ScoreText.Text, card.BestClearTimeText.Text));
        Assert.Equal(0, game.Data.GetBestClearTime(Monday));
    }

    [Fact]
    public void A_resumed_day_goes_on_counting_its_pranks_and_a_fresh_one_starts_from_none()
    {
        var clock = game.Get<EndOfDayHandleService>();
        game.Data.SetTimeInDay(Monday, 100);
        game.Data.SetAttemptMode(Monday, 4);
        // Clears the running count, so that the 5 below can only be the day's stored 4 plus one
        // prank.
        game.Data.Attempt = 0;
        clock.StartCountingDown();
        var player = game.Get<PlayerIdentifier>().Owner;
        game.Get<SignalBus>().Fire(new OnSelectItemSignal("PaperBall"));
        // The use is not awaited and no time is run before the check, so the prank has to count as
        // soon as the use begins.
        player.Require<ItemHandler>().CurrentItem!.Require<AbstractItem>().UseItem(player).Forget();
        Assert.Equal(5, game.Data.GetAttemptInDay(Monday));

        // Resetting the day's time is what makes it a fresh one: the same start call now clears
        // the count.
        game.Data.ResetTimeInDay(Monday);
        clock.StartCountingDown();
        Assert.Equal(0, game.Data.GetAttemptInDay(Monday));
    }

    [Fact]
    public void After_a_won_music_day_the_card_leads_on_to_the_lab()
    {
        game.Data.ModeType = ModeType.Tuesday;
        (game.Data.UnlockChemistryMode, game.Data.CurrentDay, game.Data.DoChangeLanguageAtFirst) = (true, ModeType.Tuesday, false);

        var card = game.Open<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).View;
        Assert.Equal((true, false), (card.NextDayBtn.IsLive, card.HomeBtn.IsDefault));
        game.Click(card.NextDayBtn);
        game.SettledIn(Gameplay1ChemistryState.SceneName);
        Assert.Equal(ModeType.Wednesday, game.Data.CurrentDay);
    }

    [Fact]
    public void The_next_day_begins_with_its_own_full_length()
    {
        var room = World.Scenes.Active;
        game.Data.ModeType = game.Data.CurrentDay = ModeType.Wednesday;
        var card = game.Open<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).View;
        // After Wednesday comes Monday again. Its 5 leftover seconds are set with the card already
        // open, so the full length found below must come from the click.
        game.Data.SetTimeInDay(Monday, 5);

        game.Click(card.NextDayBtn);

        Assert.Equal(ModeType.Monday, game.Data.CurrentDay);
        Assert.Equal(game.Data.GetDurationFromFirebase(ModeType.Monday), game.Data.GetTimeInDay(Monday));
        // A scene of this name may have been active from the start, so the name alone would not
        // prove that the new day has loaded.
        game.RunUntil(() => World.Scenes.Active != room && World.Scenes.Active.Name == Gameplay1State.SceneName);
    }
}
