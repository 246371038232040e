/*
 * Registers the menu's sprites and views in the catalog and builds the screen. Build works from
 * the inside out, since each part needs the one before: the row of cards, the viewport and its
 * endless scroll, the arrows and the hint, the carousel that drives them, and then the Play button
 * that turns the carousel by keys. ChooseChapterView gets references to the finished pieces, and
 * the cards themselves come from DayCard under their own catalog key.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The main menu: the logo, three day cards abreast and the Play button, over the classroom.</summary>
internal static class MainMenu
{
    /// <summary>The cards are shown smaller than they are laid out, and so may overlap in the layout.</summary>
    private const float Spacing = -26;

    /// <summary>
    /// From one card's left edge to the next: 560 - 26 = 534.
    /// </summary>
    private const float Pitch = DayCard.Width + Spacing;
    /// <summary>
    /// Shared by the strip, the rays behind it and the arrows, so that they stay level.
    /// </summary>
    private const float StripY = -24;

    /// <summary>Clear in the middle, and deep violet along the top and the bottom, where the logo and the buttons are.</summary>
    private static readonly Sprite Dusk = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="256">
          <linearGradient id="dusk" x2="0" y2="1">
            <stop stop-color="#3A1F8F" stop-opacity=".92"/><stop offset=".3" stop-color="#6A3FD8" stop-opacity=".42"/>
            <stop offset=".7" stop-color="#6A3FD8" stop-opacity=".38"/><stop offset="1" stop-color="#2B1B5D" stop-opacity=".9"/>
          </linearGradient>
          <rect width="16" height="256" fill="url(#dusk)"/>
        </svg>
        """));

    public static void AddTo(Catalog catalog)
    {
        // The loop gives each lambda its own picture, so a key cannot end up with the last one.
        foreach (var (key, picture) in DayPictures.ByKey)
            catalog.Add(key, () => picture);

        catalog
            .Add(ModeItemPresenter.ConstBGSelected, () => DayCard.Frame(isChosen: true))
            .Add(ModeItemPresenter.ConstBGUnselected, () => DayCard.Frame(isChosen: false))
            .Add(nameof(ModeItemView), DayCard.Build, Labels.View)
            .Add(nameof(ChooseChapterView), Build, Labels.View);
    }

    private static SceneObject Build()
    {
        // Half the spacing at either end makes the row a whole number of pitches long: n * 560 -
        // (n - 1) * 26 - 2 * 13 = n * 534. The seam between the last card and the first is then as
        // wide as the other gaps.
        var cards = Row(Spacing).Named("Cards").Padded(new Insets(Spacing / 2, 0)).Pinned(Anchor.Left).FillingHeight().With(new HitArea());
        var viewport = Blank("Strip").Sized(3 * Pitch, DayCard.Height).CenteredOn(Anchor.Center, y: StripY).Holding(cards);
        var strip = viewport.Add(new InfiniteScroll
        {
            scrollRect = viewport.Add(new ScrollView { Content = cards.Widget, Direction = Axis.Horizontal, IsEndless = true }),
            viewPortTransform = viewport.Widget,
            contentPanelTransform = cards.Widget,
            HLG = cards.Require<LineLayout>(),
        });
        SceneObject[] arrows = [Arrow(Icons.Previous, side: -1).As(out Button previous), Arrow(Icons.Next, side: 1).As(out Button next)];
        var hint = Title("unlock_tuesday", 40).Localized().Tinted(Tone.Yellow.Light).Sized(1500, 54).CenteredOn(Anchor.Center, y: -376)
            .With(new Popping()).Inactive();
        // It goes on the row and not on the viewport, because it takes its owner's children for
        // the cards and its owner's position for the scroll.
        var carousel = cards.Add(new DayCarousel { Strip = strip, Previous = previous, Next = next, Hint = hint });

        var play = Button("menu_play", Tone.Green, Icons.Play, width: 470, height: 116, new PlayButton { Carousel = carousel })
            .Localized().Preferred().CenteredOn(Anchor.Center, y: -468);
        var chosenDay = Tag("Monday", Tone.Pink).Localized().CenteredOn(Anchor.TopRight, 20, -34).Turned(roll: -8);

        var screen = Screen(nameof(ChooseChapterView),
            Backing(Dusk).Filling(-8).As(out Image dusk),
            Rays(1000, Palette.Cream.WithAlpha(0.4f)).CenteredOn(Anchor.Center, y: StripY).Scaled(1.5f),
            Logo.Build().Scaled(0.235f).CenteredOn(Anchor.Center, y: 402),
            viewport.With(new Popping { From = 0.8f }));
        // The arrows join after the strip and so lie over it. The screen is kept in a variable
        // because ShowNativeUI is added to it while the view is being filled in.
        return screen.Holding(arrows).Holding(play.Holding(chosenDay), hint, Header.OfMenu().As(out HeaderView header)).AsView(
            new ChooseChapterView
            {
                imgChapterBg = dusk,
                modeSelectionContainer = cards,
                headerView = header,
                PlayBtn = play.Require<Button>(),
                txtChosenDay = chosenDay.GetInChildren<Label>()!,
                textToUnlock = hint.Require<Label>(),
                infiniteScroll = strip,
                showNativeUI = screen.Add(
                    new ShowNativeUI { nativeUIType = NativeUIType.ModeSelect, nativeUITemplate = AdCard(), remoteConfig = "mode_select" }),
            });
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. At 860 an arrow 116 wide begins at 802, just outside
    /// the strip's half width of 801. It takes no focus, which leaves the keys to the Play button.
    /// </summary>
    private static SceneObject Arrow(Sprite icon, int side) => IconButton(icon, Tone.Blue, 116)
        .CenteredOn(Anchor.Center, side * 860, StripY).Adjusted<Control>(arrow => arrow.TakesFocus = false);

    /// <summary>
    /// As large as a day card, so that it keeps the pitch among them, and with the WidgetGroup that
    /// DayCarousel looks for on the strip's children.
    /// </summary>
    private static SceneObject AdCard()
    {
        var place = Blank("Place").Sized(420, 420);
        return Blank("AdCard").Sized(DayCard.Width, DayCard.Height).Holding(place)
            .With(new WidgetGroup(), new NativeUIOnItem { parent = place });
    }
}
