/*
 * Checks when full-screen ads appear and what they leave behind: rewards, interstitials between
 * stretches of play, and the ads at launch and on coming back. Each test starts a TestGame of its
 * own, either already in the classroom or through Launched with remote values that switch ads on
 * and set their intervals. It then drives buttons, keys, signals or the clock, and reads the
 * result from IsAdUp, the payments counted or the signals heard.
 */
using Hollin.Signals;
using KVOR;
using KVOR.Clients;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public class AdPolicyTests
{
    /// <summary>
    /// These are members of a JSON object without its braces, so that a test can add more after a
    /// comma. Launched puts the braces round the whole.
    /// </summary>
    private const string AppOpenAdsOn = """ "open_ad_on_off": true, "aoa_is_active": true, "open_ad_capping_time": 60 """;

    /// <summary>A full-screen ad holds game time for as long as it is up.</summary>
    private static bool IsAdUp => Time.IsHeld;

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 0)]
    public void A_reward_is_paid_once_if_the_ad_was_watched_and_time_runs_again_either_way(int timesWatched, bool fails, int payments)
    {
        using var game = TestGame.InClassroom();
        var paid = 0;
        // Time stands still before the ad, so the scale of 1 expected at the end must have been
        // set while the ad was dealt with.
        Time.Scale = 0;
        if (fails)
            Outside.Current.FakeDraw = _ => 0;

        game.Get<IAdServices>().ShowRewardedAd("test", () => paid++);
        // The pattern matches only when the ad has exactly two buttons, the closing one first.
        // With any other number nothing is pressed.
        if (AdBridge.Instant.Owner.GetAllInChildren<Button>() is [var close, var watch])
        {
            // The action is called directly, twice in one case, to show that a second watching
            // does not pay again.
            for (var i = 0; i < timesWatched; i++)
                watch.Action!();
            close.Click();
        }

        game.Run(0.5f);
        Assert.Equal((payments, 1, fails), (paid, Time.Scale, game.TakeErrors() is not []));
    }

    [Fact]
    public void An_ad_that_was_left_open_behind_another_window_still_pays()
    {
        using var game = TestGame.InClassroom();
        var paid = 0;
        game.Get<IAdServices>().ShowRewardedAd("test", () => paid++);

        World.App.ReportFocus(false);
        World.App.ReportFocus(true);
        game.Run(11);
        game.Press(Key.Enter);
        game.Run(0.5f);

        Assert.Equal((1, false), (paid, IsAdUp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_with_a_ticket_is_asked_first_unless_the_ad_is_forced(bool isForced)
    {
        using var game = TestGame.InClassroom();
        game.Get<LocalDataHandleService>().UpdateTicket(1);

        game.Get<IAdServices>().ShowRewardedAd("test", null, isForced);
        game.Run(0.5f);

        Assert.Equal((isForced, !isForced), (IsAdUp, game.Shows<UIPopupSkipRewardPresenter>()));
    }

    [Fact]
    public void Interstitials_wait_for_the_tutorial_their_interval_and_the_end_of_a_cut_scene()
    {
        using var game = Launched(""" "inter_ad_capping_time": 5 """).SettledIn(Gameplay1State.SceneName);
        var (bus, counts) = (game.Get<SignalBus>(), game.Hear<AdsInterCountDownSignal>());
        game.WaitFor<UIPopupTutorialPresenter>().CloseView();
        Time.Scale = 1;
        // Eight seconds is longer than the interval of 5, so it is the unfinished tutorial that
        // keeps the count from starting.
        game.Run(8);
        Assert.Empty(counts);

        game.Get<LocalDataHandleService>().DoneTutorial = true;
        bus.Fire<OnCutSceneIntroCompleteSignal>();
        // In 2.5 seconds the count gives 5, 4 and 3. The cut scene then opens, and the 8 seconds
        // after it add no number and bring no ad.
        game.Run(2.5f);
        bus.Fire<OpenCutscene>();
        game.Run(8);
        Assert.Equal([5, 4, 3], counts.Select(count => MathF.Round(count.time)));
        Assert.False(IsAdUp);

        bus.Fire<HideCutScene>();
        // The ad held back by the cut scene comes almost at once when it ends, without a new
        // count.
        game.RunUntil(() => IsAdUp, within: 0.1f);
        game.Run(3);
        game.Press(Key.Escape);
        // RunUntil returns the time it took, so this measures a whole new interval from the
        // closing of the last ad.
        Assert.InRange(game.RunUntil(() => IsAdUp), 4.9f, 6.1f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_launch_ad_shows_from_the_set_launch_on(int firstLaunch, bool shows)
    {
        using var game = Launched($"""{AppOpenAdsOn}, "aoa_pos_app_open": true, "aoa_first_session_show": {firstLaunch}""");

        game.Run(2);

        Assert.Equal(shows, IsAdUp);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void Coming_back_brings_an_ad_only_after_long_enough_away(int secondsAway, bool shows)
    {
        using var game = Launched($"""{AppOpenAdsOn}, "aoa_pos_app_back": true, "aoa_first_session_show": 1""");
        game.SettledIn(Gameplay1State.SceneName);

        World.App.ReportPause(true);
        // Only the clock moves while the app is paused. No frame is run after the return, so the
        // ad must be up by the time ReportPause(false) is done.
        game.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        World.App.ReportPause(false);

        Assert.Equal(shows, IsAdUp);
    }

    private static TestGame Launched(string remoteValues) => new(TestGame.FolderWithRemote($"{{ {remoteValues} }}"));
}
