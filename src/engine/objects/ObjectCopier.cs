/*
 * Duplicates an object with its components and descendants, so that references within the subtree
 * lead to the duplicates while those to objects outside it stay as they are. CopyShape first
 * builds the objects with fresh components and records the pairs in copies. CopyValues then fills
 * the components in, passing their values through Remap, which looks in copies and otherwise
 * chooses by the value's type. An instance serves for one Copy, as nothing empties its
 * collections.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zindle.Engine;

/// <summary>Copies a subtree by the rules of <see cref="CopiedAttribute"/>: its shape first, then the values that point into it.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Compared by reference, since a type's own Equals could take two distinct objects for one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyShape(original);
        // Only now does copies hold the whole subtree, so a component can refer to one that comes
        // later in it.
        foreach (var component in copier.originals)
            copier.CopyValues(component, copier.copies[component]);
        return copy;
    }

    /// <summary>
    /// The type needs a parameterless constructor, though not a public one. A struct comes back
    /// boxed.
    /// </summary>
    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>Whether a value of this type is certain to refer to nothing that could need remapping.</summary>
    private static bool IsPlain(Type type)
    {
        // Has to come first: int is itself a struct with an int field, so the loop below would
        // never get to the bottom of it.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return true;
        if (!type.IsValueType)
            return false;

        // Vector3 passes with its three floats; a struct with a Component field does not.
        foreach (var value in EditorValue.Of(type))
        {
            if (!IsPlain(value.Storage.FieldType))
                return false;
        }

        return true;
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsActive = original.IsActive,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies.Add(original, copy);

        foreach (var component in original.Components)
        {
            copies.Add(component, copy.Add((Component)NewLike(component)));
            originals.Add(component);
        }

        foreach (var child in original.Children)
            copy.AddChild(CopyShape(child));
        return copy;
    }

    /// <summary>
    /// Serves structs too: the copy is then a box, SetValue writes into that box, and the caller
    /// gets it back.
    /// </summary>
    private object CopyValues(object original, object copy)
    {
        foreach (var value in EditorValue.Of(original.GetType()))
            value.Storage.SetValue(copy, Remap(value.Storage.GetValue(original)));
        return copy;
    }

    private object? Remap(object? value)
    {
        if (value is null || IsPlain(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // Members of the subtree were found above, so a SceneObject or Component that gets here
        // lies outside and is shared. An instance of a class marked as copied enters copies before
        // its values are filled in: a second reference finds the same copy, and a cycle comes to
        // an end.
        return value switch
        {
            SceneObject or Component => value,
            Delegate callback => Rebind(callback),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when IsKind(type, typeof(List<>)) => CopyList(list),
            IDictionary dictionary when IsKind(type, typeof(Dictionary<,>)) => CopyDictionary(dictionary),
            IList list when IsCollectionExpression(type) => CopyItems(list, type.GenericTypeArguments[0]),
            IEnumerable items when IsKind(type, typeof(HashSet<>)) || IsKind(type, typeof(Queue<>)) =>
                Activator.CreateInstance(type, CopyItems(items, type.GenericTypeArguments[0])),
            _ when type.IsValueType => CopyValues(value, NewLike(value)),
            _ when type.IsDefined(typeof(CopiedAttribute), inherit: true) => CopyValues(value, copies[value] = NewLike(value)),
            _ => value,
        };
    }

    /// <summary>
    /// Climbs the base types, so that a class derived from a list counts as one.
    /// </summary>
    private static bool IsKind(Type? type, Type definition) =>
        type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == definition) || IsKind(type.BaseType, definition));

    /// <summary>What the compiler makes of <c>[a, b]</c> for a read-only interface. An array can stand wherever that does.</summary>
    private static bool IsCollectionExpression(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>A method of a copied component becomes that method of its copy. A lambda keeps what it has captured.</summary>
    private Delegate? Rebind(Delegate callback)
    {
        Delegate? rebound = null;
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            // A static method has no target and is kept. With A in the subtree and B outside, A.Go
            // + B.Go becomes Go on the copy of A, then B.Go.
            var isOurs = part.Target is not null && copies.ContainsKey(part.Target);
            rebound = Delegate.Combine(rebound, isOurs ? part.Method.CreateDelegate(part.GetType(), copies[part.Target!]) : part);
        }

        return rebound;
    }

    private Array CopyArray(Array original)
    {
        var elementType = original.GetType().GetElementType()!;
        // A shallow clone will do where no element can hold a reference to remap.
        return IsPlain(elementType) ? (Array)original.Clone() : CopyItems(original, elementType);
    }

    private Array CopyItems(IEnumerable original, Type elementType)
    {
        // Gathered first, because a bare IEnumerable gives no count. A queue is enumerated from
        // its front, so its order survives.
        object?[] items = [.. original];
        var copy = Array.CreateInstance(elementType, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Remap(items[i]), i);
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)NewLike(original);
        foreach (var item in original)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)NewLike(original);
        // Keys are remapped too, so that a table keyed by components of the subtree can be looked
        // up by their copies.
        foreach (DictionaryEntry entry in original)
            copy.Add(Remap(entry.Key)!, Remap(entry.Value));
        return copy;
    }
}
