/*
 * Covers the Base network, which needs no ad client and shows placeholder views from the catalog.
 * TestAds registers the same bare view under each placeholder key: a strip with a label, a first
 * button with a label and a second button. The tests load a unit, show it, press those buttons by
 * index and then read the events, the captions and the anchors. Where chance matters,
 * Outside.Current.FakeDraw is replaced by a fixed row of draws.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

public class FakeNetworkTests
{
    /// <summary>
    /// The app open format differs from the other two: it also tells OnShowed and OnClosed, and its
    /// unit is no longer loaded after the close.
    /// </summary>
    [Theory]
    [InlineData(Inter, Placeholders.Interstitial, "PreOpen Open OnPreOpen", "Closed", true)]
    [InlineData(Reward, Placeholders.Rewarded, "PreOpen Open OnPreOpen", "Watched OnRewarded Closed", true)]
    [InlineData(Aoa, Placeholders.AppOpen, "PreOpen Open OnShowed OnPreOpen", "OnClosed Closed", false)]
    public void A_placeholder_holds_the_game_until_it_is_closed(AD_TYPE format, string key, string opening, string ending, bool staysLoaded)
    {
        using var ads = TestAds.Loaded(format, Base);
        Assert.False(Time.IsHeld);

        ads.Show(format);
        Assert.Equal(opening, ads.Heard());
        Assert.Equal($"Vantor SDK {format} base \n ID: a \n Ad network: Base", ads.View(key).GetInChildren<Label>()!.Text);
        // The game is held while Time.Scale stays 1, so the hold does not work by changing the
        // scale.
        Assert.Equal((true, true, 1), (Time.IsHeld, World.Input.IsSuspended, Time.Scale));

        // Both buttons are pressed for all three formats, Second before First, and still a single
        // Closed may be heard.
        ads.Press(key, 1);
        ads.Press(key, 0);
        Assert.Equal(ending, ads.Heard());
        Assert.Equal((false, false, false), (Time.IsHeld, World.Input.IsSuspended, ads.View(key).IsActive));
        Assert.Equal(staysLoaded, ads.Bridge.IsAdLoaded(format));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // The unit is loaded beforehand, so what start and load allocate falls outside the
        // measured frames.
        using var ads = TestAds.Loaded(Reward, Base);

        Assert.Equal(0, ads.World.BytesAllocatedIn(60));
    }

    [Fact]
    public void Bad_luck_fails_a_load_which_is_tried_each_second_and_a_show_which_leaves_the_unit_loaded()
    {
        using var ads = TestAds.With(Aoa, Base);
        // A draw of 0 is bad luck. The first two zeros fail two loads, the 1 lets the third
        // succeed and the last 0 fails the show. A fifth draw would throw on the empty queue.
        var (draws, odds) = (new Queue<int>([0, 0, 1, 0]), new List<int>());
        Outside.Current.FakeDraw = count =>
        {
            odds.Add(count);
            return draws.Dequeue();
        };

        // Three tries a second apart make 3 seconds, with 0.3 of tolerance.
        Assert.Equal(3, ads.World.RunUntil(() => ads.Bridge.IsAdLoaded(Aoa)), 0.3f);
        Assert.Equal("OnLoadFailed OnLoadFailed OnLoaded", ads.Heard());

        ads.Show(Aoa);
        Assert.Equal("PreOpen Interupt OnShowFailed OnPreOpen", ads.Heard());
        Assert.Equal((true, false), (ads.Bridge.IsAdLoaded(Aoa), Time.IsHeld));
        // A load is drawn from 2 and a show from 10, so a show fails far less often.
        Assert.Equal([2, 2, 2, 10], odds);
        Assert.Single(ads.World.TakeErrors());
    }

    /// <summary>
    /// The numbers are anchors, as fractions of the parent. BottomCenter runs from 0.12 to 0.88 in
    /// width and from 0 to 0.12 in height; Custom leaves both anchors on the middle point.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.BottomCenter, 0.12f, 0, 0.88f, 0.12f)]
    [InlineData(BannerPosition.Centered, 0.12f, 0.88f, 0.88f, 1)]
    [InlineData(BannerPosition.CenterRight, 0.5f, 0.88f, 1, 1)]
    [InlineData(BannerPosition.Custom, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void A_banner_shows_itself_where_the_settings_say(BannerPosition position, float left, float bottom, float right, float top)
    {
        // BannerDefaultShow is what brings up the strip, as nothing here calls ShowAd.
        using var ads = TestAds.Loaded(Banner, Base, settings => (settings.BannerPosition, settings.BannerDefaultShow) = (position, true));
        var strip = ads.View(Placeholders.Banner).Children[0].Require<Widget>();

        Assert.True(strip.IsLive);
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (strip.AnchorMin, strip.AnchorMax));
    }

    [Theory]
    [InlineData(Collapse)]
    [InlineData(MRecs)]
    public void A_folding_strip_opens_at_full_size_and_its_button_folds_it(AD_TYPE format)
    {
        using var ads = TestAds.Loaded(format, Base);
        var view = ads.View(Placeholders.Rectangle);

        ads.Show(format);
        // Opening reports a click by itself, before any button is pressed. The tuple is evaluated
        // from left to right, so Heard runs the frames before Caption and Bottom read the view.
        // The caption names what the next press will do.
        Assert.Equal(("PreOpen Open OnClick Click OnPreOpen", "Collapse", 0.7f), (ads.Heard(), Caption(), Bottom()));
        ads.Press(Placeholders.Rectangle, 0);
        Assert.Equal(("OnClick Click", "Full", 0.88f), (ads.Heard(), Caption(), Bottom()));

        string Caption() => view.Children[1].Require<Label>().Text;
        float Bottom() => view.Children[0].Require<Widget>().AnchorMin.Y;
    }
}
