using System.Collections.Concurrent;
using System.Reflection;

namespace Zindle.Engine;

/// <summary>
/// A copy of a component takes over its editor values: the public writable fields and the properties that have a public setter
/// and a compiler-made backing field. No setter runs. Everything else starts as in a new component.
/// On another field or property, this attribute makes that an editor value too.
/// On a class, it has instances copied by the same rules; without it they are shared, as meshes and clips are.
/// Arrays, lists, sets, queues and dictionaries are always copied.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a public settable member as state of the running object, which a copy does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <param name="Member">The field or property as it is declared.</param>
/// <param name="Storage">The field that holds its value.</param>
public sealed record EditorValue(MemberInfo Member, FieldInfo Storage)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, EditorValue[]> Known = new();

    /// <summary>The editor values of a type, inherited ones first. Of a struct, every field is one.</summary>
    public static ReadOnlySpan<EditorValue> Of(Type type) => Known.GetOrAdd(type, Find);

    private static EditorValue[] Find(Type type)
    {
        var own = type.GetFields(Declared)
            .Select(storage => new EditorValue(PropertyBackedBy(storage) ?? (MemberInfo)storage, storage))
            .Where(value => type.IsValueType || IsCopied(value.Member));
        return [.. type.BaseType is { } inherited ? Of(inherited) : [], .. own];
    }

    private static PropertyInfo? PropertyBackedBy(FieldInfo storage) =>
        Array.Find(storage.DeclaringType!.GetProperties(Declared), property => storage.Name == $"<{property.Name}>k__BackingField");

    private static bool IsCopied(MemberInfo member) =>
        member.IsDefined(typeof(CopiedAttribute))
        || (member is FieldInfo { IsPublic: true, IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true }
            && !member.IsDefined(typeof(NotCopiedAttribute)));
}
