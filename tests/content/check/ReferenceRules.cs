/*
 * Finds references that are empty, that hold a component on no object, or that lead from a copy
 * back into its template. The first rule reads what the survey has collected; the second walks
 * fresh copies with a ValueWalk of its own, so their values never mix with the survey's.
 */
namespace Zindle.Content.Tests.Check;

internal static class ReferenceRules
{
    public static IEnumerable<Fault> NothingIsLeftEmpty(Survey survey)
    {
        foreach (var value in survey.Values)
        {
            // An empty string counts only if it is marked and a component holds it, so empty table
            // cells and constants pass.
            if (value is { MayBeNull: false } and ({ Held: null } or { Held: "", Mark: not null, Holder: not null }))
                yield return new Fault(value.Who, "is left empty");
            else if (value.Held is Component { Owner: null } loose)
                yield return new Fault(value.Who, $"holds a {loose.GetType().Name} that is on no object");
        }
    }

    /// <summary>A copy that shares a plain object with its template would go on moving the template's parts instead of its own.</summary>
    public static IEnumerable<Fault> TemplatesCanBeCopied(Survey survey)
    {
        foreach (var (who, template) in survey.Templates)
        {
            // If copying throws, Try records that and this walk stays empty.
            var ofCopy = new ValueWalk();
            if (survey.Try(who, template.Copy) is { } copy)
                ofCopy.AddTree(who, copy);

            foreach (var value in ofCopy.Values.Where(value => value.Object?.IsWithin(template) ?? false))
                yield return new Fault(value.Who, "leads from a copy back into the template: mark the class that holds it [Copied]");
        }
    }
}
