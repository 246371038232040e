using Hollin.Localization;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

// Text in the player's language.
public static partial class Kit
{
    /// <summary>
    /// Takes the text of the piece's first label as a term: <c>Button("pause_resume", Tone.Green).Localized()</c>. The label keeps its
    /// typeface in every language. A presenter gives it another term with <c>ShowTerm</c>.
    /// </summary>
    /// <param name="values">For the term's {0}, {1} and so on.</param>
    public static SceneObject Localized(this SceneObject piece, params List<string> values) => piece.Adjusted<Label>(label =>
        label.Owner.Add(new BaseText
        {
            formation = values,
            listMaterialAndFont = [new() { key = Translations.DefaultLanguage, font = label.Font }],
        }));
}
