using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

public class AdBridgeTests
{
    [Fact]
    public void With_ads_off_a_show_is_pretended_but_a_reward_still_needs_its_ad_unless_that_is_off_too()
    {
        using var ads = TestAds.With(Reward, Admob, settings => settings.NO_ADS = true);

        // No Inter unit is set up here, let alone one with ID 7, yet the show passes, because with
        // NO_ADS it is pretended before a unit is needed.
        ads.Show(Inter, ID: 7);
        Assert.Equal("Open Closed Watched", ads.Heard());
        ads.Show(Reward);
        Assert.Equal("None OnShowFailed", ads.Heard());
        // The second entry is the reason for the refusal and the third is the placement.
        Assert.Equal([0, "AD_not_ready", "here"], ads.Data[AdUnitEvent.OnShowFailed]);

        // Changed after the bridge has started, so the setting has to be read at the time of the
        // show.
        ads.Settings.NoReward = true;
        ads.Show(Reward);
        Assert.Equal("Open Closed Watched", ads.Heard());
    }

    [Fact]
    public void A_listener_that_throws_is_named_in_the_log_with_its_format_event_and_error()
    {
        using var ads = TestAds.With(Reward, Base);
        // This listener throws, yet the helper must still hear OnShowFailed and the log must hold
        // exactly one error.
        ads.Bridge.AddCallback(Reward, AdUnitEvent.OnShowFailed, (_, _) => throw new InvalidOperationException("broken"));

        ads.Show(Reward);
        ads.Settle();

        Assert.Equal("None OnShowFailed", ads.Heard());
        Assert.StartsWith("[Pellar3rdLib]==> Faild on invoke EventCallback of Reward - event OnShowFailed error: System.InvalidOperationException: broken",
            Assert.Single(ads.World.TakeErrors()));
    }

    [Fact]
    public void Closing_any_full_screen_ad_restarts_the_interval_which_runs_on_the_wall_clock()
    {
        using var ads = TestAds.Loaded(Reward, Base,
            settings => settings.With(Inter, new AdUnitData(Base, "b"), new AdUnitData(Base, "c")));
        var seconds = 30;
        // The interval is passed as a function, so the later change of seconds takes effect
        // without another call. With isShowStart the check passes before any ad has been closed.
        ads.Bridge.SetCappingTime(() => seconds, Inter, isShowStart: true);
        Assert.True(ads.Bridge.checkCappingTime());

        ads.Show(Reward);
        // The press closes the rewarded ad, and that starts the interval for Inter although the
        // format is another one.
        ads.Press(Placeholders.Rewarded, 0);
        ads.Heard();
        ads.Show(Inter, ID: 1);
        Assert.Equal("None OnShowFailed", ads.Heard());
        Assert.Contains("ads_Inter_fail: errormsg=Capping_time network=Base placement=here", ads.Sent);

        // Moves the clock without running frames. Of the 30 seconds 20 are gone, so about 10
        // remain; the range leaves room for the frames already run.
        ads.World.Clock.Now += TimeSpan.FromSeconds(20);
        Assert.False(ads.Bridge.checkCappingTime(out var remaining));
        Assert.InRange(remaining, 9.5f, 10);
        // With the interval cut to 20 seconds, the 20 that have passed are enough and the same
        // show now goes through.
        seconds = 20;
        ads.Show(Inter, ID: 1);
        Assert.Equal("PreOpen Open OnPreOpen", ads.Heard());
    }

    [Fact]
    public void Losing_the_focus_restarts_the_app_open_interval_and_is_passed_on()
    {
        using var ads = TestAds.With(Aoa, Base);
        // The listener is registered nowhere: being a component with IAppStateChange on a live
        // object is enough to be told.
        var listener = SceneObject.Create("Listener").Add<StateListener>();
        ads.Bridge.SetCappingTime(() => 30, Aoa, isShowStart: true);

        World.App.ReportFocus(false);
        World.App.ReportFocus(true);

        // isShowStart would let a first check pass, so the refusal comes from the loss of focus.
        Assert.False(ads.Bridge.checkCappingTime(Aoa));
        Assert.Equal([AppState.Background, AppState.Foreground], listener.States);
    }

    [Fact]
    public void A_full_screen_ad_keeps_others_away_but_not_a_banner()
    {
        using var ads = TestAds.Loaded(Inter, Base,
            settings => settings.With(Reward, new AdUnitData(Base, "b")).With(Banner, new AdUnitData(Base, "c")));
        ads.Show(Inter);
        ads.Heard();

        ads.Show(Reward);
        Assert.Equal("None OnShowFailed", ads.Heard());
        // Entry 1 is the reason, which tells this refusal from one for a missing ad.
        Assert.Equal("Another_AD_showing", ads.Data[AdUnitEvent.OnShowFailed][1]);
        ads.Show(Banner);
        ads.Bridge.ShowAd(Reward, callback: ads.Note, allowDuplicate: true);
        // The banner passes by its format and the reward by allowDuplicate. Both callbacks come
        // before both events, so events are raised later than the callback of their show.
        Assert.Equal("PreOpen Open PreOpen Open OnPreOpen OnPreOpen", ads.Heard());
    }

    [Fact]
    public void Each_unit_goes_to_its_own_network_or_else_to_the_fake_one()
    {
        using var ads = TestAds.With(Inter, Admob,
            settings => settings.With(Inter, new AdUnitData(IronSource, "b"), new AdUnitData(Max, "c")));

        // The units are 0 for Admob, 1 for IronSource and 2 for Max. IronSource has no module of
        // its own here, so unit 1 gets the Base one.
        Assert.Equal(
            [typeof(AdUnitModuleInter_Admob), typeof(AdUnitModuleInter_Base), typeof(AdUnitModuleInter_Max)],
            Enumerable.Range(0, 3).Select(ID => ads.Bridge.GetModule(Inter, ID).AdUnitModule[Inter].GetType()));
        // The IDs run from 0 to 2, so 3 is the first one out of range.
        Assert.StartsWith("your Inter only has 3 IDs!", Assert.Throws<ArgumentException>(() => ads.Bridge.LoadAd(Inter, 3)).Message);

        // Unit 0 belongs to Admob, so the Max module must refuse it instead of showing it.
        ads.Bridge.GetModule(Max).AdUnitModule[Inter].Show(0, ads.Note, null);
        Assert.Equal("None", ads.Heard());
        Assert.Equal(["[Pellar3rdLib]==>wrong ad net Admob - but current is Max"], ads.World.TakeErrors());
    }

    [Fact]
    public void While_a_network_is_starting_shows_are_refused_and_loads_wait()
    {
        using var ads = new TestAds(new KVOR_Data().With(Inter, new AdUnitData(Admob, "a")));
        Action? finishStart = null;
        // Keeps the report of a finished start in hand, so the network stays in its starting state
        // until the test calls it. It has to be in place before Started.
        Outside.Current.AdMob = new LocalAdMob { Starting = report => finishStart = report };
        ads.Started().Show(Inter);
        ads.Bridge.LoadAd(Inter);
        Assert.Equal("None OnShowFailed", ads.Heard());
        Assert.Contains("[Pellar3rdLib]===> KVOR.Init_Admob still init ad unit!!!", ads.World.TakeErrors());

        // The report comes from another thread, and the bridge has to carry on from it in the
        // frames run afterwards.
        var clientThread = new Thread(() => finishStart!());
        clientThread.Start();
        clientThread.Join();
        ads.World.Run(0.5f);

        Assert.Equal(2, ads.Requests);
        ads.World.TakeErrors();
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_show()
    {
        using var ads = TestAds.Loaded(Inter, Admob);
        // Throws at each state it is told, so PreOpen and Open both fail, and the ad must be
        // visible all the same.
        ads.Bridge.ShowAd(Inter, callback: (_, _) => throw new InvalidOperationException("Oops"));
        Assert.True(ads.Ad.IsVisible);

        ads.Ad.Report(AdSignal.Displayed);
        ads.Settle();
        // A failure in PreOpen is logged as one entry, one in Open as two, with the message by
        // itself in the second.
        Assert.Collection(ads.World.TakeErrors(),
            line => Assert.StartsWith("Error on invoke PreOpen: ", line),
            line => Assert.Equal("[Pellar3rdLib]==> Callback Open - Inter error: ", line),
            line => Assert.Equal("Oops", line));
    }

    [Fact]
    public void The_toast_floats_away_even_in_a_paused_game_solid_until_its_last_moments_and_starts_afresh_the_next_time()
    {
        using var ads = TestAds.With(Reward, Admob);
        // Game time stands still, so the toast can move only if it runs in unscaled time.
        Time.Scale = 0;
        ads.Bridge.ShowAd(Reward, isShowNoAd: true);
        var toast = ads.View("Toast");

        // The toast is solid for nearly a second and gone by 1.5 seconds in all, which leaves
        // about half a second for the fade.
        var solid = ads.World.RunUntil(() => toast.Require<WidgetGroup>().Alpha < 1);
        Assert.InRange(solid, 0.9f, 1);
        Assert.InRange(solid + ads.World.RunUntil(() => !toast.IsActive), 1.4f, 1.5f);
        Assert.InRange(toast.LocalPosition.Y, 14, 15);
        ads.Bridge.ShowAd(Reward, isShowNoAd: true);
        // The same toast is used again, so its height and alpha must be back at 0 and 1.
        Assert.Equal((true, 0, 1), (toast.IsActive, toast.LocalPosition.Y, toast.Require<WidgetGroup>().Alpha));
    }

    [Theory]
    [InlineData(3, 100, true, "max")]
    [InlineData(3, 1000, true, "admob")]
    [InlineData(4, 100, true, "remote")]
    [InlineData(3, 100, false, null)]
    public void Five_taps_beside_resting_fingers_open_a_debugger(int resting, float spread, bool isOn, string? expected)
    {
        using var ads = TestAds.With(Inter, Max, settings => (settings.IsMediationDebugger, settings.MEDIATION_NETWORK) = (isOn, Max));
        // The fingers stay down in a row: with a spread of 100 three of them rest at 0, 100 and
        // 200. The distance chooses between max and admob, and a fourth finger chooses remote.
        for (var finger = 0; finger < resting; finger++)
            World.Input.Post(InputEvent.Touch(finger, down: true, new Vector2(finger * spread, 0)));

        // Ten changes make five taps, down on even numbers and up on odd ones. The check before
        // each change shows that nothing opens until the fifth release.
        for (var change = 0; change < 10; change++)
        {
            Assert.Null(Opened());
            World.Input.Post(InputEvent.Touch(9, down: change % 2 == 0, Vector2.Zero));
            ads.World.Step();
        }

        Assert.Equal(expected, Opened());

        string? Opened() => ((LocalMax)Outside.Current.Max).WasDebugged ? "max"
            : ads.AdMob.WasInspected ? "admob"
            : World.Scenes.Find<Canvas>() is not null ? "remote" : null;
    }

    private sealed class StateListener : Component, IAppStateChange
    {
        public List<AppState> States { get; } = [];

        public void OnAppStateChanged(AppState state) => States.Add(state);
    }
}
