using System.Reflection;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Finds types, constructors and members at run time. A type search is slow: keep its result.</summary>
public static class ReflectionExtensions
{
    private const string BackingFieldPrefix = "<";
    private const string BackingFieldSuffix = ">k__BackingField";
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <exception cref="InvalidOperationException">The type has no public constructor, or several.</exception>
    public static ConstructorInfo GetSingleConstructor(this Type type) => type.GetConstructors() switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No constructor found for {type.Name}"),
        _ => throw new InvalidOperationException($"Multiple constructors found for {type.Name}"),
    };

    /// <exception cref="InvalidOperationException">There is none, or several.</exception>
    public static Type GetSingleDerivedType(this Type type) => type.GetDerivedTypes().ToArray() switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No derived type found for {type.Name}"),
        _ => throw new InvalidOperationException($"Multiple derived types found for {type.Name}"),
    };

    /// <summary>The concrete types in <see cref="OwnAssemblies"/> that can stand for this one, which may be among them.</summary>
    public static IEnumerable<Type> GetDerivedTypes(this Type baseType) => OwnAssemblies.All.SelectMany(baseType.GetDerivedTypes);

    public static IEnumerable<Type> GetDerivedTypes(this Type baseType, Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.IsAbstract && baseType.IsAssignableFrom(type));

    /// <summary>
    /// A factory over the public constructor that needs no arguments. Failing that it is over the only public constructor, which
    /// is given null for what it requires.
    /// </summary>
    public static Func<object> GetEmptyConstructor(this Type type)
    {
        var constructor = type.GetConstructors().SingleOrDefault(NeedsNoArguments) ?? type.GetSingleConstructor();
        var arguments = constructor.GetParameters()
            .Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null)
            .ToArray();
        return () => constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

        static bool NeedsNoArguments(ConstructorInfo candidate) => candidate.GetParameters().All(parameter => parameter.HasDefaultValue);
    }

    /// <summary>The farthest base's first. A member comes again for each class that the flags report it as inherited by.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(this Type type, BindingFlags flags) =>
        type.SelfAndBases().Reverse().SelectMany(level => level.GetFields(flags));

    /// <inheritdoc cref="GetAllFields"/>
    public static IEnumerable<PropertyInfo> GetAllProperties(this Type type, BindingFlags flags) =>
        type.SelfAndBases().Reverse().SelectMany(level => level.GetProperties(flags));

    /// <param name="baseType">A generic definition, such as <c>typeof(List&lt;&gt;)</c>.</param>
    public static bool IsGenericTypeOf(this Type type, Type baseType) => type.IsGenericType && type.GetGenericTypeDefinition() == baseType;

    /// <summary>A shallow copy of the instance fields that the two classes share, private and read-only ones included.</summary>
    public static void CopyTo(this object from, object to)
    {
        foreach (var field in from.GetType().GetAllFields(InstanceMembers).Intersect(to.GetType().GetAllFields(InstanceMembers)))
            field.SetValue(to, field.GetValue(from));
    }

    public static bool IsBackingField(this FieldInfo field) => field.Name.IsBackingFieldName();

    public static bool IsBackingFieldName(this string name) =>
        name.StartsWith(BackingFieldPrefix, StringComparison.Ordinal) && name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal);

    public static string ToBackingFieldName(this string name) =>
        name.IsBackingFieldName() ? name : BackingFieldPrefix + name + BackingFieldSuffix;

    public static string ToPropertyName(this string name) =>
        name.IsBackingFieldName() ? name[BackingFieldPrefix.Length..^BackingFieldSuffix.Length] : name;

    /// <summary>Finds a public backing field only.</summary>
    public static FieldInfo? ToBackingFieldInfo(this PropertyInfo property) =>
        property.DeclaringType?.GetField(property.Name.ToBackingFieldName());

    /// <summary>Finds a public property only.</summary>
    public static PropertyInfo? ToPropertyInfo(this FieldInfo field) => field.DeclaringType?.GetProperty(field.Name.ToPropertyName());
}
