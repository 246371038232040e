/*
 * Covers the ads that stay on the screen: banners, collapsible banners and rectangles. Each test
 * plays the network's part by filling, failing or signalling on an ad, while the bridge shows and
 * hides it as the game would. What counts is whether the ad is visible, how many requests were
 * made and which events were raised. Heard returns the events since it was last called, so its
 * position between the steps matters.
 */
namespace Zindle.Ads.Tests;

public class StripTests
{
    [Theory]
    [InlineData(Admob)]
    [InlineData(Max)]
    public void A_banner_that_loads_shows_only_if_it_is_wanted_and_refreshes_either_way(AD_NETWORK network)
    {
        using var ads = TestAds.With(Banner, network, settings => settings.BannerDefaultShow = true);
        // Here the capping time is the interval between refreshes: the second request is expected
        // 30 seconds on, although the banner is hidden by then.
        ads.Bridge.SetCappingTime(() => 30, Banner);

        ads.Ad.Fill();
        Assert.True(ads.Ad.IsVisible);
        ads.Bridge.HideAd(Banner);
        Assert.Equal(30, ads.World.RunUntil(() => ads.Requests == 2, within: 40), 0.1f);
        // A fill that arrives while the banner is hidden must not bring it back.
        ads.Ad.Fill();
        Assert.False(ads.Ad.IsVisible);

        // Drops the events so far, so that the comparison below sees only those of the show and
        // the click.
        ads.Heard();
        ads.Show(Banner);
        ads.Ad.Report(AdSignal.Clicked);
        Assert.Equal(("PreOpen OnPreOpen OnClick Click", true), (ads.Heard(), ads.Ad.IsVisible));

        ads.Bridge.SetNoAds(true);
        ads.World.RunUntil(() => ads.Requests == 3, within: 40);
        ads.Ad.Fill();
        // Longer than the 30-second interval, so a refresh that was still running would make a
        // fourth request.
        ads.World.Run(40);
        Assert.Equal((false, 3), (ads.Ad.IsVisible, ads.Requests));
    }

    /// <summary>
    /// The screen is 1080 / 2.625 = 411.4 units wide, and half of that is 205.7. A divisor of 100
    /// would leave about 4 units and 0 cannot divide, so in both cases the width stays unset.
    /// </summary>
    [Theory]
    [InlineData(2, 205.7f)]
    [InlineData(100, null)]
    [InlineData(0, null)]
    public void An_adaptive_banner_on_max_divides_the_screen(float divisor, float? width)
    {
        using var ads = new TestAds(new KVOR_Data { IsAdptiveBanner = true }
            .With(Banner, new AdUnitData(Max, "a") { Size = new(divisor, 0) }));
        // Screen and density have to be in place before Started, because the unit's width is
        // worked out from them.
        World.Display.Resize(1080, 2340);
        Outside.Current.Max = new LocalMax { ScreenDensity = 2.625f };

        var unit = ads.Started().MaxUnit;

        Assert.Equal(width, unit.Width is { } set ? MathF.Round(set, 1) : null);
        Assert.Equal((BannerPosition.CenterLeft, true), (unit.Place, unit.RefreshesItself));
    }

    [Theory]
    [InlineData(BannerPosition.BottomCenter, "bottom")]
    [InlineData(BannerPosition.Centered, "center")]
    [InlineData(BannerPosition.CenterLeft, "top")]
    public void Each_show_of_a_collapsible_banner_is_a_new_request_in_the_same_view(BannerPosition position, string side)
    {
        using var ads = TestAds.With(Collapse, Admob, settings => settings.CollapsePosition = position);
        // Unlike a plain banner, this format has no view until it is first shown.
        Assert.Empty(ads.AdMob.Ads);

        ads.Show(Collapse);
        // Kept before the second show, which puts a new request in the place of this one on the
        // same view.
        var first = ads.AdMobAd.LastRequest!.Extras;
        ads.Show(Collapse);
        var second = Assert.Single(ads.AdMob.Ads).LastRequest!.Extras;
        Assert.Equal(side, second["collapsible"]);
        // Guid.Parse also makes the test fail if either id is not a well-formed GUID.
        Assert.NotEqual(Guid.Parse(first["collapsible_request_id"]), Guid.Parse(second["collapsible_request_id"]));

        ads.Heard();
        // The banner is hidden before its fill arrives, yet it is expected to be visible once it
        // has loaded.
        ads.Bridge.HideAd(Collapse);
        ads.Ad.Fill();
        Array.ForEach([AdSignal.Impression, AdSignal.Displayed, AdSignal.Closed], signal => ads.Ad.Report(signal));
        Assert.Equal(("OnLoaded Watched Open OnShowed OnClosed Closed", true), (ads.Heard(), ads.Ad.IsVisible));
    }

    [Fact]
    public void Of_two_collapsible_banners_that_fail_only_the_later_is_retried()
    {
        using var ads = TestAds.With(Collapse, Admob, settings => settings.With(Collapse, new AdUnitData(Admob, "b")));
        ads.Show(Collapse, 0);
        ads.Show(Collapse, 1);

        ads.AdMob.Ads.ForEach(ad => ad.NoFill());
        // Long enough for one retry. The counts are in the order of creation, so the earlier
        // banner stays at its single request.
        ads.World.Run(5);

        Assert.Equal([1, 2], ads.AdMob.Ads.Select(ad => ad.Requests));
        ads.World.TakeErrors();
    }

    [Fact]
    public void A_rectangle_at_its_own_position_is_centred_there()
    {
        var middle = new Vector2(50);
        using var ads = new TestAds(new KVOR_Data { MrecsPosition = BannerPosition.Custom }
            .With(MRecs, new AdUnitData(Admob, "a") { Position = middle }, new AdUnitData(Max, "b") { Position = middle }));
        World.Display.Resize(1080, 2340);
        Outside.Current.Device = new LocalDevice { DotsPerInch = 420 };
        ads.Started();

        // 420 dots per inch are 420 / 160 = 2.625 pixels a unit, so the screen measures 411.43 by
        // 891.43 units and its middle is at 205.71, 445.71. Taking off half of a 300 by 250
        // rectangle gives 55.71, 320.71. AdMob's place drops the fractions, while the one on MAX
        // keeps them.
        Assert.Equal(new AdPlace(Anchor: null, 55, 320), ads.AdMobAd.Place);
        Assert.True(Vector2.Distance(new Vector2(55.714f, 320.714f), (Vector2)((LocalMaxUnit)ads.Of("b")).Place!) < 0.01f);
    }

    [Fact]
    public void A_rectangle_on_admob_gets_a_new_view_for_each_load_until_it_is_hidden_and_leaks_none()
    {
        using var ads = TestAds.Loaded(MRecs, Admob);
        ads.Bridge.SetCappingTime(() => 30, MRecs);
        ads.Show(MRecs);
        ads.Show(MRecs);
        // Both shows announce themselves, but the view opens only once.
        Assert.Equal("PreOpen PreOpen OnShowed Open OnPreOpen OnPreOpen", ads.Heard());

        Assert.Equal(30, ads.World.RunUntil(() => ads.Requests == 2, within: 40), 0.3f);
        // The refresh fails and its retry is filled, which makes three views in all. The one
        // already on the screen has to stay visible in the meantime.
        ads.FailAndAwaitRetry();
        ads.Ad.Fill();
        Assert.Equal(("OnLoadFailed OnLoaded OnShowed Open", true), (ads.Heard(), ads.Ad.IsVisible));

        ads.Bridge.HideAd(MRecs);
        ads.World.Run(40);
        // The two earlier views are destroyed and the last is only hidden. A fourth entry would
        // mean that refreshing went on after the hide.
        Assert.Equal([true, true, false], ads.AdMob.Ads.Select(view => view.IsDestroyed));
    }

    [Fact]
    public void A_rectangle_on_max_refreshes_itself_unless_the_game_does_and_a_failed_refresh_interrupts_it()
    {
        using var ads = TestAds.Loaded(MRecs, Max, settings => settings.MrecsDefaultShow = true);
        Assert.Equal((true, true), (ads.Ad.IsVisible, ads.MaxUnit.RefreshesItself));

        // Once the game sets an interval, the unit's own refreshing has to stop, or both would
        // replace the ad.
        ads.Bridge.SetCappingTime(() => 30, MRecs);
        ads.Show(MRecs);
        Assert.Equal(("PreOpen OnShowed Open OnPreOpen", false), (ads.Heard(), ads.MaxUnit.RefreshesItself));

        ads.World.RunUntil(() => ads.Requests == 2, within: 31);
        ads.Ad.NoFill();
        // The third request is there without any time having been run since the failure.
        Assert.Equal(("OnLoadFailed Interupt", 3), (ads.Heard(), ads.Requests));
        ads.World.TakeErrors();
    }
}
