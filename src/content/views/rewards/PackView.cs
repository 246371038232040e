/*
 * Registers the sprites, the popup and the reward card that packs use, and builds the last two.
 * Build puts the emblem on the left and a shelf on the right with two holders, a single row and a
 * grid, both empty and both handed to UIPopupPackItem with the objects around them. Reward makes
 * one card for such a holder and wires it to a PackItemView.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A pack of rewards on a coloured board under its title, with a turning glow behind its emblem.</summary>
internal static class PackView
{
    /// <summary>
    /// Each name is the key of a board, and the same name with "title" straight after it is the key
    /// of its ribbon, as in "pack_greentitle".
    /// </summary>
    private static readonly (string Name, Tone Tone)[] Boards = [("pack_green", Tone.Green), ("pack_pink", Tone.Pink), ("pack_violet", Tone.Violet)];

    public static void AddTo(Catalog catalog)
    {
        // The loop's variables are new on each pass, so each function keeps its own tone however
        // late it is called.
        foreach (var (name, tone) in Boards)
            catalog.Add(name, () => Skins.Tile(tone)).Add(name + "title", () => Skins.Ribbon(tone));
        catalog
            .Add("pack_bag", () => Icons.Bag)
            .Add("pack_bolt", () => Icons.Bolt)
            .Add("pack_chest", () => ChestViews.Closed)
            .Add(nameof(UIPopupPackItem), Build, Labels.View)
            .Add(nameof(PackItemView), Reward);
    }

    public static SceneObject Build()
    {
        // Shares the emblem's centre and is listed before it in the panel, so it lies behind. Its
        // right edge, at 510, stops 10 short of the shelf.
        var glow = Rays(520, Palette.Yellow.WithAlpha(0.85f)).Named("Glow").CenteredOn(Anchor.Left, x: 250, y: -10);
        var emblem = Icon(Icons.Bag, 280).CenteredOn(Anchor.Left, x: 250, y: -10).With(new Throbbing()).As(out Image icon);
        // Three cards of 260 with two gaps of 20 fill the shelf's 820 exactly.
        var one = Row(20).Named("OneRow").CenteredOn(Anchor.Center);
        // Cells are smaller than a card's own 260 by 290: two rows of 250 and a gap of 14 come to
        // 514, within the shelf's 520.
        var two = Grid(3, new Vector2(230, 250), 14).Named("TwoRows").CenteredOn(Anchor.Center);
        var shelf = Blank("Shelf").Sized(820, 520).Pinned(Anchor.Right, x: -60, y: 20).Holding(
            Backing(Skins.Shade).Tinted(Color.White.WithAlpha(0.3f)),
            Blank("Scroll1").Filling().Holding(one).As(out Widget _), Blank("Scroll2").Filling().Holding(two));
        // Looked up by the names given just above. The compiler does not check that they match, so
        // rename both together.
        var scrollOne = shelf.Find("Scroll1")!;
        var scrollTwo = shelf.Find("Scroll2")!;
        var title = Blank("Title").Sized(900, Skins.RibbonHeight).CenteredOn(Anchor.Top, y: -6).Holding(
            Backing(Skins.Ribbon(Tone.Green)).As(out Image titleImage),
            Title("pack_Starter", 66).Localized().Filling(new Insets(100, 8, 100, 40)).As(out Label titleText));
        var claim = Button("pop_pack_claim", Tone.Yellow, Icons.Video, 460, 124).Localized().Preferred().As(out Button claimButton)
            .CenteredOn(Anchor.Bottom, x: 200, y: 90);

        var panel = Blank("Panel").Sized(1400, 860).CenteredOn(Anchor.Center, y: -24).Holding(
            Backing(Skins.Tile(Tone.Green)).As(out Image board),
            glow, emblem, shelf, title, claim, CloseButton().As(out Button close));
        return Screen(nameof(UIPopupPackItem), Dimmer(), panel).AsView(new UIPopupPackItem
        {
            contentR1 = one,
            contentR2 = two,
            closeButton = close,
            claimButton = claimButton,
            Rect = panel.Widget,
            BG = board,
            icon = icon,
            title = titleImage,
            titleText = titleText,
            ScrollR1 = scrollOne,
            ScrollR2 = scrollTwo,
            Glow = glow,
        }, Screens.PopIn);
    }

    /// <summary>
    /// The name at the foot, the amount on it and the picture at the top, so that they stack in the shorter cells of two rows as in
    /// one.
    /// </summary>
    public static SceneObject Reward()
    {
        // In a cell 250 tall the picture's lower edge is 106 above the foot and the amount's top
        // is at 102, so they still clear each other. The shadow is a label of its own, 3 right of
        // and 3 below the amount and listed before it to lie behind; both need the same text.
        var card = Card(Tone.Cream).Named(nameof(PackItemView)).Sized(260, 290).Holding(
            Rays(210, Palette.Yellow.WithAlpha(0.6f)).CenteredOn(Anchor.Top, y: -78),
            Icon(Icons.Coin, 132).CenteredOn(Anchor.Top, y: -78).As(out Image icon),
            Title("x300", 48).Tinted(Palette.Ink.WithAlpha(0.4f)).Sized(220, 56).Pinned(Anchor.Bottom, 3, 43).As(out Label shadow),
            Title("x300", 48).Sized(220, 56).Pinned(Anchor.Bottom, y: 46).As(out Label amount),
            Sentence("Coins", 28).Localized().Sized(214, 38).Pinned(Anchor.Bottom, y: 8).As(out Label name));
        return card.With(new PackItemView { icon = icon, amount = amount, textAmountShadow = shadow, rewardName = name });
    }
}
