/*
 * Registers the boost popup, its card and the bonus icons with the catalog, and builds the first
 * two. AddTo passes functions, so the popup and cards are made when the catalog calls for them,
 * not on registration. Build gives its empty row to UIPopupOffer as the holder for cards, and
 * OfferCard wires one card's labels, icon and button to an OfferItemView.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Boosts on offer, each a card with its emblem, what it does, how long it lasts and a button to take it for an ad.</summary>
internal static class OfferView
{
    public static void AddTo(Catalog catalog)
    {
        // Icon keys come from the presenter's own IconKey rather than being spelled out here. The
        // popup and the card are keyed by class name, so renaming either class changes its key.
        catalog
            .Add(OfferItemPresenter.IconKey(BonusType.DoubleIncome), () => Icons.Coin)
            .Add(OfferItemPresenter.IconKey(BonusType.DoubleItemEffectiveness), () => Icons.Bolt)
            .Add(OfferItemPresenter.IconKey(BonusType.DoubleDamage), () => Icons.Star)
            .Add(OfferItemPresenter.IconKey(BonusType.ExtraHeart), () => Icons.Heart)
            .Add(nameof(UIPopupOffer), Build, Labels.View)
            .Add(nameof(OfferItemView), OfferCard);
    }

    private static SceneObject Build()
    {
        // The row's 560 leaves 20 over the cards' 540.
        var rows = Row(40).Named("Offers").High(560);
        var popup = Popup("pop_offer_title", 1300, 860, Sentence("pop_offer_text", 36).Localized().Tinted(FaintInk).High(50), rows,
            CloseButton().As(out Button close)).Localized();
        return Screen(nameof(UIPopupOffer), Dimmer(), popup)
            .AsView(new UIPopupOffer { contentHolder = rows, BtnClose = close, Rect = popup.Widget }, Screens.PopIn);
    }

    private static SceneObject OfferCard()
    {
        // The time sits 24 right of the middle to make room for its clock, which hangs off the
        // label's left edge. Together they span from -107 to 99, close to centred.
        var card = Card(Tone.Violet).Named(nameof(OfferItemView)).Sized(420, 540).Holding(
            Rays(360, Color.White.WithAlpha(0.7f)).CenteredOn(Anchor.Top, y: -150),
            Icon(Icons.Coin, 180).CenteredOn(Anchor.Top, y: -150).With(new Throbbing()).As(out Image icon),
            Title("bonus_double_income", 44).Localized().Sized(380, 110).CenteredOn(Anchor.Center, y: -40).As(out Label words),
            Title("03:00", 44).Sized(150, 56).CenteredOn(Anchor.Bottom, x: 24, y: 170).As(out Label time)
                .Holding(Icon(Icons.Clock, 52).CenteredOn(Anchor.Left, x: -30)),
            Button("pop_offer_take", Tone.Green, Icons.Video, 340, 110).Localized().As(out Button take).Pinned(Anchor.Bottom, y: 30));
        return card.With(new OfferItemView { txtDescription = words, txtTime = time, icImage = icon, activateButton = take });
    }
}
