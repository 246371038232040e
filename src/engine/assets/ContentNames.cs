namespace Zindle.Engine;

/// <summary>
/// Says that a string names a piece of content, so that the content check can tell when there is none of that name. It goes on a
/// constant, an editor value or a column of a table, or on a list of such strings. On a class, it stands for every constant of the
/// class that bears none of its own. A component may leave the name empty only if its type allows null.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = false)]
public abstract class ContentNameAttribute : Attribute;

/// <inheritdoc cref="AssetKeyAttribute{T}"/>
public abstract class AssetKeyAttribute(Type assetType) : ContentNameAttribute
{
    public Type AssetType => assetType;
}

/// <summary>A key of the catalog.</summary>
/// <typeparam name="T">The type of the asset, or <see cref="Scene"/>, or a component that the template's root must carry.</typeparam>
public sealed class AssetKeyAttribute<T>() : AssetKeyAttribute(typeof(T)) where T : class;

/// <summary>A term, which has a text in every language.</summary>
public sealed class TermAttribute : ContentNameAttribute;

/// <summary>A trigger: on a component, of an animator in the same template or scene; elsewhere, of any animator.</summary>
public sealed class TriggerAttribute : ContentNameAttribute;
