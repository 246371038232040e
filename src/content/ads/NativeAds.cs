using Hollin.Localization;
using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR;
using KVOR.Ad.Native;
using KVOR.Clients;
using KVOR.Local;
using Tavrel.Script;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Ads;

/// <summary>
/// The native ad units, one for the lists and one for each popup that has a place for an ad, so that closing one popup takes
/// no ad from another. A unit is laid out by the view of its own number.
/// </summary>
internal static class NativeUnits
{
    public const int Lists = 0;
    public const int DailyReward = 1;
    public const int Spin = 2;
    public const int Stuff = 3;

    [AssetKey<SceneObject>]
    public const string TallKey = "AD/AdNativeTall";

    /// <summary>What puts a popup's native ad away: its place, its close button and the unit and setting that count its closes.</summary>
    public static NativeCollapseOnEnable Collapsing(SceneObject native, SceneObject place, Button closeAd, int unit, string config,
        BaseView popup) => new()
        {
            nativePopup = native,
            nativeParent = place,
            closeButton = closeAd,
            ID = unit,
            remoteConfig = config,
            baseViewPopUp = popup,
        };

    /// <summary>In the order of their numbers.</summary>
    public static IEnumerable<AdUnitData> All() =>
    [
        Unit("native", AdViews.NativeKey),
        Unit("native-daily-reward", AdViews.NativeKey),
        Unit("native-spin", TallKey),
        Unit("native-stuff", AdViews.NativeKey),
    ];

    /// <summary>On AdMob, whose local stand-in fills them with <see cref="NativeCards"/>.</summary>
    private static AdUnitData Unit(string id, string viewKey) =>
        new(AD_NETWORK.Admob, id) { Template = World.Assets.Load<SceneObject>(viewKey) };

    /// <summary>
    /// A native-ad item for <see cref="ShowNativeUI"/>, the size of the place that it stands in. Without an ad to show it leaves no
    /// hole.
    /// </summary>
    public static SceneObject Item(float width, float height)
    {
        var place = Blank("Place").Filling();
        return Blank("AdCard").Sized(width, height).Holding(place).With(new WidgetGroup(), new NativeUIOnItem { parent = place });
    }

    /// <summary>
    /// A popup's place for the ad of a unit: it asks for one when the popup is first shown. Until one has come, the place is
    /// empty; a <see cref="NativeCollapseOnEnable"/> on the popup takes it away when the popup closes, and shows the close button
    /// on its corner.
    /// </summary>
    public static SceneObject Place(int unit, float width, float height, out SceneObject place, out Button close)
    {
        var standIn = Well().Named("StandIn").Filling();
        place = Blank("Place").Filling().Holding(standIn).With(new ShowNativeAdsOnParent { IdAds = unit, AdTemplate = standIn });
        var closeAd = IconButton(Icons.Close, Tone.Slate, 64).Named("CloseAd").CenteredOn(Anchor.TopRight, 20, -8)
            .Adjusted<Control>(control => control.TakesFocus = false).As(out close);
        return Blank("NativeAd").Sized(width, height).Holding(place, closeAd);
    }
}

/// <summary>The made-up native ads: the tuck shop's wares from the television adverts, each in turn, in the player's language.</summary>
internal sealed class NativeCards : INativeCards
{
    [Term]
    public const string CallToAction = "ad_native_cta";

    [Term]
    public const string Store = "ad_native_store";

    private const int PictureSize = 420, IconSize = 128;

    private readonly Dictionary<Advert, (Texture Picture, Texture Icon)> drawn = [];
    private int next;

    public NativeAdContent Next(string unitId)
    {
        var advert = Advert.All[next];
        next = (next + 1) % Advert.All.Count;
        if (!drawn.TryGetValue(advert, out var pictures))
        {
            var drawing = Drawings.Load($"sprites/adverts/{advert.Name}.svg");
            drawn[advert] = pictures = (drawing.ToTexture(PictureSize), drawing.ToTexture(IconSize));
        }

        return new NativeAdContent
        {
            Images = [pictures.Picture],
            Icon = pictures.Icon,
            Headline = Text($"ad_{advert.Name}"),
            Body = Text($"ad_{advert.Name}_slogan"),
            Advertiser = Text($"ad_{advert.Name}_maker"),
            Price = Text($"ad_{advert.Name}_price"),
            Store = Text(Store),
            CallToAction = Text(CallToAction),
        };
    }

    private static string Text(string term) => LocalizationService.Instance.GetTextWithKey(term);
}

/// <summary>
/// The views that lay out a native ad: a wide one for a row and a tall one for the side of a popup. Every part fills the space
/// between its anchors, because that is how the ad is fitted to its place.
/// </summary>
internal static class NativeViews
{
    public static SceneObject Wide() => Card(Tone.Teal).Named(AdViews.NativeKey).Holding(
        Backdrop(0.03f, 0.07f, 0.36f, 0.93f, 260),
        Pictures(0.05f, 0.1f, 0.34f, 0.9f, out var picture),
        AppIcon(0.39f, 0.66f, 0.49f, 0.92f, out var icon),
        Heading("", 40).Named("Headline").Spanning(0.51f, 0.66f, 0.88f, 0.92f).As(out Label headline),
        Choices(0.9f, 0.78f, 0.97f, 0.94f, out var choices),
        Sentence("", 30).Named("Body").Spanning(0.39f, 0.42f, 0.97f, 0.66f).As(out Label body),
        Sentence("", 22).Named("Advertiser").Tinted(FaintInk).Spanning(0.39f, 0.31f, 0.97f, 0.42f).As(out Label advertiser),
        Heading("", 26).Named("Price").Spanning(0.39f, 0.19f, 0.64f, 0.31f).As(out Label price),
        Sentence("", 20).Named("Store").Tinted(FaintInk).Spanning(0.39f, 0.08f, 0.64f, 0.19f).As(out Label store),
        CallToAction(0.66f, 0.08f, 0.97f, 0.3f, out var action),
        AdTag().Pinned(Anchor.TopLeft, -10, 16))
        .With(View(picture, icon, choices, headline, body, advertiser, price, store, action));

    public static SceneObject Tall() => Card(Tone.Teal).Named(NativeUnits.TallKey).Holding(
        Backdrop(0.06f, 0.55f, 0.94f, 0.94f, 280),
        Pictures(0.1f, 0.57f, 0.9f, 0.92f, out var picture),
        AppIcon(0.06f, 0.445f, 0.28f, 0.535f, out var icon),
        Heading("", 36).Named("Headline").Spanning(0.31f, 0.43f, 0.95f, 0.55f).As(out Label headline),
        Choices(0.8f, 0.87f, 0.93f, 0.93f, out var choices),
        Sentence("", 28).Named("Body").Spanning(0.06f, 0.285f, 0.94f, 0.43f).As(out Label body),
        Sentence("", 20).Named("Advertiser").Tinted(FaintInk).Spanning(0.06f, 0.24f, 0.94f, 0.285f).As(out Label advertiser),
        Heading("", 24).Named("Price").Spanning(0.06f, 0.19f, 0.94f, 0.24f).As(out Label price),
        Sentence("", 20).Named("Store").Tinted(FaintInk).Spanning(0.06f, 0.15f, 0.94f, 0.19f).As(out Label store),
        CallToAction(0.06f, 0.03f, 0.94f, 0.135f, out var action),
        AdTag().Pinned(Anchor.TopLeft, -10, 16))
        .With(View(picture, icon, choices, headline, body, advertiser, price, store, action));

    /// <summary>Light behind the ad's picture, kept to its hollow.</summary>
    private static SceneObject Backdrop(float left, float bottom, float right, float top, float rays) =>
        Well().Spanning(left, bottom, right, top).With(new Clip())
            .Holding(Rays(rays, Color.White.WithAlpha(0.8f)).CenteredOn(Anchor.Center));

    private static SceneObject AdTag() => Tag("ad_tag", Tone.Yellow).Localized().Scaled(0.7f);

    /// <summary>The ad's first picture goes in the first holder; each further one gets a copy of it.</summary>
    private static SceneObject Pictures(float left, float bottom, float right, float top, out SceneObject picture)
    {
        picture = Blank("Picture").Filling().Holding(Icon(null, 0).Filling());
        return Blank("Pictures").Spanning(left, bottom, right, top).Holding(picture);
    }

    private static SceneObject AppIcon(float left, float bottom, float right, float top, out Image icon) =>
        Blank("AppIcon").Spanning(left, bottom, right, top).Holding(
            Icon(Skins.Round(Tone.Yellow, 96), 0).Filling(),
            Icon(null, 0).Named("Icon").Spanning(0.12f, 0.12f, 0.88f, 0.88f).As(out icon));

    private static SceneObject Choices(float left, float bottom, float right, float top, out Image choices) =>
        Icon(null, 0).Named("Choices").Spanning(left, bottom, right, top).As(out choices);

    private static SceneObject CallToAction(float left, float bottom, float right, float top, out Label action) =>
        Blank("CallToAction").Spanning(left, bottom, right, top).Holding(
            Backing(Skins.Glossy(Tone.Orange, 64, 24)),
            Title("", 30).Named("Action").Spanning(0.06f, 0.18f, 0.94f, 0.92f).As(out action));

    private static AdNativeObject_UI View(
        SceneObject picture, Image icon, Image choices, Label headline, Label body, Label advertiser, Label price, Label store, Label action) => new()
        {
            adBGFitter = picture,
            adIcon = icon,
            adChoice = choices,
            headLine = headline,
            body = body,
            advertiser = advertiser,
            price = price,
            store = store,
            callToAction = action,
        };
}
