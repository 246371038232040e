/*
 * Follows native ads from the request to the view that is filled with their content. The fixture
 * starts an SDK with three native units, two made of widgets and one of meshes, and an overlay
 * unit, which the network draws itself. A typical test calls Show to ask for an ad under a parent,
 * then Arrive to play the network's answer, and then reads the events and the view. Show also
 * takes the errors logged so far, so a later TakeErrors returns just what came after it.
 */
using KVOR.Ad.Native;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Ads.Tests;

public sealed class NativeTests : IDisposable
{
    /// <summary>
    /// A unit's place in the list is its ID: "a" is 0, "b" is 1 and "room" is 2.
    /// </summary>
    private readonly TestAds ads = new TestAds(new KVOR_Data()
        .With(Native, Unit("a", OfWidgets()), Unit("b", OfWidgets()), Unit("room", InRoom()))
        .With(NativeOverlay, new AdUnitData(Admob, "overlay"))).Started();

    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below ads, which builds the
    /// world that the object is created in.
    /// </summary>
    private readonly SceneObject parent = SceneObject.Create("Parent").With(new Canvas());

    /// <summary>
    /// Null after HideAd too, although the view is kept for the next show.
    /// </summary>
    private AdNativeObject_UI? Shown => parent.GetInChildren<AdNativeObject_UI>();

    public void Dispose() => ads.Dispose();

    [Fact]
    public void A_native_ad_is_announced_only_once_it_has_a_view_and_then_stays_on_screen()
    {
        Show();
        Assert.Equal("OnLoad", ads.Heard());

        var ad = Arrive("Fresh");
        Assert.Equal("OnLoaded OnPreOpen OnShowed OnPreOpen OnShowed", ads.Heard());
        // The content has a headline but no price, so the price part is switched off. 0.5 is the
        // MaxY that Show passes on.
        Assert.Equal(("Fresh", false, 0.5f), (Shown!.headLine.Text, Shown.price.IsLive, Shown.Owner.Require<Widget>().AnchorMax.Y));
        // The template holds one picture and the content two images, so the view has to add a
        // picture.
        Assert.Equal(2, Shown.adBGManager.Children.Count);
        Assert.Equal([NativeElement.Image, NativeElement.Image, NativeElement.Icon, NativeElement.Headline], ad.Registered);
        // An ad on screen is used up: it no longer counts as loaded.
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

        // Template 1 belongs to unit "b", so the hidden view does not fit and a second request
        // goes out. The plain Show after it finds the old view again and leaves the count at 2.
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

        // The click makes the unit request another ad, and the next Arrive answers that newest
        // request.
        ads.Of("b").Report(AdSignal.Clicked);
        Arrive("New", "b");
        ads.Settle();

        Assert.Equal(1, ads.Data[AdUnitEvent.OnClick][1]);
        // The new ad goes straight into the view, so none is left in stock.
        Assert.Equal((view, "New", false), (Shown, view.headLine.Text, ads.Bridge.IsAdLoaded(Native, 1)));
    }

    [Fact]
    public void An_ad_outlives_the_screen_it_was_on_and_still_pays_once()
    {
        var doomed = SceneObject.Create("Doomed");
        Show(under: doomed);
        var ad = Arrive("Fresh");
        // The view goes down with its parent, but the ad is kept: the next Show puts it under
        // another parent, and Requests stays at 1.
        doomed.Destroy();
        ads.Settle();

        Show();
        ads.Heard();
        // The ad has been in two views by now. A handler left over from the first would make
        // OnPaid heard twice.
        ad.Report(AdSignal.Paid, new AdValue(5, "EUR"));

        Assert.Equal(("OnPaid", "Fresh", 1), (ads.Heard(), Shown!.headLine.Text, ads.Requests));
    }

    [Fact]
    public void An_ad_that_comes_after_its_screen_has_gone_is_kept_and_does_not_count_as_shown()
    {
        Show();
        parent.Destroy();
        // Clears the OnLoad and runs frames, so that the parent is really gone before the ad
        // arrives.
        ads.Heard();
        Arrive("Late");

        Assert.Equal(("OnLoaded", true), (ads.Heard(), ads.Bridge.IsAdLoaded(Native)));
        Assert.Equal(["Parent is null"], ads.World.TakeErrors());
    }

    /// <summary>
    /// False is a canvas on the screen, true a canvas in the world, and null no canvas at all.
    /// Clicks reach just the first.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(null, false)]
    public void A_view_that_no_click_can_reach_says_so(bool? isInWorld, bool isClickable)
    {
        var holder = SceneObject.Create("Holder");
        if (isInWorld is not null)
            holder.Add(new Canvas { IsInWorld = isInWorld.Value });
        Show(under: holder);
        Arrive("Fresh");
        var view = holder.GetInChildren<AdNativeObject_UI>()!;
        // Stretched over its parent, the headline has an area whose centre can be tested for a
        // hit; the frames after it lay the view out.
        view.headLine.Widget.Span(Anchor.BottomLeft, Anchor.TopRight);
        ads.Settle();

        view.CheckCanvas();

        Assert.Equal(isClickable, HitTest.AllAt(view.headLine.Widget.ScreenRect.Center).Contains(view.headLine));
        // For a view out of reach, CheckCanvas logs one error and writes the same text into the
        // headline. Assert.Single is not evaluated in the clickable row.
        Assert.Equal(isClickable ? "Fresh" : Assert.Single(ads.World.TakeErrors()), view.headLine.Text);
    }

    [Fact]
    public void A_view_in_the_room_wears_the_pictures_and_turns_red_once_it_has_paid()
    {
        Show(ID: 2);
        var ad = Arrive("Fresh", "room");
        var view = parent.GetInChildren<AdNativeObject_GO>()!;
        var pictures = view.adBGManager.GetAllInChildren<MeshRenderer>();
        // This compares the order as well: the first picture must wear the first image.
        Assert.Equal(ad.Content.Images, pictures.Select(picture => picture.Material.Texture));
        Assert.Equal(("Fresh", false, true), (view.headLine.Text, view.price.IsLive, view.adChoice.IsLive));

        ad.Report(AdSignal.Paid, new AdValue(5, "EUR"));
        ads.Settle();

        // The red goes to the pictures of the ad alone; the icon keeps the colour of the plain
        // material.
        Assert.All(pictures, picture => Assert.Equal(new Color(1, 0, 0), picture.Material.Color));
        Assert.Equal(Material.Matte.Color, view.adIcon.Material.Color);
    }

    /// <summary>
    /// The rates 0 and 100 take the chance out of the draw. "room" is not requested even at 100, as
    /// its template is made of meshes.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(100, "a b")]
    public void The_trick_asks_by_chance_for_the_units_that_are_made_of_widgets(int rate, string requested)
    {
        ads.Settings.NativeTrickRate = rate;
        var trick = World.Scenes.Find<ControlNativeTrick>()!;
        trick.StartRoutine(trick.waitConfigTrickRate());

        // Nothing may happen in the first 1.9 seconds, and the requests must be out by 2.2, which
        // places the routine's draw at about two seconds.
        ads.World.Run(1.9f);
        Assert.Equal("", Requested());
        ads.World.Run(0.3f);
        Assert.Equal(requested, Requested());
        ads.World.TakeErrors();

        // The overlay unit is requested at start without the trick, so it is left out.
        string Requested() => string.Join(' ', ads.AdMob.Ads.Select(ad => ad.UnitId).Except(["overlay"]));
    }

    [Fact]
    public void An_ad_whose_icon_is_refused_is_dropped_with_its_view()
    {
        Show();
        Arrive("Fresh", refuses: NativeElement.Icon);

        Assert.Equal("OnLoad OnLoaded", ads.Heard());
        // Inactive objects are searched too, so the view must be destroyed and not merely hidden.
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
        // The controller uses its ID as the template number as well.
        Assert.Equal((1, 1), (Shown!.AdID, Shown.templateID));
        Assert.Equal(["1--1", "Call show aysnc!"], ads.World.TakeErrors());
    }

    [Fact]
    public void An_overlay_takes_a_quarter_of_the_screen_and_is_not_loaded_again_until_its_successor_comes()
    {
        // The overlay was requested at start, so its ad exists before anything is shown.
        var ad = (LocalAdMobAd)ads.Of("overlay");
        ads.Bridge.HideAd(NativeOverlay);
        ad.Fill();
        ads.Show(NativeOverlay);
        // On a screen of 1920 by 1080, a quarter of the height is 270.
        Assert.Equal((true, new Vector2(1920, 270)), (ad.IsVisible, ad.TemplateSize));

        ad.Report(AdSignal.Impression);
        ad.Report(AdSignal.Closed);
        // PreOpen comes before OnLoaded although the ad was filled first: the callback of Show
        // runs at once, while the events wait in the queue until Heard runs it.
        Assert.Equal("PreOpen OnLoaded OnPreOpen OnPreOpen OnImpression Impression OnClosed", ads.Heard());
        Assert.Equal((true, false), (ad.IsDestroyed, ads.Bridge.IsAdLoaded(NativeOverlay)));
        Assert.NotSame(ad, ads.Of("overlay"));
    }

    private static AdUnitData Unit(string id, SceneObject template) => new(Admob, id) { Template = template };

    private static SceneObject OfWidgets() => Template(new AdNativeObject_UI(), () => new Image(), () => new Label());

    private static SceneObject InRoom() =>
        Template(new AdNativeObject_GO(), () => new MeshRenderer(), () => new WorldText { Font = TestFont.Create() });

    /// <summary>
    /// Builds a template for either kind of view; the two functions make its pictures and texts.
    /// The view is added to the root last, when its parts have all been assigned.
    /// </summary>
    private static SceneObject Template<TPicture, TText>(AdNativeObject<TPicture, TText> view, Func<TPicture> picture, Func<TText> text)
        where TPicture : Component where TText : Component
    {
        var root = new SceneObject("View");
        view.adBGFitter = root.AddChild("Pictures").AddChild("Holder").Holding(new SceneObject("Picture").With(picture()));
        (view.adIcon, view.adChoice) = (Part(picture), Part(picture));
        (view.headLine, view.body, view.callToAction) = (Part(text), Part(text), Part(text));
        (view.advertiser, view.price, view.store) = (Part(text), Part(text), Part(text));
        return root.With(view);

        T Part<T>(Func<T> make) where T : Component => root.AddChild("Part").Add(make());
    }

    private void Show(int ID = 0, int templateID = -1, SceneObject? under = null)
    {
        ads.Bridge.ShowAd(under ?? parent, ID, templateID, MaxY: 0.5f);
        // One ShowAd call is expected to log two errors. Taking them here keeps them out of the
        // lists that the tests compare later.
        Assert.Equal(2, ads.World.TakeErrors().Length);
    }

    /// <summary>
    /// Answers the newest request of the unit, so something must have requested it before; without
    /// one, Of throws. The content has just a headline and two images, one wide and one tall, and
    /// the other texts stay empty.
    /// </summary>
    private LocalNativeAd Arrive(string headline, string unitId = "a", NativeElement? refuses = null)
    {
        var content = new NativeAdContent { Headline = headline, Images = [new Texture(2, 1), new Texture(1, 2)] };
        var ad = new LocalNativeAd(unitId, content) { Refuses = refuses };
        ads.Of(unitId).Report(AdSignal.Loaded, ad);
        return ad;
    }
}
