using System.Collections.Concurrent;
using System.Reflection;

namespace Hollin.DI;

/// <summary>
/// Has the container fill a field or property, or call a method, of any visibility. On a constructor it picks that one; without
/// it the public constructor with the most parameters is used.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;

/// <summary>A value that is offered to an object's constructor and marked members before the scope is asked.</summary>
public interface IInjectParameter
{
    bool Match(Type parameterType, string? parameterName);

    object? GetValue(Resolver resolver);
}

/// <summary>Fits wherever its value does.</summary>
public sealed class Parameter(object? value) : IInjectParameter
{
    public bool Match(Type parameterType, string? parameterName) => parameterType.IsInstanceOfType(value);

    public object? GetValue(Resolver resolver) => value;
}

/// <summary>What one type asks of the container, found by reflection once.</summary>
internal sealed class Injector
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Injector> Known = new();

    private readonly Type type;
    private readonly MemberInfo[] markedMembers;

    // Methods come last, so that they find the fields filled.
    private Injector(Type type) =>
        (this.type, markedMembers) = (type, [.. MarkedMembersOf(type).OrderBy(member => member is MethodInfo)]);

    private ConstructorInfo Constructor => field ??=
        Array.Find(type.GetConstructors(Declared), IsMarked)
        ?? type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
        ?? throw new ResolutionException($"{type} has no constructor that the container may call.");

    public static Injector For(Type type) => Known.GetOrAdd(type, static type => new Injector(type));

    public object Construct(Resolver resolver, IReadOnlyList<IInjectParameter> parameters) =>
        Constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(Constructor, resolver, parameters), null);

    public void Inject(object instance, Resolver resolver, IReadOnlyList<IInjectParameter> parameters)
    {
        foreach (var member in markedMembers)
        {
            if (member is FieldInfo field)
                field.SetValue(instance, ValueFor(field.FieldType, field.Name, resolver, parameters));
            else if (member is PropertyInfo property)
                property.SetValue(instance, ValueFor(property.PropertyType, property.Name, resolver, parameters));
            else if (member is MethodInfo method)
                method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, resolver, parameters), null);
        }
    }

    private static IEnumerable<MemberInfo> MarkedMembersOf(Type? type) => type is null
        ? []
        : MarkedMembersOf(type.BaseType).Concat(type.GetMembers(Declared).Where(member => member is not ConstructorInfo).Where(IsMarked));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private object?[] ArgumentsFor(MethodBase method, Resolver resolver, IReadOnlyList<IInjectParameter> parameters) =>
        [.. method.GetParameters().Select(wanted => ValueFor(wanted.ParameterType, wanted.Name, resolver, parameters))];

    private object? ValueFor(Type wanted, string? name, Resolver resolver, IReadOnlyList<IInjectParameter> parameters)
    {
        if (parameters.FirstOrDefault(parameter => parameter.Match(wanted, name)) is { } given)
            return given.GetValue(resolver);

        return resolver.TryResolve(wanted, out var service)
            ? service
            : throw new ResolutionException($"{type.Name} needs a {wanted} as \"{name}\", and none is registered.");
    }
}
