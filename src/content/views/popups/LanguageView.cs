/*
 * Builds the language popup and, separately, the card for one language. Build leaves its grid
 * empty and hands it to the view as LanguageButtonBox; cards to fill it come from Choice. Both use
 * ChoiceSize, so a card matches a cell of the grid.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A flag for each language. It is drawn large, because its presenter shows it at less than full size.</summary>
internal static class LanguageView
{
    /// <summary>
    /// Four cards with gaps of 28 take 4 × 350 + 3 × 28 = 1484 of the popup's 1660. A wider card or
    /// a fifth column needs a wider popup.
    /// </summary>
    private static readonly Vector2 ChoiceSize = new(350, 340);

    public static SceneObject Build()
    {
        // As high as one card, which leaves room for a single row of four.
        var choices = Grid(4, ChoiceSize, 28).High(ChoiceSize.Y);
        var popup = Popup("pop_setting_language", 1660, 830,
            Sentence("pop_language_hint", 54).Localized().FillingWidth().High(90),
            choices,
            Blank("Gap").High(8),
            Button("pop_language_confirm", Tone.Green, Icons.Tick, 500, 136).Localized().Preferred().As(out Button confirm),
            CloseButton().As(out Button close)).Localized().Scaled(UIPopupChooseLanguagePresenter.PanelScale);

        return Screen(nameof(UIPopupChooseLanguage), Dimmer(), popup).AsView(
            new UIPopupChooseLanguage { Rect = popup.Widget, BtnClose = close, BtnConfirmLanguage = confirm, LanguageButtonBox = choices });
    }

    public static SceneObject Choice()
    {
        // The flag has no sprite yet, and the name is a sample without Localized. Both are
        // captured, with the card's own image, to be set for each language.
        var card = Card().Sized(ChoiceSize.X, ChoiceSize.Y).As(out Image backing).Holding(
            Icon(null, 270).CenteredOn(Anchor.Center, y: 44).Turned(roll: 4).As(out Image flag),
            Heading("English", 58).Sized(ChoiceSize.X - 40, 80).Pinned(Anchor.Bottom, y: 30).As(out Label name));
        return Pressable(card).Named(nameof(LanguageChoosingButton))
            .With(new LanguageChoosingButton { TitleText = name, Flag = flag, image = backing });
    }
}
