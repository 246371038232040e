using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Content.Tests.Check;

/// <param name="Who">What asks: an entry or scene, the path of an object and the member of a component; or a class and its member.</param>
internal sealed record Fault(string Who, string What)
{
    public override string ToString() => $"{Who}: {What}";
}

/// <summary>
/// Builds all content and holds it against what the code and the content itself ask for. To have a string checked, give it a
/// <see cref="ContentNameAttribute"/>. To check something new, add a rule.
/// </summary>
internal static class ContentCheck
{
    private static readonly Func<Survey, IEnumerable<Fault>>[] Rules =
    [
        ReferenceRules.NothingIsLeftEmpty,
        ReferenceRules.TemplatesCanBeCopied,
        NameRules.MarkedNamesExist,
        NameRules.MarksCanBeRead,
        NameRules.AssetReferencesLeadSomewhere,
        NameRules.SpritesHaveTheirDrawings,
        TermRules.LabelsHaveTheirTerms,
        TermRules.LanguagesAgree,
        MotionRules.ClipsFindTheirParts,
        MotionRules.TimelinesFindTheirParts,
        MotionRules.CuesCanFire,
        ScreenRules.PresentersHaveTheirViews,
    ];

    /// <param name="code">The types whose constants, tables and presenters ask for content.</param>
    public static List<Fault> Run(Catalog catalog, IEnumerable<Type> code)
    {
        using var world = new TestWorld(catalog);
        List<Type> types = [.. code];
        types.ForEach(type => OwnAssemblies.Include(type.Assembly));

        var survey = new Survey(types);
        List<Fault> faults = [.. Rules.SelectMany(rule => rule(survey))];
        return [.. survey.Failures.Concat(faults).Distinct()];
    }
}
