using System.Diagnostics.CodeAnalysis;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>The smallest functions, for passing as arguments.</summary>
public static class Item
{
    public static bool IsTrue(bool item) => item;

    public static bool IsFalse(bool item) => !item;

    /// <summary>Tests the reference only: a destroyed scene object is not null.</summary>
    public static bool IsNull<T>([NotNullWhen(false)] T? item) where T : class => item is null;

    /// <inheritdoc cref="IsNull"/>
    public static bool IsNotNull<T>([NotNullWhen(true)] T? item) where T : class => item is not null;

    /// <summary>The item itself.</summary>
    public static T S<T>(T item) => item;
}
