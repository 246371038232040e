/*
 * Builds the card that stands for one item and passes its labels, images and buttons to an
 * ItemSelectButtonView on the same object. The four ways to get the item are made by Offer and lie
 * on one spot, so they are meant to be shown one at a time. Sweep is also used by the slot of the
 * item bar, which gives both the same cool-down shade.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>One item in the item bar: its picture and name, over whichever button uses or buys it.</summary>
internal static class ItemCard
{
    /// <summary>
    /// The tray works out its columns, its width and its greatest height from this, so a change
    /// here resizes the tray too.
    /// </summary>
    public static readonly Vector2 Size = new(204, 268);

    public static SceneObject Build()
    {
        // The shade has the size and the middle of the plate, 132 at 82 below the top, so that a
        // full sweep covers it exactly. The name spans 90 to 126 above the foot, just clear of the
        // offers, which end at 52 + 33 = 85.
        var card = Card().Named(nameof(ItemSelectButtonView)).Sized(Size.X, Size.Y).With(new SpotlightTarget { Spot = Spot.Item }).Holding(
            Backing(Skins.Tile(Tone.Yellow)).Named("Picked").Inactive().As(out Image picked),
            Icon(Skins.Plain(66), 132).Named("Plate").Tinted(Color.Hex(0xBFE6FF)).CenteredOn(Anchor.Top, y: -82),
            Icon(null, 128).CenteredOn(Anchor.Top, y: -80).As(out Image icon),
            Sweep(132).CenteredOn(Anchor.Top, y: -82).As(out Image coolDown),
            Heading("", 28).Localized().Sized(Size.X - 24, 36).CenteredOn(Anchor.Bottom, y: 108).As(out Label name),
            Offer(Tone.Green, null, out var use).Localized().As(out Label useText),
            Offer(Tone.Yellow, Icons.Coin, out var forCoins, spends: true).As(out Label coins),
            Offer(Tone.Violet, Icons.Gem, out var forDiamonds, spends: true).As(out Label diamonds),
            Offer(Tone.Blue, Icons.Video, out var forAd, "hud_free").Localized(),
            Pressable(Icon(Skins.Round(Tone.Blue, 52), 52).Holding(Title("?", 30).CenteredOn(Anchor.Center, y: 2)), 26)
                .Named("Info").CenteredOn(Anchor.TopRight, -30, -30).As(out Button info));

        return card.With(new ItemSelectButtonView
        {
            itemName = name,
            icon = icon,
            pickIcon = picked,
            fillCountDown = coolDown,
            useItemBtn = use,
            useCoinToUseItemBtn = forCoins,
            watchAdsToUseItemBtn = forAd,
            useDiamondToUseItemBtn = forDiamonds,
            useTxt = useText,
            coinTxt = coins,
            diamondTxt = diamonds,
            inforBtn = info,
        });
    }

    /// <summary>The shade that a cool-down sweeps off a round picture.</summary>
    public static SceneObject Sweep(float size) => Icon(Skins.Plain(size / 2), size).Named("CoolDown").Tinted(Palette.Ink.WithAlpha(0.6f))
        .Adjusted<Image>(shade => (shade.FillDirection, shade.Fill) = (FillDirection.Clockwise, 0));

    /// <summary>One that spends coins or diamonds is no default: Enter alone never buys.</summary>
    private static SceneObject Offer(Tone tone, Sprite? icon, out ClickAndHoldButton button, string text = "0", bool spends = false)
    {
        // Without an icon the text is dropped, even the default "0", so the use button starts
        // blank. The width of 204 - 26 = 178 leaves 13 on either side of the card.
        var offer = Button(icon is null ? "" : text, tone, icon, width: Size.X - 26, height: 66);
        return (spends ? offer : offer.Preferred()).CenteredOn(Anchor.Bottom, y: 52).With(button = new ClickAndHoldButton());
    }
}
