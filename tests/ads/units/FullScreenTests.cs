/*
 * Plays the part of the ad network during full-screen shows: signals are reported on the local ad,
 * and the tests check what the game hears, when the screen is free again and how many loads were
 * requested. Heard runs a few frames, returns what came since the last call and forgets it, so its
 * place between the steps matters. A loaded unit has one request behind it, so a count of 2 means
 * one reload. Time is simulated through the world's frames and its clock.
 */
namespace Zindle.Ads.Tests;

public class FullScreenTests
{
    /// <summary>
    /// The networks end a rewarded show in opposite orders: with Admob the reward comes before the
    /// close, with Max after it. An interstitial ends in Watched without any reward signal.
    /// </summary>
    [Theory]
    [InlineData(Inter, Admob, false, "OnClosed Closed Watched")]
    [InlineData(Inter, Max, false, "OnClosed Closed Watched")]
    [InlineData(Reward, Admob, true, "Watched OnRewarded OnClosed Closed")]
    [InlineData(Reward, Admob, false, "OnClosed Closed")]
    [InlineData(Reward, Max, true, "OnClosed Closed OnRewarded Watched")]
    [InlineData(Reward, Max, false, "OnClosed Closed")]
    [InlineData(Aoa, Admob, false, "OnClosed Closed")]
    [InlineData(Aoa, Max, false, "OnClosed Closed")]
    public void A_show_is_told_in_order_and_the_unit_loads_again(AD_TYPE format, AD_NETWORK network, bool rewards, string ending)
    {
        using var ads = TestAds.Loaded(format, network);
        var ad = ads.Ad;

        ads.Show(format);
        ad.Report(AdSignal.Displayed);
        ad.Report(AdSignal.Clicked);
        Assert.Equal("PreOpen OnPreOpen OnShowed Open OnClick Click", ads.Heard());
        Assert.Equal(format == Aoa ? "" : "here", ads.Data[AdUnitEvent.OnShowed][2]);
        // Inter is passed for all formats, so the answer must also cover a rewarded or app open ad
        // that is on screen.
        Assert.NotNull(ads.Bridge.IsAnyUnitShowing(Inter));

        if (rewards)
            ad.Report(AdSignal.Rewarded);
        ad.Report(AdSignal.Closed);
        // No frame has run since the signal, so the reload is requested within the report of the
        // close itself.
        Assert.Equal(2, ads.Requests);
        // Max tells of the close a moment later, and half a second is enough for that.
        ads.World.Run(0.5f);
        Assert.Equal(ending, ads.Heard());
        Assert.Null(ads.Bridge.IsAnyUnitShowing(Inter));
        Assert.Throws<NotImplementedException>(() => ads.Bridge.HideAd(format));
    }

    /// <summary>
    /// The last number counts the loads after the first one. With KeepTryReload on there are two,
    /// so Requests reaches 3 within the second; with it off there is one, and Requests stops at 2.
    /// </summary>
    [Theory]
    [InlineData(Inter, Admob, true, 2)]
    [InlineData(Inter, Max, true, 2)]
    [InlineData(Reward, Max, true, 2)]
    [InlineData(Reward, Max, false, 1)]
    [InlineData(Aoa, Max, true, 2)]
    public void An_ad_that_cannot_be_displayed_ends_its_show_and_frees_the_screen(
        AD_TYPE format, AD_NETWORK network, bool keepsTrying, int reloads)
    {
        using var ads = TestAds.Loaded(format, network, settings => settings.KeepTryReload[format] = keepsTrying);
        ads.Show(format);
        ads.Heard();

        ads.Ad.Report(AdSignal.DisplayFailed, new AdError("1", "Broken"));
        ads.World.Run(1);

        Assert.Equal("OnShowFailed Interupt", ads.Heard());
        Assert.Null(ads.Bridge.IsAnyUnitShowing(Inter));
        Assert.Equal(1 + reloads, ads.Requests);
        Assert.Single(ads.World.TakeErrors());
    }

    /// <summary>
    /// The interstitial waits 0.2 seconds even at scale 0, so its delay ignores the scale. The
    /// rewarded delay follows it: 0.2 seconds at half speed take 0.4. At scale 0 that wait would
    /// never end, so the close has to be told at once.
    /// </summary>
    [Theory]
    [InlineData(Inter, 0, 0.2f)]
    [InlineData(Reward, 0.5f, 0.4f)]
    [InlineData(Reward, 0, 0)]
    public void Max_tells_of_the_close_a_moment_later_also_in_a_paused_game(AD_TYPE format, float timeScale, float seconds)
    {
        using var ads = TestAds.Loaded(format, Max);
        var isClosed = false;
        // The callback runs for several states, and |= keeps the flag set once Closed has come.
        // Heard would not do here, as it runs frames of its own and would spoil the measured time.
        ads.Bridge.ShowAd(format, callback: (_, state) => isClosed |= state == AdUnitState.Closed);
        ads.Settle();

        Time.Scale = timeScale;
        ads.Ad.Report(AdSignal.Closed);

        Assert.InRange(ads.World.RunUntil(() => isClosed), seconds, seconds + 0.05f);
    }

    [Fact]
    public void An_ad_that_is_still_up_ten_seconds_after_the_last_return_is_interrupted_once()
    {
        using var ads = TestAds.Loaded(Inter, Admob);
        ads.Show(Inter);
        ads.Heard();
        Time.Scale = 0;

        // Each return to the app starts the ten seconds anew. After two rounds 18 seconds have
        // passed but just 9 since the last return, so nothing is heard until one more second has
        // run. The scale of 0 shows that a paused game does not stop the count.
        for (var returns = 0; returns < 2; returns++)
        {
            World.App.ReportFocus(false);
            World.App.ReportFocus(true);
            ads.World.Run(9);
        }

        Assert.Equal("", ads.Heard());
        ads.World.Run(1);
        Assert.Equal("OnInterrupt Interupt", ads.Heard());
        Assert.Null(ads.Bridge.IsAnyUnitShowing(Inter));
        Assert.Equal(2, ads.Requests);
    }

    [Fact]
    public void An_app_open_ad_goes_stale_after_four_hours_and_the_next_load_replaces_it()
    {
        using var ads = TestAds.Loaded(Aoa, Admob);
        var first = ads.AdMobAd;

        // 239 minutes is one short of four hours, so LoadAd keeps the ad and requests nothing. One
        // more minute makes exactly 240, which already counts as stale.
        ads.World.Clock.Now += TimeSpan.FromMinutes(239);
        ads.Bridge.LoadAd(Aoa);
        ads.Settle();
        Assert.Equal((true, 1), (ads.Bridge.IsAdLoaded(Aoa), ads.Requests));

        ads.World.Clock.Now += TimeSpan.FromMinutes(1);
        ads.Bridge.LoadAd(Aoa);
        ads.Settle();
        Assert.Equal((false, 2, true), (ads.Bridge.IsAdLoaded(Aoa), ads.Requests, first.IsDestroyed));
    }

    [Fact]
    public void What_a_client_says_on_its_own_thread_changes_nothing_until_the_main_thread_hears_it()
    {
        using var ads = TestAds.With(Reward, Admob);
        var clientThread = new Thread(ads.Ad.Fill);
        clientThread.Start();
        // Join makes sure that Fill has ended, so the unit is not loaded below because no frame
        // has run yet, and not because the thread was slow.
        clientThread.Join();

        Assert.False(ads.Bridge.IsAdLoaded(Reward));
        Assert.Equal("OnLoaded", ads.Heard());
        Assert.True(ads.Bridge.IsAdLoaded(Reward));
        Assert.Equal(["none", "a", ads.AdMobAd.ResponseInfo, "none"], ads.Data[AdUnitEvent.OnLoaded]);
    }
}
