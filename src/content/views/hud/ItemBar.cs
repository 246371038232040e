/*
 * Builds the item bar as a tree of widgets and hands its working parts to one
 * ItemSelectButtonContainerView, which Build attaches to the root. The buttons that open and close
 * the tray come from AtTheBag and share one place; Slot stands to their right, and the preview is
 * assembled in Build itself. Tray is laid out with no height of its own: GrowsWithContent sets it
 * on each frame from the grid of cards. The close button, the preview and the slot start inactive,
 * and the tray starts below the foot of the screen.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The school bag in the corner, the slot beside it, the tray of items that it opens, and the preview of one item.</summary>
public static class ItemBar
{
    private const float BagSize = 150;
    private const int Columns = 7;
    /// <summary>
    /// Between cards, and also how far below the foot of the screen the top of the tray is placed.
    /// </summary>
    private const float Gap = 12;
    /// <summary>
    /// From the left and the foot of the screen to the bag; the slot takes its place from the same
    /// two.
    /// </summary>
    private const float Edge = 40, Foot = 58;

    /// <summary>What a frame round the bag has to hold.</summary>
    public static readonly Vector2 BagWithItsKey = new(BagSize, BagSize + 60);

    /// <summary>From the tray's edges to its list.</summary>
    private static readonly Insets TrayMargin = new(32, 32, 32, ItemSelectButtonContainerPresenter.SunkenHeight + 10);

    public static SceneObject Build()
    {
        // Both buttons answer to the item list key, since AtTheBag gives it to each, so one key
        // opens and closes the tray. The close button starts inactive and adds the back key.
        var open = AtTheBag(Icons.Bag, 120, Tone.Violet).Named("Open")
            .With(new SpotlightTarget { Spot = Spot.Bag });
        var close = AtTheBag(Icons.Close, 92, Tone.Red).Named("Close")
            .With(HudKeys.Back(), new FreesCursor()).Inactive();
        var tray = Tray().As(out ScrollView list);

        // The frame ends at 60 + 412 = 472 from the left of the panel and the words begin at 510,
        // which leaves 38 between them. Widening the frame means raising that inset too.
        var picture = Backing(Skins.Plain(10)).Named("Frame").Tinted(Palette.Ink).Sized(412, 292).Pinned(Anchor.Left, 60, 8)
            .Holding(Backing(null).Filling(6).As(out Image background), Icon(null, 240).As(out Image icon));
        var words = Column(8,
            Title("", 64).Localized().Tinted(Tone.Yellow.Light).AlignedLeft().FillingWidth().High(84).As(out Label name),
            Sentence("", 42).Localized().Adjusted<Label>(text => text.Alignment = Anchor.TopLeft).Filling().As(out Label description));
        // It starts both inactive and at scale 0, so activating it is not enough to show it: its
        // scale has to be raised as well.
        var preview = Panel(1120, 430).Named("Preview").CenteredOn(Anchor.Center, y: 130).With(new WidgetGroup()).Scaled(0).Inactive()
            .Holding(picture, words.Filling(new Insets(510, 62, 70, 70)), CloseButton().As(out Button exit));

        return Blank("ItemBar").Filling().Holding(Slot().As(out QuickSlot slot), tray, open, close, preview)
            .With(new ItemSelectButtonContainerView
            {
                itemShowListBtn = open.Require<Button>(),
                itemCloseListBtn = close.Require<Button>(),
                itemListTray = tray.Widget,
                itemListScrollView = list,
                showNativeUI = tray.Add(
                    new ShowNativeUI { nativeUIType = NativeUIType.ItemSelect, nativeUITemplate = AdCard(), remoteConfig = "item_select" }),
                quickSlot = slot,
                previewImage = preview.Require<Image>(),
                previewIcon = icon,
                previewItemText = name,
                previewItemDescription = description,
                exitPreviewBtn = exit,
                previewBackground = background,
            });
    }

    /// <summary>
    /// The offsets go to the middle of the button, hence the half sizes: 40 + 75 = 115 across and
    /// 58 + 75 = 133 up put its lower left corner at Edge and Foot.
    /// </summary>
    private static SceneObject AtTheBag(Sprite picture, float size, Tone tone) =>
        Pressable(Card(tone).Holding(Icon(picture, size).CenteredOn(Anchor.Center, y: 7))).Sized(BagSize, BagSize)
            .PressedBy(HudKeys.ItemList()).CenteredOn(Anchor.BottomLeft, Edge + BagSize / 2, Foot + BagSize / 2);

    private static SceneObject Tray()
    {
        const float ListMargin = 22;
        var cards = Grid(Columns, ItemCard.Size, Gap).Adjusted<ChildLayout>(grid => grid.Alignment = Anchor.Top);
        // Seven cards have six gaps between them, so one Gap is taken off: 7 * (204 + 12) - 12 =
        // 1500. The list margins add 44 and the tray margins 64, which makes 1608.
        var width = Columns * (ItemCard.Size.X + Gap) - Gap + 2 * ListMargin + TrayMargin.Left + TrayMargin.Right;
        // The height of 0 only holds until GrowsWithContent first runs. With the pivot at the top,
        // the upper edge stays at its offset, 12 below the foot of the screen, and the tray grows
        // downwards from there.
        var tray = Panel(width, 0).Named("Tray").CenteredOn(Anchor.Bottom, x: 44, y: -Gap).Holding(ScrollList(cards).Filling(TrayMargin));
        tray.Widget.Pivot = Anchor.Top;
        return tray.With(new WidgetGroup(), new GrowsWithContent
        {
            Content = cards.Widget,
            Margin = TrayMargin.Top + TrayMargin.Bottom + 8,

            // Part of a row shows that there is more to scroll to.
            MostContent = 2.3f * ItemCard.Size.Y,
        });
    }

    private static SceneObject Slot()
    {
        const float Size = 132, Inside = 104;
        var inHand = Backing(Skins.Round(Tone.Yellow, Size)).Named("InHand");
        // The cool-down shade is 132 - 10 = 122 across, so a rim of 5 stays clear all round the
        // face.
        var face = Icon(Skins.Round(Tone.Cream, Size), Size).Holding(
            inHand,
            Icon(null, Inside).CenteredOn(Anchor.Center, y: 5).As(out Image icon),
            ItemCard.Sweep(Size - 10).As(out Image coolDown),
            Title("", 36).CenteredOn(Anchor.TopRight, -14, -14).As(out Label uses));
        var offer = Tag("hud_grab", Tone.Green).Localized().CenteredOn(Anchor.Top, y: 50)
            .With(new Popping(), new Bobbing { Reach = new(0, 5) });
        // The middle is at 40 + 150 + 26 + 66 = 282 across, so the slot begins 26 to the right of
        // the bag. At Foot + 66 up, it stands on the same line as the bag.
        return Pressable(face, Size / 2).Named("QuickSlot").PressedBy(HudKeys.TakeAnother()).As(out Button button).Holding(offer)
            .CenteredOn(Anchor.BottomLeft, Edge + BagSize + 26 + Size / 2, Foot + Size / 2).Inactive()
            .With(new QuickSlot { Button = button, Icon = icon, CoolDown = coolDown, Uses = uses, InHand = inHand, Offer = offer });
    }

    /// <summary>
    /// The template for an ad among the cards. The place that NativeUIOnItem gets as parent is a
    /// square as wide as a card, 204 by 204, so it is 64 lower than a card.
    /// </summary>
    private static SceneObject AdCard()
    {
        var place = Blank("Place").Sized(ItemCard.Size.X, ItemCard.Size.X);
        return Blank("AdCard").Holding(place).With(new WidgetGroup(), new NativeUIOnItem { parent = place });
    }
}

/// <summary>Keeps its widget as high as a list inside it, up to a limit from which the list scrolls.</summary>
public sealed class GrowsWithContent : WidgetPart
{
    public required Widget Content { get; init; }

    /// <summary>How much higher than the content the widget is.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// In the tray it is 2.3 * 268 = 616.4: one row is shown whole, while three rows, at least 804
    /// high, are cut off and scroll.
    /// </summary>
    public float MostContent { get; init; }

    /// <summary>
    /// Runs on each frame, so cards that come or go change the height without anyone calling it.
    /// Content of 268 gives 268 + Margin, content of 900 under a limit of 616.4 gives 616.4 +
    /// Margin, and content without height leaves the margin alone.
    /// </summary>
    protected override void OnFrame() => Widget.SetSize(Axis.Vertical, Math.Min(Content.Size.Y, MostContent) + Margin);
}
