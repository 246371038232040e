/*
 * Checks that terms have a text in every language and that those texts fit together.
 * LabelsHaveTheirTerms takes a label's text for its term, and LanguagesAgree goes through all the
 * terms there are. Both end in Asking, which NameRules also calls for marked terms.
 */
using System.Text.RegularExpressions;
using Hollin.Localization;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Check;

internal static partial class TermRules
{
    /// <summary>
    /// Takes only the digits after the brace, so {0} and {0:N1} are the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder { get; }

    /// <summary>A label without a text is given its term by a presenter.</summary>
    public static IEnumerable<Fault> LabelsHaveTheirTerms(Survey survey) => survey.All<BaseText>().SelectMany(text =>
        (text.Component.txtText ?? text.Component.Owner.Get<Label>()) switch
        {
            null => [new Fault(text.Who, "has no label")],
            { Text: "" } => [],
            var label => Asking(text.Who, label.Text),
        });

    /// <summary>Holds for every term, also for one that the code names in passing.</summary>
    public static IEnumerable<Fault> LanguagesAgree(Survey survey)
    {
        // If the translations cannot be had, Try records that once and the rule ends.
        if (survey.Try("terms", () => Translations.Current) is not { } translations)
            yield break;

        foreach (var term in translations.Terms)
        {
            var texts = translations.Languages.Select(language => translations.Translate(term, language)).OfType<string>().ToList();
            // The texts of this one term are asset keys of fonts, so each must also be found in
            // the catalog.
            var faults = term == LocalizationService.FontTerm ? texts.SelectMany(key => survey.Asking(term, key, typeof(Font))) : [];
            foreach (var fault in faults.Concat(Asking("terms", term)))
                yield return fault;

            // "{0} of {1}" and "{1}: {0}" both come to "0 1" and agree, while "{0}" alone differs.
            // Missing texts were dropped above and are left to Asking.
            if (texts.DistinctBy(PlaceholdersOf).Count() > 1)
                yield return new Fault("terms", $"the texts of \"{term}\" differ in their placeholders");
        }
    }

    /// <summary>The fault, if there is one, of asking for a term.</summary>
    public static IEnumerable<Fault> Asking(string who, string term)
    {
        // Only null counts as lacking; an empty text passes.
        var lacking = Translations.Current.Languages.Where(language => Translations.Current.Translate(term, language) is null).ToList();
        return lacking is [] ? [] : [new Fault(who, $"the term \"{term}\" has no text in {string.Join(", ", lacking)}")];
    }

    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());
}
