using KVOR.Ad.Native;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

public sealed class NativeTests : IDisposable
{
    private readonly TestAds ads = new TestAds(new KVOR_Data()
        .With(Native, new AdUnitData(Admob, "a") { Template = Template() }, new AdUnitData(Admob, "b") { Template = Template() })
        .With(NativeOverlay, new AdUnitData(Admob, "overlay"))).Started();

    private readonly SceneObject parent = SceneObject.Create("Parent").With(new Canvas());

    private AdNativeObject_UI? Shown => parent.GetInChildren<AdNativeObject_UI>();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_native_ad_is_announced_only_once_it_has_a_view_and_then_stays_on_screen()
    {
        Show();
        Assert.Equal("OnLoad", ads.Heard());

        var ad = Arrive("Fresh");
        Assert.Equal("OnLoaded OnPreOpen OnShowed OnPreOpen OnShowed", ads.Heard());
        Assert.Equal(("Fresh", false, 0.5f), (Shown!.headLine.Text, Shown.price.IsLive, Shown.Owner.Require<Widget>().AnchorMax.Y));
        Assert.Equal(2, Shown.adBGManager.Children.Count);
        Assert.Equal([NativeElement.Image, NativeElement.Image, NativeElement.Icon, NativeElement.Headline], ad.Registered);
        Assert.False(ads.Bridge.IsAdLoaded(Native));
    }

    [Fact]
    public void A_hidden_view_is_used_again_but_only_for_its_own_template()
    {
        Show();
        Arrive("Fresh");
        var view = Shown;
        ads.Bridge.HideAd(Native);
        Assert.Equal((null, true), (Shown, ads.Bridge.IsAdLoaded(Native)));

        Show(templateID: 1);
        Assert.Equal((null, 2), (Shown, ads.Requests));
        Show();
        Assert.Equal((view, 2), (Shown, ads.Requests));
    }

    [Fact]
    public void A_click_names_the_unit_and_brings_a_fresh_ad_into_the_same_view()
    {
        Show(ID: 1);
        Arrive("Old", "b");
        var view = Shown!;

        ads.Of("b").Report(AdSignal.Clicked);
        Arrive("New", "b");
        ads.Settle();

        Assert.Equal(1, ads.Data[AdUnitEvent.OnClick][1]);
        Assert.Equal((view, "New", false), (Shown, view.headLine.Text, ads.Bridge.IsAdLoaded(Native, 1)));
    }

    [Fact]
    public void An_ad_outlives_the_screen_it_was_on_and_still_pays_once()
    {
        var doomed = SceneObject.Create("Doomed");
        Show(under: doomed);
        var ad = Arrive("Fresh");
        doomed.Destroy();
        ads.Settle();

        Show();
        ads.Heard();
        ad.Report(AdSignal.Paid, new AdValue(5, "EUR"));

        Assert.Equal(("OnPaid", "Fresh", 1), (ads.Heard(), Shown!.headLine.Text, ads.Requests));
    }

    [Fact]
    public void An_ad_whose_icon_is_refused_is_dropped_with_its_view()
    {
        Show();
        Arrive("Fresh", refuses: NativeElement.Icon);

        Assert.Equal("OnLoad OnLoaded", ads.Heard());
        Assert.Empty(World.Scenes.FindAll<AdNativeObject>(includeInactive: true));
        Assert.Equal(["[Pellar3rdLib]===> Native Ad register adIcon error <===="], ads.World.TakeErrors());
    }

    [Fact]
    public void A_controller_shows_its_unit_as_soon_as_that_has_loaded()
    {
        parent.Add(new NativeAdObjectsCtrl { ID = 1 });
        ads.Bridge.LoadAd(Native, 1);
        ads.Settle();
        Assert.Null(Shown);

        Arrive("Fresh", "b");
        ads.Settle();
        Assert.Equal((1, 1), (Shown!.AdID, Shown.templateID));
        Assert.Equal(["1--1", "Call show aysnc!"], ads.World.TakeErrors());
    }

    [Fact]
    public void An_overlay_takes_a_quarter_of_the_screen_and_is_not_loaded_again_until_its_successor_comes()
    {
        var ad = (LocalAdMobAd)ads.Of("overlay");
        ads.Bridge.HideAd(NativeOverlay);
        ad.Fill();
        ads.Show(NativeOverlay);
        Assert.Equal((true, new Vector2(1920, 270)), (ad.IsVisible, ad.TemplateSize));

        ad.Report(AdSignal.Impression);
        ad.Report(AdSignal.Closed);
        Assert.Equal("PreOpen OnLoaded OnPreOpen OnPreOpen OnImpression Impression OnClosed", ads.Heard());
        Assert.Equal((true, false), (ad.IsDestroyed, ads.Bridge.IsAdLoaded(NativeOverlay)));
        Assert.NotSame(ad, ads.Of("overlay"));
    }

    private static SceneObject Template()
    {
        var view = new SceneObject("View");
        var holder = view.AddChild("Pictures").AddChild("Holder").Holding(new SceneObject("Picture").With(new Image()));
        return view.With(new AdNativeObject_UI
        {
            adBGFitter = holder,
            adIcon = Part<Image>(),
            adChoice = Part<Image>(),
            headLine = Part<Label>(),
            body = Part<Label>(),
            callToAction = Part<Label>(),
            advertiser = Part<Label>(),
            price = Part<Label>(),
            store = Part<Label>(),
        });

        T Part<T>() where T : Component, new() => view.AddChild("Part").Add<T>();
    }

    private void Show(int ID = 0, int templateID = -1, SceneObject? under = null)
    {
        ads.Bridge.ShowAd(under ?? parent, ID, templateID, MaxY: 0.5f);
        Assert.Equal(2, ads.World.TakeErrors().Length);
    }

    private LocalNativeAd Arrive(string headline, string unitId = "a", NativeElement? refuses = null)
    {
        var content = new NativeAdContent { Headline = headline, Images = [new Texture(2, 1), new Texture(1, 2)] };
        var ad = new LocalNativeAd(unitId, content) { Refuses = refuses };
        ads.Of(unitId).Report(AdSignal.Loaded, ad);
        return ad;
    }
}
