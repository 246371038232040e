/*
 * Checks how popups that interrupt a lesson stop the world and let it go again, and when a rating
 * is asked for. Time.Scale is the common measure: 0 while a pausing popup holds the world, 1 once
 * it is released, whether the popup was closed, destroyed, cut short or failed to bind. The rating
 * tests raise the teacher's rage meter, which brings the rating popup up or queues it. Helpers
 * open the pause and the rating directly, and the review store and the device are local
 * substitutes reached through Outside.Current.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Popups;

public sealed class InterruptionTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_school_clock_stands_still_through_the_pause_and_the_settings_which_one_escape_leaves_for_the_pause()
    {
        var clock = game.Get<EndOfDayHandleService>();
        // The clock counts down, so the test waits until it holds a time above zero; two equal
        // zeros would prove nothing.
        game.RunUntil(() => clock.CurrentTime > 0);
        game.Click(Pause().BtnSetting);
        game.WaitFor<UIPopupSettingPresenter>();
        var left = clock.CurrentTime;
        game.Run(3);
        Assert.Equal(left, clock.CurrentTime);

        game.Press(Key.Escape);
        var pause = game.WaitFor<UIPopupPausePresenter>();
        game.Run(3);
        Assert.True(pause.View.BtnHome.Owner.IsActive, "the pause comes back as it was");
        // A tolerance of 1 allows for a little time slipping by while one popup gives way to the
        // other; with the settings open the match had to be exact.
        Assert.Equal(left, clock.CurrentTime, tolerance: 1);

        game.Press(Key.Escape);
        game.Run(3);
        Assert.True(game.Shows<Gameplay1ScreenPresenter>());
        Assert.True(clock.CurrentTime < left);
    }

    [Fact]
    public void Nothing_can_be_pressed_during_the_pop_out_and_everything_can_at_the_next_opening()
    {
        var view = Pause();
        // The button's place is noted while the popup is at rest, because the click is made by
        // position while the popup is on its way out.
        var home = view.BtnHome.Widget.ScreenRect.Center;
        game.Press(Key.Escape);
        game.Click(home);
        // The world is still held here, so the click did fall within the pop-out. A second later
        // the lesson must still be the current state, which shows that the home button did not
        // take it.
        Assert.Equal(0, Time.Scale);

        game.Run(1);
        Assert.IsType<Gameplay1State>(game.Get<GameStateMachine>().CurrentState);
        Assert.Equal(1, Time.Scale);

        // A fresh pause must accept the same button, so the block on input may not outlast the
        // closing.
        game.Click(Pause().BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    [Fact]
    public void A_pausing_popup_that_is_destroyed_lets_the_world_go()
    {
        // Destroying the view goes round CloseView, so the hold on time has to be released by the
        // destruction itself.
        Pause().DestroySelf();
        game.Step(2);
        Assert.Equal(1, Time.Scale);

        game.Open<UIPopupSettingPresenter>().View.DestroySelf();
        game.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_popup_that_is_closed_while_it_opens_does_not_stop_the_world()
    {
        var popup = game.Finish(game.Get<IScreenManager>().GetScreen<UIPopupSettingPresenter>());
        // The opening is started without waiting and closed in the same step. An opening that
        // carried on regardless would set the scale to 0 with no popup left to restore it.
        popup.OpenViewAsync().Forget();
        popup.CloseView();
        game.Run(1);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_popup_that_fails_to_bind_does_not_stop_the_world()
    {
        // The mode cast from 99 makes the end-of-day popup fail while binding. It is put back once
        // the failure has happened, and exactly one error must have been logged.
        game.Data.ModeType = (ModeType)99;
        game.Get<IScreenManager>().OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new()).Forget();
        game.Run(0.2f);
        game.Data.ModeType = ModeType.Monday;

        Assert.Single(game.TakeErrors());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Settings_that_were_asked_for_in_class_do_not_follow_the_player_home()
    {
        game.Data.DoChangeLanguageAtFirst = false;
        game.Click(Pause().BtnSetting);
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);

        Assert.True(game.Shows<ChooseChapterPresenter>());
        // The search goes through the scenes, so settings lying beneath the menu would be found as
        // well.
        Assert.Null(World.Scenes.Find<UIPopupSetting>());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Only_the_top_two_stars_ask_the_store_and_only_once(int star, int reviews)
    {
        var stars = Rating().listStars;
        Assert.Equal(4, Lit());

        var place = stars[star].btnStar.Widget.ScreenRect.Center;
        // The second click lands on the same spot and must not launch another review.
        game.Click(place);
        game.Click(place);
        game.WaitForNoPopup();

        // The star index counts from 0: index 2 leaves three stars lit and asks for no review,
        // index 3 leaves four lit and launches one.
        Assert.Equal((star + 1, reviews, 1), (Lit(), ((LocalReview)Outside.Current.Review).Launches, Time.Scale));

        int Lit() => stars.Count(item => !item.disableStar.IsActive);
    }

    [Fact]
    public void A_player_who_has_rated_is_not_asked_again_and_one_who_closed_it_is_asked_next_lesson()
    {
        var meter = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        // A change of 75 from a fresh lesson is enough to bring up the rating. Closing it leaves
        // the question open for the next lesson, while pressing a star settles it, even across a
        // restart.
        meter.ChangeRageReaction(75);
        game.Click(game.WaitFor<UIRateUsPresenter>().View.closeBtn);
        game.WaitForNoPopup();

        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName).Run(3);
        meter = game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        meter.ChangeRageReaction(75);
        game.Click(game.WaitFor<UIRateUsPresenter>().View.listStars[^1].btnStar);
        game.WaitForNoPopup();

        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName).Run(3);
        game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>().ChangeRageReaction(75);
        game.Run(2);
        Assert.False(game.Shows<UIRateUsPresenter>());
    }

    [Fact]
    public void A_rating_still_queued_when_she_boils_over_stays_out_of_her_fight_and_is_asked_for_in_the_next_lesson()
    {
        var meter = Meter();
        // The chest row takes the screen first, so the rating that the next change calls for has
        // to queue behind it. The second change then fills the meter and starts the fight.
        game.Get<IScreenManager>().OpenScreenNoneOverLay<UIPopupThreeChestPresenter>().Forget();
        game.WaitFor<UIPopupThreeChestPresenter>();
        meter.ChangeRageReaction(100);
        meter.ChangeRageReaction(meter.GetMaxRage());
        game.StepPastTheFightsTutorial(within: 30);
        game.Run(1);
        Assert.Equal(1, Time.Scale);

        // Opening and closing a popup during the fight is a moment at which a queue might move on,
        // so the fight's own screen must be back on top with time running.
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnClose);
        game.Run(1);
        Assert.Equal((true, 1), (game.Shows<Gameplay2ScreenPresenter>(), Time.Scale));

        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);
        // No rage is added in this lesson, so the rating that appears is the one carried over.
        game.WaitFor<UIRateUsPresenter>();
    }

    [Fact]
    public void A_hit_that_fills_the_meter_from_calm_boils_her_over_without_asking_for_a_rating()
    {
        var boiled = game.Hear<EndNormalModeSignal>();
        var meter = Meter();
        // A single change passes the level that asks for a rating and fills the meter at once; the
        // boil-over must win, and its signal must come just once.
        meter.ChangeRageReaction(meter.GetMaxRage());
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2State, within: 5, "the fight is on its way");

        Assert.Single(boiled);
        Assert.Null(World.Scenes.Find<UIRateUs>());
    }

    [Fact]
    public void A_refused_review_is_logged_and_the_game_goes_on()
    {
        Outside.Current.Review = new LocalReview { RefusesRequests = true };
        game.Click(Rating().listStars[^1].btnStar);
        game.WaitForNoPopup();

        Assert.Contains("4-error: ErrorRequestingFlow", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void The_connection_error_stays_until_the_network_is_back()
    {
        var device = (LocalDevice)Outside.Current.Device;
        device.IsInternetReachable = false;
        var view = game.WaitFor<UIConnectionErrorPresenter>(within: 2.5f).View;
        // While the device is offline, neither the reconnect button nor Escape may close the popup
        // or start time again.
        game.Click(view.reconnectBtn);
        game.Press(Key.Escape);
        Assert.Equal((true, 0), (game.Shows<UIConnectionErrorPresenter>(), Time.Scale));

        device.IsInternetReachable = true;
        game.Click(view.reconnectBtn);
        game.Run(3);
        Assert.Equal((false, 1), (game.Shows<UIConnectionErrorPresenter>(), Time.Scale));
    }

    private UIPopupPause Pause() => game.Open<UIPopupPausePresenter, UIPopupPauseModel>(new() { CanShowBtnHome = true }).View;

    private ITeacherRageReaction Meter() => game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

    private UIRateUs Rating() => game.Open<UIRateUsPresenter, UIRateUsModel>(new()).View;
}
