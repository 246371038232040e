using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Hollin.DI;
using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Content.Tests.Check;

/// <summary>What one member, or one element of a collection, holds.</summary>
/// <param name="Who">The whole way to it, such as "Gun/Barrel Shooter.shots[2].sound".</param>
/// <param name="Holder">The component from which that way starts, if it starts from one.</param>
internal sealed record Value(string Who, object? Held, bool MayBeNull = true, ContentNameAttribute? Mark = null, Component? Holder = null)
{
    /// <summary>The object that is held, or that carries the component that is held.</summary>
    public SceneObject? Object => Held as SceneObject ?? (Held as Component)?.Owner;
}

/// <summary>
/// Lists editor values, and goes on into collections and into the editor values of the game's own classes, each of which it enters once.
/// It stops at objects and components.
/// </summary>
internal sealed class ValueWalk
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> entered = new(ReferenceEqualityComparer.Instance);
    private readonly List<Value> values = [];

    public IReadOnlyList<Value> Values => values;

    public static ContentNameAttribute? MarkOf(MemberInfo member) => member.GetCustomAttribute<ContentNameAttribute>();

    /// <param name="tree">Stands for the root of the component's object, whose own name says less.</param>
    public static string NameOf(string tree, Component component) =>
        $"{tree}{component.Owner.Path[component.Owner.Root.Name.Length..]} {component.GetType().Name}";

    public void Add(string who, object? held, ContentNameAttribute? mark = null) => Visit(new Value(who, held, Mark: mark), null);

    public void AddTree(string who, SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            VisitMembers(new Value(NameOf(who, component), component, Holder: component), component);
    }

    /// <summary>True for numbers, vectors and the like, of which meshes and sounds hold millions.</summary>
    private static bool IsPlainData(Type type) => type.IsValueType
        && !(bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(type).Invoke(null, null)!;

    /// <summary>Null for what is no collection, and for a sequence that is only worked out when it is read.</summary>
    private static Type? ElementTypeOf(Type type) => type.GetInterfaces()
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IReadOnlyCollection<>))
        ?.GenericTypeArguments[0];

    private void Visit(Value value, NullabilityInfo? declared)
    {
        values.Add(value);
        if (value.Held is not { } held || held is string or SceneObject or Component || !entered.Add(held))
            return;

        var type = held.GetType();
        if (ElementTypeOf(type) is { } elementType && !IsPlainData(elementType))
            VisitElements(value, (IEnumerable)held, declared?.ElementType ?? declared?.GenericTypeArguments.LastOrDefault());
        if (type.IsValueType ? !IsPlainData(type) : OwnAssemblies.All.Contains(type.Assembly))
            VisitMembers(value, held);
    }

    private void VisitElements(Value whole, IEnumerable collection, NullabilityInfo? declared)
    {
        var elements = collection is IDictionary dictionary
            ? dictionary.Keys.Cast<object>().Select(key => (key, dictionary[key]))
            : collection.Cast<object?>().Select((element, index) => ((object)index, element));
        foreach (var (place, element) in elements)
            Visit(whole with { Who = $"{whole.Who}[{place}]", Held = element, MayBeNull = MayBeNull(declared) }, declared);
    }

    private void VisitMembers(Value whole, object owner)
    {
        foreach (var (member, storage) in EditorValue.Of(owner.GetType()))
        {
            if (member.IsDefined(typeof(InjectAttribute)))
                continue;

            // A property may have something to fall back on when it was given nothing.
            var property = member as PropertyInfo;
            var held = storage.GetValue(owner) ?? property?.GetValue(owner);
            var declared = property is null ? nullability.Create(storage) : nullability.Create(property);
            Visit(new Value($"{whole.Who}.{member.Name}", held, MayBeNull(declared), MarkOf(member), whole.Holder), declared);
        }
    }

    private static bool MayBeNull(NullabilityInfo? declared) => declared?.ReadState != NullabilityState.NotNull;
}
