/*
 * Filters enum values by name: both public methods go through one private filter, and one returns
 * its lazy sequence while the other hands it to ForEach with the action.
 */
using System.Reflection;
using Hollin.Scripts.Utilities.Utils;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Walks enum values, honouring the <see cref="EnumEnumerableExcludeAttribute"/> on their type.</summary>
public static class EnumEnumerableExtensions
{
    /// <param name="selector">Plays no part.</param>
    public static IEnumerable<TEnum> WithoutExclusions<TEnum, TResult>(this IEnumerable<TEnum> enums, Func<TEnum, TResult> selector)
        where TEnum : Enum =>
        Included(enums);

    public static void ForEachWithoutExclusions<TEnum>(this IEnumerable<TEnum> enums, Action<TEnum> executionPerItem) where TEnum : Enum =>
        Included(enums).ForEach(executionPerItem);

    private static IEnumerable<TEnum> Included<TEnum>(IEnumerable<TEnum> enums) where TEnum : Enum
    {
        // Looked up once per call, not per value. An enum without the attribute gets an empty one,
        // which excludes nothing.
        var marker = CustomAttributeExtensions.GetCustomAttribute<EnumEnumerableExcludeAttribute>(typeof(TEnum)) ?? new();
        return enums.Where(value => !marker.IsExcluded(value));
    }
}
