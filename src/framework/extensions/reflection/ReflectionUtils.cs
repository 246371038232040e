using System.Reflection;

namespace Hollin.Scripts.Utilities.Extension;

public static class ReflectionUtils
{
    /// <summary>The concrete classes, and no structures, that can stand for a <typeparamref name="T"/>.</summary>
    /// <param name="sameAssembly">Whether to look only where <typeparamref name="T"/> is declared, not in all of ours.</param>
    public static IEnumerable<Type> GetAllDerivedTypes<T>(bool sameAssembly = false) =>
        (sameAssembly ? typeof(T).GetDerivedTypes(typeof(T).Assembly) : typeof(T).GetDerivedTypes()).Where(type => type.IsClass);

    [Obsolete("Use GetAllDerivedTypes instead")]
    public static IEnumerable<Type> GetAllDriveType<T>() => GetAllDerivedTypes<T>(sameAssembly: true);

    /// <summary>The type's own fields first, then those of each base in turn.</summary>
    public static IEnumerable<FieldInfo> GetRecursiveFields(this Type type, BindingFlags flags) =>
        type.SelfAndBases().SelectMany(level => level.GetFields(flags));

    /// <exception cref="ReflectionTypeLoadException">One of the types cannot be loaded.</exception>
    public static IEnumerable<Type> GetTypesSafely(this Assembly assembly) => assembly.GetTypes();
}
