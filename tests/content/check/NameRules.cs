/*
 * Turns names that lead nowhere into faults. The rules are lazy queries over a finished Survey, so
 * catalog lookups, and the failures that Survey.Try records, happen only while a result is being
 * enumerated. MarkedNamesExist picks the lookup by the kind of mark, while the other rules take in
 * reference objects, sprites, and marks that the survey does not read. Asking is the common way to
 * the catalog, which ScreenRules and TermRules use as well.
 */
using System.Reflection;
using Hollin.Assets;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Check;

internal static class NameRules
{
    /// <summary>
    /// DeclaredOnly leaves an inherited member to the class that declares it, so that one wrong
    /// mark is not reported again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Null and empty strings pass here, because NothingIsLeftEmpty judges those. A marked list
    /// passes as a whole, but its elements carry the same mark and are looked up one by one.
    /// </summary>
    public static IEnumerable<Fault> MarkedNamesExist(Survey survey) => survey.Values.SelectMany(value => (value.Mark, value.Held) switch
    {
        (_, not string or "") => [],
        (AssetKeyAttribute asset, string key) => survey.Asking(value.Who, key, asset.AssetType),
        (TermAttribute, string term) => TermRules.Asking(value.Who, term),
        (TriggerAttribute, string trigger) when !TriggersFor(value, survey).Contains(trigger) =>
            [new Fault(value.Who, $"no animator has the trigger \"{trigger}\"")],
        _ => [],
    });

    /// <summary>A mark on a member that the survey never reads would promise a check that is not made.</summary>
    public static IEnumerable<Fault> MarksCanBeRead(Survey survey) =>
        from type in survey.Code
        from member in type.GetMembers(Declared)
        where member is FieldInfo { IsStatic: false } or PropertyInfo && ValueWalk.MarkOf(member) is not null
        where !EditorValue.Of(type).ToArray().Any(value => value.Member.Name == member.Name)
        select new Fault($"{type.Name}.{member.Name}", "is marked as a name, but is neither a constant nor an editor value");

    /// <summary>
    /// The type asked for is the first type argument of the reference's own class. A reference
    /// class without one is looked up as object.
    /// </summary>
    public static IEnumerable<Fault> AssetReferencesLeadSomewhere(Survey survey) => survey.Values.SelectMany(value => value.Held switch
    {
        AssetReference reference =>
            survey.Asking(value.Who, reference.RuntimeKey, reference.GetType().GenericTypeArguments.FirstOrDefault(typeof(object))),
        AssetLabelReference { RuntimeKey: var label } when !survey.Catalog.Labelled(label).Any() =>
            [new Fault(value.Who, $"no asset has the label \"{label}\"")],
        _ => [],
    });

    /// <summary>A sprite reads its file only when it is first measured.</summary>
    public static IEnumerable<Fault> SpritesHaveTheirDrawings(Survey survey) =>
        from value in survey.Values.Where(value => value.Held is Sprite).DistinctBy(value => value.Held)
        where survey.Try<Vector2?>(value.Who, () => ((Sprite)value.Held!).Size) is { X: <= 0 } or { Y: <= 0 }
        select new Fault(value.Who, "is a sprite without a size");

    /// <summary>The fault, if there is one, of asking the catalog for a key.</summary>
    /// <param name="type">As for <see cref="AssetKeyAttribute{T}"/>.</param>
    public static IEnumerable<Fault> Asking(this Survey survey, string who, string key, Type type)
    {
        // A component is asked for by the key of its template. For Camera, the catalog is searched
        // for a SceneObject, and then the components on its root, not those of its children.
        var isComponent = type.IsAssignableTo(typeof(Component));
        var assetType = isComponent ? typeof(SceneObject) : type;
        // Scenes have a key list of their own. If a template is listed but fails to load, Asset
        // returns null and Try has recorded why, so no second fault about a missing component
        // follows.
        if (type == typeof(Scene) ? !survey.Catalog.SceneKeys.Contains(key) : survey.Catalog.Find(key, assetType) is null)
            yield return new Fault(who, $"there is no {assetType.Name} \"{key}\"");
        else if (isComponent && survey.Asset<SceneObject>(key) is { } template && !template.Components.Any(type.IsInstanceOfType))
            yield return new Fault(who, $"the template \"{key}\" has no {type.Name} on its root");
    }

    /// <summary>
    /// A constant or table cell has no holder and may name a trigger of any surveyed animator. A
    /// component's value must find it under its own root, so another template's animator does not
    /// help.
    /// </summary>
    private static IEnumerable<string> TriggersFor(Value value, Survey survey) =>
        from animator in survey.All<Animator>()
        where value.Holder is null || value.Holder.Owner.Root == animator.Component.Owner.Root
        from trigger in animator.Component.Controller?.Triggers ?? []
        select trigger;
}
