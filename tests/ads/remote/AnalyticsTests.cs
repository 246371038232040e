/*
 * Checks the events that the Firebase bridge sends, the revenue it passes on for attribution, the
 * local event file and the debug overlay. Events go out asynchronously, so the tests call Settle
 * before they compare Sent, which holds one line for each event with its parameters in order. Time
 * comes from the clock of the test world, so stamps and durations are exact.
 */
using Zindle.Engine.Storage;
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

public class AnalyticsTests
{
    private static FireBaseBridge Bridge => FireBaseBridge.Instant;

    /// <summary>
    /// Null until a first revenue has been reported, so read it after the Paid signal has settled.
    /// </summary>
    private static AdRevenue Attributed => ((LocalAttribution)Outside.Current.Attribution).LastRevenue!;

    [Fact]
    public void A_table_is_cleaned_and_a_list_is_not()
    {
        using var ads = new TestAds();
        Bridge.LogEventWithParameterAsync("table", new Dictionary<string, object?> { ["level name"] = 3.5, ["café"] = -2 });
        Bridge.LogEventWithParameterAsync("list", [new Parameter("level name", 3.5)]);
        Bridge.LogEventWithParameterAsync("empty", new Dictionary<string, object?>());
        ads.Settle();

        // In the table the blank becomes an underscore, the accented letter goes and 3.5 loses its
        // point, while the minus of -2 stays. The list passes unchanged, and the empty table sends
        // no event.
        Assert.Equal(["table: level_name=35 caf=-2", "list: level name=3.5"], ads.Sent);
        Assert.Single(ads.World.TakeErrors());
    }

    [Fact]
    public void A_level_end_tells_how_long_the_level_ran_and_whether_it_had_started()
    {
        using var ads = new TestAds();
        // Taken before the clock moves on, because both level ends are expected to carry the time
        // of the start and not their own.
        var stamp = ads.World.Clock.Now.ToUnixTimeSeconds();
        Bridge.LogLevelStart(5, 2);
        ads.World.Clock.Now += TimeSpan.FromSeconds(90);
        Bridge.LogLevelEnd(5, LevelState.lose, 2);
        // The first end has used up the start, so this one is marked 5_not_start!, though it still
        // tells the 90 seconds.
        Bridge.LogLevelEnd(5, LevelState.win, 2);
        ads.Settle();

        Assert.Equal(
        [
            $"level_start: level=5 world_id=2 time_stamp={stamp} play_mode=2_5",
            $"level_end: level=5 status=lose world_id=2 time_play=90 time_stamp={stamp} success=false play_mode=2_5 error=none",
            $"level_end: level=5 status=win world_id=2 time_play=90 time_stamp={stamp} success=true play_mode=2_5 error=5_not_start!",
        ], ads.Sent);
    }

    [Fact]
    public void An_impression_on_admob_is_reported_in_whole_currency()
    {
        using var ads = TestAds.Loaded(Inter, Admob);
        // Gives the revenue event its world 2 and level 5; without a started level both would be
        // 0.
        Bridge.LogLevelStart(5, 2);
        ads.Show(Inter);
        // AdMob counts in millionths: 1234 / 1,000,000 = 0.001234.
        ads.Ad.Report(AdSignal.Paid, new AdValue(1234, "EUR"));
        ads.Settle();

        Assert.Equal(
        [
            "CHECK_REV: ad_platform=Admob value=0.001234 currency=EUR",
            "ad_impression: ad_platform=AdMob ad_format=Inter value=0.001234 currency=EUR",
            "ad_revenue_sdk: ad_format=Inter value=0.001234 location=here ad_network=AdMob world_id=2 level=5",
        ], ads.Sent[^3..]);
        Assert.Equal(
            (MediationNetwork.GoogleAdMob, 0.001234, "EUR"), (Attributed.Mediation, Attributed.Amount, Attributed.Extras["country"]));
    }

    [Fact]
    public void An_impression_on_max_is_reported_in_dollars()
    {
        const string Impression = "ad_platform=AppLovin ad_source=LocalMax ad_unit_name=a ad_format=Banner value=0.002 currency=USD";
        // The key renames the impression event, so "seen" stands where ad_impression would.
        using var ads = TestAds.Loaded(Banner, Max, settings => settings.ad_impression_key = "seen");
        // The Paid signal below brings no value, so the amount is read from the unit, already in
        // whole dollars.
        ads.MaxUnit.Revenue = 0.002;
        ads.Show(Banner);
        ads.Ad.Report(AdSignal.Paid);
        ads.Settle();

        Assert.Equal(
        [
            "ads_Banner_loaded: network=Max placement=none",
            $"CHECK_REV: {Impression}",
            $"seen: {Impression}",
            "ad_revenue_sdk: ad_format=Banner value=0.002 location= ad_network=AppLovin world_id=0 level=0",
        ], ads.Sent);
        Assert.Equal((MediationNetwork.ApplovinMax, 0.002, "a"), (Attributed.Mediation, Attributed.Amount, Attributed.Extras["ad_unit"]));
    }

    [Fact]
    public void The_local_file_keeps_the_latest_events_and_a_full_disk_costs_one_warning()
    {
        using var world = new TestWorld();
        var folder = new MemoryFolder();
        var analytics = new LocalAnalytics(folder);
        // Writes more than 600,000 characters of text. Whatever the file drops to stay within
        // MaxBytes, the last event, number 299, has to be its final line.
        for (var i = 0; i < 300; i++)
            analytics.LogEvent("long", [new("text", new string('x', 2000)), new("n", i)]);

        Assert.All(folder.Names, name => Assert.InRange(folder.SizeOf(name)!.Value, 1, LocalAnalytics.MaxBytes));
        Assert.EndsWith("\"n\":299}}\n", folder.ReadText(LocalAnalytics.FileName));

        folder.IsFull = true;
        analytics.LogEvent("lost", []);
        analytics.LogEvent("lost", []);
        Assert.Single(world.Log);
    }

    [Fact]
    public void The_debug_overlay_counts_up_and_lists_the_values_even_if_no_fetch_ends()
    {
        using var ads = new TestAds(new KVOR_Data { FirebaseRemoteDatas = { ["a"] = "1" } });
        // A task that nobody completes keeps the fetch open for the whole test.
        Outside.Current.RemoteConfig = new LocalRemoteConfig(World.Storage) { Connection = new GameTaskSource().Task };
        Bridge.ShowDataDebuggerAsync();
        var text = ads.View(FireBaseBridge.DebuggerKey).GetInChildren<Label>()!;

        ads.World.Run(1.5f);
        Assert.Equal("<color=yellow>Fetching data! 2000millis</color>", text.Text);
        // Six minutes outlast the waits for the fetch, after which the overlay falls back on the
        // value from the settings.
        ads.World.Run(360);
        // The (?s) lets the dot run across line breaks.
        Assert.Matches("(?s)App name: </color>.*<color=red>a</color>: +1\n$", text.Text);

        ads.Press(FireBaseBridge.DebuggerKey, 0);
        Assert.False(text.IsLive);
    }
}
