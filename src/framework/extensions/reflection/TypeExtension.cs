namespace Hollin.Scripts.Utilities.Extension;

public static class TypeExtension
{
    /// <summary>
    /// The attribute on the class of <paramref name="instance"/>, its own or an inherited one. To ask a <see cref="Type"/> for its
    /// attribute, import System.Reflection: otherwise the call lands here and finds nothing.
    /// </summary>
    public static T? GetCustomAttribute<T>(this object instance) where T : Attribute =>
        (T?)Attribute.GetCustomAttribute(instance.GetType(), typeof(T));

    /// <summary>Whether the type is or derives from that class, type arguments aside. <see cref="object"/> does not count.</summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type baseType) =>
        baseType != typeof(object)
        && toCheck.SelfAndBases().Any(level => (level.IsGenericType ? level.GetGenericTypeDefinition() : level) == baseType);

    internal static IEnumerable<Type> SelfAndBases(this Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
            yield return level;
    }
}
